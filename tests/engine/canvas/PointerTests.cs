using System.Numerics;

namespace Tavrel.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Centre = Display.LogicalSize / 2;

    private readonly TestWorld _world = TestWorld.WithContent();

    public PointerTests() => _world.Write("theme.yaml", "solid: {Shape: {takesPointer: true}}");

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("{name: Front, components: [$(solid)]}", "Front Back")]
    [InlineData("{components: [Shape]}", "Back")]
    [InlineData("{name: Front, components: [$(solid), CanvasGroup: {alpha: 0}]}", "Front Back")]
    [InlineData("{components: [CanvasGroup: {blocksPointer: false}], children: [components: [$(solid)]]}", "Back")]
    [InlineData("{components: [Canvas: {takesPointer: false}], children: [components: [$(solid)]]}", "Back")]
    [InlineData("{name: Low, components: [$(solid), Canvas: {overridesSorting: true, order: -1}]}", "Back Low")]
    [InlineData(
        "{name: Top, components: [$(solid), Canvas: {overridesSorting: true, order: -1, sortingLayer: foreground}]}",
        "Top Back"
    )]
    [InlineData(
        "{rect: {size: 50, at: [90, 0]}, components: [RectMask], children: [{rect: {size: 500}, components: [$(solid)]}]}",
        "Back"
    )]
    [InlineData(
        "{name: Turned, rect: {size: [10, 100], pivot: [0.5, 0], at: [80, 0]}, rotation: [0, 0, 90], components: [$(solid)]}",
        "Turned Back"
    )]
    [InlineData("{rotation: [0, 90, 0], scale: 0, components: [$(solid)]}", "Back")]
    [InlineData("{rect: {size: 50, at: [3.4028235E38, 0]}, components: [$(solid)]}", "Back")]
    public void What_lies_under_a_point_is_listed_front_first(string node, string expected)
    {
        var canvas = Show($"{{name: Back, components: [$(solid)]}}, {node}");
        List<SceneObject> found = [];

        canvas.Require<EventDispatcher>().FindAt(Centre, found);

        Assert.Equal(expected, string.Join(" ", found));
        new DrawList().Fill(_world.World);
    }

    [Theory]
    [InlineData("true", "true", 1)]
    [InlineData("false", "true", 0)]
    [InlineData("true", "false", 0)]
    public void A_click_climbs_to_the_first_handler_and_stops_there_even_when_that_is_switched_off(
        string button,
        string group,
        int clicks
    )
    {
        var canvas = Show(
            $"{{components: [Listener, CanvasGroup: {{interactable: {group}}}], children: [{{components: [Button: {{interactable: {button}}}], children: [components: [$(solid)]]}}]}}"
        );
        var clicked = 0;
        canvas.GetBelow<Button>()!.Clicked += () => clicked++;

        _world.Click(Centre);

        Assert.Equal((clicks, ""), (clicked, canvas.GetBelow<Listener>()?.Heard));
    }

    [Theory]
    [InlineData("nothing", "press release click ")]
    [InlineData("hide", "press release ")]
    [InlineData("disable", "press release ")]
    [InlineData("leave", "press release ")]
    [InlineData("switch off", "press release ")]
    [InlineData("lose focus", "press release ")]
    public void A_press_is_always_released_but_clicks_only_where_it_began(string meanwhile, string heard)
    {
        var canvas = Show("{rect: {size: 100}, components: [Listener, $(solid)]}");
        var (input, listener) = (_world.World.Input, canvas.GetBelow<Listener>()!);
        input.PostMove(Centre);
        input.PostDown(Key.Pointer);
        _world.Step();

        listener.Owner.IsActive = meanwhile != "hide";
        listener.Enabled = meanwhile != "disable";
        canvas.Require<EventDispatcher>().Enabled = meanwhile != "switch off";
        _world.World.SetFocus(meanwhile != "lose focus");
        input.PostMove(meanwhile == "leave" ? Vector2.Zero : Centre);
        input.PostUp(Key.Pointer);
        _world.Step(2);

        Assert.Equal(heard, listener.Heard);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_a_drag_that_clicks_nothing_and_comes_to_rest_within_its_ends()
    {
        var canvas = Show(
            "{rect: {size: 200}, components: [ScrollView: {content: '@rows'}], children: [{id: rows, rect: {anchor: top-stretch, size: 1100}, components: [Listener, $(solid)]}]}"
        );
        var list = canvas.GetBelow<ScrollView>()!;

        _world.World.Input.PostMove(Centre);
        _world.World.Input.PostWheel(new(0, -2));
        _world.Step();
        Assert.Equal(0.8f, list.Position.Y, 3);

        _world.Drag(Centre, Centre - new Vector2(0, 400));
        Assert.True(list.Position.Y > 1);
        _world.Run(1);

        Assert.Equal(1, list.Position.Y, 3);
        Assert.Equal("press release ", canvas.GetBelow<Listener>()?.Heard);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(150, false)]
    [InlineData(1100, true)]
    public void A_list_shows_its_scrollbar_only_while_some_of_it_is_out_of_view(int rows, bool shown)
    {
        var canvas = Show(
            $"{{rect: {{size: 200}}, components: [ScrollView: {{content: '@rows', scrollbar: '@bar'}}], children: [{{id: rows, rect: {{anchor: top-stretch, size: {rows}}}}}, {{id: bar, rect: {{anchor: right-stretch, size: 10}}, components: [$(solid), Scrollbar: {{axis: vertical, handle: '@thumb'}}], children: [{{id: thumb}}]}}]}}"
        );

        _world.Step();

        Assert.Equal(shown, canvas.GetBelow<Scrollbar>(includeInactive: true)!.Owner.IsActive);
    }

    [Fact]
    public void A_row_that_scrolls_both_ways_but_overflows_only_sideways_follows_the_wheel_sideways()
    {
        var canvas = Show(
            "{rect: {size: 200}, components: [ScrollView: {content: '@row', horizontal: true}], children: [{id: row, rect: {anchor: left-stretch, pivot: [0, 0.5], size: 1100}, components: [$(solid)]}]}"
        );
        var row = canvas.GetBelow<ScrollView>()!;

        _world.World.Input.PostMove(Centre);
        _world.World.Input.PostWheel(new(0, -2));
        _world.Step();

        Assert.Equal(0.2f, row.Position.X, 3);
        Assert.Equal(0, row.Position.Y);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var slider = Show("{rect: {size: 200}, components: [$(solid), Slider: {min: 10, max: 20}]}")
            .GetBelow<Slider>()!;
        List<float> values = [];
        slider.Changed += values.Add;

        _world.Drag(Centre, Centre + new Vector2(300, 0), steps: 6);

        Assert.Equal([15, 17.5f, 20], values);
    }

    [Theory]
    [InlineData(Key.Enter, "Åcd", false)]
    [InlineData(Key.Escape, "", true)]
    public void Typing_keeps_to_the_limit_and_to_whole_letters(Key last, string text, bool cancelled)
    {
        var field = Show("{components: [$(solid), Label, InputField: {label: '@', maxLength: 5}]}")
            .GetBelow<InputField>()!;
        List<string> ended = [];
        field.EditingEnded += ended.Add;
        _world.Click(Centre);

        _world.World.Input.PostText("Å🤺\tcd🤺");
        _world.Step();
        Array.ForEach([Key.Left, Key.Left, Key.Backspace, last, Key.Backspace], _world.Press);

        Assert.Equal((text, text, cancelled), (Assert.Single(ended), field.Label.Text, field.WasCancelled));
    }

    [Fact]
    public void A_collider_is_clicked_where_a_camera_shows_it()
    {
        Show("");
        var scene = _world.Spawn(
            "children: [{position: [0, 0, -5], components: [Camera: {takesPointer: true}]}, {position: [2, 1, 0], components: [HitSphere, Listener]}]"
        );
        var point = scene.GetBelow<Camera>()!.ToViewport(new(2, 1, 0)) * new Vector3(Display.LogicalSize, 1);

        _world.Click(Centre);
        _world.Click(point.AsVector2());

        Assert.True(point.X > Centre.X && point.Y > Centre.Y);
        Assert.Equal("press release click ", scene.GetBelow<Listener>()?.Heard);
    }

    private SceneObject Show(string children) =>
        _world.Spawn($"{{rect: {{}}, components: [Canvas, EventDispatcher], children: [{children}]}}");

    private sealed class Listener : Behaviour, IPressHandler, IClickHandler
    {
        public string Heard { get; private set; } = "";

        public void OnPress(PointerEvent pointer) => Heard += "press ";

        public void OnRelease(PointerEvent pointer) => Heard += "release ";

        public void OnClick(PointerEvent pointer) => Heard += "click ";
    }
}
