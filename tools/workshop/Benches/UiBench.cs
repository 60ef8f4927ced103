/*
 * Measures how long a screen with a long bound list takes to open, and what a world step costs
 * once that screen is at rest. Run adds the screen's text to the world's content, then opens and
 * destroys it many times through TimeOf. One more opening is left standing, which proves that the
 * rows appear and serves the two figures at rest.
 */
using System.Diagnostics;
using Tavrel.Engine;
using UiData;

namespace Tavrel.Workshop.Benches;

/// <summary>A long list of the kit's rows, each with bound texts, a bar and a mark.</summary>
internal sealed class UiBench : IBench
{
    private const int Rows = 200;
    private const int Openings = 100;

    private const string Screen = """
        rect: {}
        components: [Canvas, EventDispatcher, UIRootContext]
        templates:
          row:
            include: screens/kit/row
            with:
              selected: {checkType: is-list-selection}
              content:
                - {include: screens/kit/label, with: {path: Name}}
                - {include: screens/kit/label, with: {path: Rating, format: "{0:N0}"}}
                - {include: screens/kit/bar, components: [UISliderBinding: {path: Form}]}
        children:
          - include: screens/kit/list
            rect: {size: [900, 800]}
            with: {source: [UIListItemTemplate: {template: "@row"}, UIItemsSourceBinding: {path: Fencers}]}
        """;

    public string Name => "ui";

    public IEnumerable<Figure> Run()
    {
        using var world = Repository.OpenWorld();
        world.Content.Files.AddText("Ranking.yaml", Screen);
        var template = world.Content.Require<Template>("Ranking");
        var ranking = new Ranking();

        // The step belongs to the opening, so its cost is in the measured time.
        SceneObject Open()
        {
            var screen = template.Spawn(prepare: root => root.Require<UIRootContext>().SetContext(ranking));
            world.Step();
            return screen;
        }

        // Of these 200 openings the first 100 only warm up; the median below is taken from the
        // rest.
        var times = Enumerable.Range(0, 2 * Openings).Select(_ => TimeOf(Open)).ToList();
        // This screen is not destroyed, because the steps at rest need it in the world. Only the
        // name labels start with the class name, so 200 rows give 200 matches.
        if (Open().GetAllBelow<Label>().Count(label => label.Text.StartsWith(nameof(Fencer))) != Rows)
            throw new WorkshopException("The list has not shown its rows, so there is nothing to measure.");
        return
        [
            Figure.AtMost($"a list of {Rows} rows opens", Measure.Percentile(times[Openings..], 0.5), 16, "ms"),
            Figure.AtMost("a step at rest: allocation", Measure.AllocatedBytes(world.Step), 0, "bytes"),
            Figure.AtMost("a step at rest: time", Measure.MedianMilliseconds(world.Step), 1, "ms"),
        ];
    }

    private static double TimeOf(Func<SceneObject> open)
    {
        var start = Stopwatch.GetTimestamp();
        var screen = open();
        // Read before the screen is destroyed, so that neither the clearing nor the step after it
        // counts.
        var elapsed = Stopwatch.GetElapsedTime(start);
        screen.DestroyNow();
        screen.World.Step();
        return elapsed.TotalMilliseconds;
    }

    private sealed class Ranking : Context
    {
        public Ranking() => Fencers.AddRange(Enumerable.Range(1, Rows).Select(place => new Fencer(place)));

        public Collection<Fencer> Fencers { get; } = new(autoSelect: true);
    }

    private sealed class Fencer(int place) : Context
    {
        /// <summary>
        /// The text must start with the class name, or the row check in Run counts nothing.
        /// </summary>
        public Property<string> NameProperty { get; } = new($"Fencer {place}");

        public Property<int> RatingProperty { get; } = new(3000 - place);

        /// <summary>
        /// The cast avoids integer division: place 1 gives 0.005 and place 200 gives 1.
        /// </summary>
        public Property<float> FormProperty { get; } = new((float)place / Rows);
    }
}
