/*
 * Opens a world over the sample content and two templates held here as text, fills it through
 * Populate, and measures World.Step for time and allocation. Before the timing, the world is
 * stepped once and put into a DrawList, and the canvas's batch count comes from that single fill.
 */
using Tavrel.Engine;

namespace Tavrel.Workshop.Benches;

/// <summary>A step of a large world at rest, and the calls that its canvas takes.</summary>
internal sealed class EngineBench : IBench
{
    private const int Objects = 2000;
    private const int Rows = 50;

    // Six nodes a row.
    private const string Row = """
        rect: {size: [300, 100]}
        components: [Shape: {radius: 12, borderWidth: 2, takesPointer: true}, Button]
        children:
          - {rect: {anchor: left, size: 60}, components: [Image: {sprite: art/sample/medal}]}
          - {rect: {anchor: top, size: [200, 40]}, components: [RichLabel: {text: A <b>rival</b>}]}
          - {rect: {anchor: right, size: 40}, components: [Label: {text: 42}]}
          - rect: {anchor: bottom, size: [200, 12]}
            components: [Shape: {radius: 6}, Slider: {fill: "@fill", value: 0.4}]
            children: [{id: fill, components: [Shape: {radius: 6}]}]
        """;

    private const string Screen = """
        rect: {}
        components: [Canvas, EventDispatcher, Shape]
        children:
          - components: [RectMask, ScrollView: {content: "@rows"}]
            children: [{id: rows, components: [GridLayout: {cell: [300, 100]}]}]
        """;

    public string Name => "engine";

    public IEnumerable<Figure> Run()
    {
        var content = Samples.SampleContent.Open();
        // Both texts have to be added before Populate asks the content for "screen" and "row".
        content.Files.AddText("row.yaml", Row).AddText("screen.yaml", Screen);
        using var world = Repository.OpenWorld(content);
        Populate(world);

        var list = new DrawList();
        world.Step();
        list.Fill(world);
        return
        [
            Figure.AtMost(
                $"a step of {Objects} objects and a {Rows * 6}-node canvas",
                Measure.MedianMilliseconds(world.Step),
                0.1,
                "ms"
            ),
            Figure.AtMost("allocation in that step", Measure.AllocatedBytes(world.Step), 0, "bytes"),
            Figure.AtMost("drawing that canvas", list.Canvas.Batches.Length, 10, "calls"),
        ];
    }

    private static void Populate(World world)
    {
        // The node that holds the rows is found by its GridLayout, and each row is spawned beneath
        // it: 50 rows of six nodes give the 300 that the figure's name states.
        var rows = world.Content.Require<Template>("screen").Spawn().GetBelow<GridLayout>()?.Owner;
        for (var row = 0; row < Rows; row++)
            world.Content.Require<Template>("row").Spawn(rows);

        SceneObject? parent = null;
        // Every tenth object has no parent and the others hang from the one before, so 2000
        // objects form 200 chains, each ten deep: object 0 is a root, 1 to 9 descend from it, and
        // 10 starts the next chain.
        for (var index = 0; index < Objects; index++)
            parent = new SceneObject("Object", index % 10 == 0 ? null : parent).Add<Ticker>().Owner;

        world.Input.PostMove(Display.LogicalSize / 2);
    }

    private sealed class Ticker : Behaviour
    {
        public float Age { get; private set; }

        protected override void OnUpdate() => Age += Time.Delta;
    }
}
