/*
 * Drives bindings with simulated pointer, key and swipe input at the middle of the view, where
 * Show places the node. Most commands lead to Desk.Ring, so the Rings count tells how often the
 * model was reached. The swipe test instead posts raw input and listens to SwipeInput.
 */
using System.Numerics;
using UiData;

namespace Tavrel.Tests;

public sealed class InputBindingTests : BoundScreenTest
{
    /// <summary>
    /// Runs and announcements are counted apart: a disabled button or an unknown path behind a
    /// Button rings nothing yet is announced once, while an unknown path on pointer down is not
    /// announced at all.
    /// </summary>
    [Theory]
    [InlineData("Button, UIOnClickBinding: {path: Ring}", 1, 1)]
    [InlineData("Button: {interactable: false}, UIOnClickBinding: {path: Ring}", 0, 1)]
    [InlineData("Button, UIOnClickBinding: {path: Nothing}", 0, 1)]
    [InlineData("TavrelToggle, UIOnValueChangedBinding: {path: Ring}", 1, 1)]
    [InlineData("TavrelToggle: {isOn: true}, UIOnValueChangedBinding: {path: Ring}", 0, 1)]
    [InlineData("UIPointerDownBinding: {path: Ring}", 1, 1)]
    [InlineData("UIPointerDownBinding: {path: Nothing}", 0, 0)]
    [InlineData("UIPointerUpBinding: {path: Ring}", 1, 2)]
    public void A_click_runs_the_models_command_and_is_announced(string components, int runs, int announcements)
    {
        var node = Show($"components: [Image: {{takesPointer: true}}, {components}]");
        List<SceneObject> announced = [];
        UICommandEventDispatcher.OnCommandExecuted += announced.Add;

        World.Click(Middle);
        // The event is static and would otherwise keep this list's handler after the test.
        UICommandEventDispatcher.OnCommandExecuted -= announced.Add;

        Assert.Equal(runs, Model.Model.Rings);
        Assert.Equal(Enumerable.Repeat(node, announcements), announced);
    }

    [Fact]
    public void A_thrown_click_passes_through_each_cover_once()
    {
        const string Cover = "{components: [Image: {takesPointer: true}, UIThrowingClickOnClickBinding: {path: Ring}]}";
        Show(
            $"children: [{{components: [Image: {{takesPointer: true}}, Button, UIOnClickBinding: {{path: Ring}}]}}, {Cover}, {Cover}]"
        );

        World.Click(Middle);

        // One ring from the button and one from each of the two covers; a cover that passed its
        // click on twice would raise the count.
        Assert.Equal(3, Model.Model.Rings);
    }

    [Theory]
    [InlineData(Key.Enter, 1)]
    [InlineData(Key.KeypadEnter, 1)]
    [InlineData(Key.Escape, 0)]
    public void A_field_submits_unless_its_editing_is_cancelled(Key key, int runs)
    {
        Show(
            "components: [Label: {takesPointer: true}, InputField: {label: '@'}, UIInputFieldSubmitBinding: {path: Ring}]"
        );

        World.Click(Middle);
        World.Press(key);

        Assert.Equal(runs, Model.Model.Rings);
    }

    /// <summary>
    /// 200 units in 0.2 s count as a swipe; the same distance in 0.6 s is too slow, and 40 units
    /// are too short.
    /// </summary>
    [Theory]
    [InlineData(200, 0.2f, true)]
    [InlineData(200, 0.6f, false)]
    [InlineData(40, 0.2f, false)]
    public void A_swipe_is_a_quick_long_drag(float distance, float seconds, bool isSwipe)
    {
        List<Vector2> directions = [];
        World.Add<SwipeInput>().OnSwipe += swipe => directions.Add(swipe.Direction);
        var input = World.World.Input;

        input.PostMove(Middle);
        input.PostDown(Key.Pointer);
        World.Run(seconds);
        input.PostMove(Middle + new Vector2(distance, 0));
        input.PostUp(Key.Pointer);
        World.Step();

        // The pointer moves right, yet the direction is (-1, 0): it points against the drag.
        Assert.Equal(isSwipe ? [new Vector2(-1, 0)] : [], directions);
    }
}
