/*
 * Drives buttons by pointer, key or direct call and checks what they report. ShowFightButtons
 * builds a pad with a walk and an attack button and records their presses and releases in _heard;
 * the tests that use it compare that list in order. Others count Model.Model.Rings, which the Ring
 * bindings raise, or look at the scene after some steps.
 */
namespace Tavrel.Tests;

public sealed class ButtonTests : WidgetTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void The_pointer_and_a_key_hold_two_buttons_at_once()
    {
        ShowFightButtons();

        // The pointer stays down to the end, so no "walk up" is expected when the key is let go.
        PressAt(Middle);
        Input.PostDown(Key.J);
        World.Step(3);
        Assert.Equal(["walk down", "attack down"], _heard);

        Input.PostUp(Key.J);
        World.Step(3);
        Assert.Equal(["walk down", "attack down", "attack up"], _heard);
        // Only attack is bound to Ring, and its press and release together count once.
        Assert.Equal(1, Model.Model.Rings);
    }

    [Theory]
    [InlineData("group")]
    [InlineData("button")]
    [InlineData("manager")]
    [InlineData("binding")]
    public void A_held_button_that_is_switched_off_lets_go(string by)
    {
        var pad = ShowFightButtons();
        Input.PostDown(Key.J);
        World.Step();

        // Each of the four switches is set to true unless it is the one named, so every case turns
        // off exactly one. No key-up is posted: the "attack up" must come from the switch itself.
        pad.Require<CanvasGroup>().Interactable = by != "group";
        pad.Children[1].Require<Button>().Interactable = by != "button";
        ContainerHolder.Container.Require<CustomButtonManager>().IsEnabled = by != "manager";
        Model.FlagProperty.SetValue(by != "binding");
        World.Step(3);

        Assert.Equal(["attack down", "attack up"], _heard);
    }

    [Fact]
    public void A_repeating_button_is_pressed_in_every_step()
    {
        Show("components: [Button, CustomButton: {ignorePressed: true}, UIOnCustomButtonClick: {path: Ring}]");

        PressAt(Middle);
        World.Step(2);

        // PressAt accounts for one ring and the two further steps for one each.
        Assert.Equal(3, Model.Model.Rings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Collected_buttons_wait_until_the_held_one_is_let_go_or_gone(bool isDestroyed)
    {
        var row = Show(
            """
            children: [{each: [0, 300], rect: {size: 100, at: [$(item), 0]},
              components: [Image: {takesPointer: true}, Button, UIOnClickBinding: {path: Ring, collect: true}]}]
            """
        );
        var other = row.Children[1].Require<Image>();

        PressAt(Middle);
        // While the first button is held, the other one in the collection takes no pointer.
        Assert.False(other.TakesPointer);

        if (isDestroyed)
            row.Children[0].DestroyNow();
        // The release is posted in both cases. In the second, the button that was held no longer
        // exists to receive it, yet the other must be usable again.
        Input.PostUp(Key.Pointer);
        World.Step();
        Assert.True(other.TakesPointer);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.25f, false)]
    public void A_double_tap_is_quick(float gap, bool isDouble)
    {
        var tap = new DoubleTap();
        tap.OnPress();
        World.Run(gap);

        // The first press only starts the wait. The limit lies between the two gaps, 0.15 s and
        // 0.25 s.
        Assert.Equal(isDouble, tap.OnPress());
    }

    [Fact]
    public void An_arrow_pages_by_one_view_and_stops_at_the_end()
    {
        var view = Show(
            """
            rect: {size: 100}, components: [ScrollerButton: {upper: false, frame: "@", target: "@list", active: "@list", inactive: "@"}, Image],
            children: [{id: list, rect: {size: [100, 205]}, components: [Image]}]
            """
        );

        for (var click = 0; click < 2; click++)
        {
            view.Require<ScrollerButton>().OnClick(default);
            World.Run(0.6f);
        }

        // The list is 205 high in a view of 100. The first click moves it by 100; the second
        // leaves it there, moving neither another page to 200 nor the remaining 5 to 105.
        Assert.Equal(100, view.Children[0].Box.AnchoredPosition.Y);
    }

    private SceneObject ShowFightButtons()
    {
        // The flag must be true before the pad is shown, since attack's interactable binding reads
        // it.
        Model.FlagProperty.SetValue(true);
        var pad = Show(
            """
            id: pad, components: [CanvasGroup], children: [
              {name: walk, rect: {size: 100}, components: [Button, CustomButton]},
              {name: attack, rect: {size: 100, at: [300, 0]}, components: [Button, CustomButton: {keys: [j, space], parentGroup: "@pad"},
                UIOnCustomButtonClick: {path: Ring}, UICustomButtonInteractableBinding: {path: Flag}]}]
            """
        );
        foreach (var button in pad.GetAllBelow<CustomButton>())
        {
            button.OnPress += () => _heard.Add($"{button.Owner.Name} down");
            button.OnRelease += () => _heard.Add($"{button.Owner.Name} up");
        }

        return pad;
    }
}
