using System.Numerics;

namespace Tavrel.Tests;

public sealed class ImmediateCanvasTests : IDisposable
{
    private static readonly Area Place = new(Vector2.Zero, new(600, 400));

    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly List<string> _done = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Only_the_topmost_button_that_is_still_described_is_clicked()
    {
        Describe(10, canvas => Note(!_done.Contains("top") && canvas.Button(Place, "", isVisible: false), "top"));
        Describe(20, canvas => Note(canvas.Button(Place, "Under"), "under"));

        _world.Click(Place.Centre);
        _world.Step();
        _world.Click(Place.Centre);

        Assert.Equal(["top", "under"], _done);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-3, "3")]
    [InlineData(-99, "6")]
    public void The_wheel_scrolls_a_list_as_far_as_its_end(float notches, string topRow)
    {
        var offset = 0f;
        Describe(
            0,
            canvas =>
            {
                canvas.BeginArea(Place);
                offset = canvas.BeginScroll(offset);
                for (var row = 0; row < 10; row++)
                    Note(canvas.Button("Row", height: 100), $"{row}");
            }
        );

        _world.World.Input.PostMove(Place.Centre);
        _world.World.Input.PostWheel(new(0, notches));
        _world.Step();
        _world.Click(new(300, 340));

        Assert.Equal([topRow], _done);
    }

    [Fact]
    public void A_canvas_that_passes_the_pointer_still_scrolls_its_list_and_leaves_clicks_to_what_lies_under_it()
    {
        var offset = 0f;
        Describe(
            10,
            canvas =>
            {
                canvas.PassesPointer = true;
                canvas.Panel(Place, "");
                canvas.BeginArea(Place);
                offset = canvas.BeginScroll(offset);
                for (var row = 0; row < 10; row++)
                    canvas.Label($"Row {row}", height: 100);
            }
        );
        Describe(20, canvas => Note(canvas.Button(Place, "Under"), "under"));

        _world.World.Input.PostMove(Place.Centre);
        _world.World.Input.PostWheel(new(0, -2));
        _world.Step();
        _world.Click(Place.Centre);

        Assert.Equal(["under"], _done);
        Assert.True(offset > 0);
    }

    [Fact]
    public void Enter_hands_over_all_that_was_typed_once_and_the_caller_can_empty_the_field()
    {
        var text = "level_";
        Describe(
            0,
            canvas =>
            {
                canvas.BeginArea(Place);
                canvas.BeginRow();
                canvas.Label("Id");
                if (canvas.TakeEnter("id"))
                {
                    _done.Add(text);
                    text = "";
                }

                text = canvas.TextField("id", text, height: 100);
                canvas.Button("GO", expands: false);
            }
        );

        _world.Click(new(450, 350));
        _world.World.Input.PostText("7");
        _world.Press(Key.Enter);
        _world.Step(2);

        Assert.Equal(("level_7", ""), (Assert.Single(_done), text));
    }

    private void Describe(int depth, Action<ImmediateCanvas> describe)
    {
        _world.Add<ImmediateCanvas>(canvas => canvas.Depth = depth).Describing += describe;
        _world.Step();
    }

    private void Note(bool happened, string what)
    {
        if (happened)
            _done.Add(what);
    }
}
