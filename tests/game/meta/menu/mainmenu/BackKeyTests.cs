/*
 * Checks what Escape does while BackKey is in the world: it sends a returnable screen back once,
 * leaves it alone under a dialog or while it takes no presses, and asks before quitting from the
 * main menu. Open writes a small screen file, shows it and returns its ReturnableScreen, whose
 * Backs counter tells how often it was sent back.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class BackKeyTests : BoutTest
{
    /// <summary>
    /// Keep the exact text "components: [" in here, because Open finds the place for UIRootContext
    /// by it.
    /// </summary>
    private const string Returnable = "rect: {}\nlayer: UI\ncomponents: [CanvasGroup, ReturnableScreen]";

    public BackKeyTests() => World.Add<BackKey>();

    [Fact]
    public void Escape_takes_the_player_back_from_a_screen_with_a_way_back()
    {
        var screen = Open(Returnable);

        World.Press(Key.Escape);

        Assert.Equal((1, true), (screen.Backs, Mediator.IsInMenu));
    }

    [Fact]
    public void Escape_does_nothing_under_a_dialog_nor_while_the_screen_takes_no_presses()
    {
        var screen = Open(Returnable);
        var box = MessageBoxScreen.Show("", "", template: MessageBoxScreen.CommonTemplate);
        World.Step();

        // The two presses meet different obstacles: first the box on top, then, with the box
        // hidden, a CanvasGroup that is not interactable. Backs staying at 0 covers both.
        World.Press(Key.Escape);
        Service<Gui>().Hide(box.Owner);
        screen.Require<CanvasGroup>().Interactable = false;
        World.Press(Key.Escape);

        Assert.Equal(0, screen.Backs);
    }

    [Fact]
    public void A_screen_whose_own_back_button_answers_Escape_goes_back_once()
    {
        // The included button answers Escape by calling GoBack itself, and BackKey hears the same
        // press. Backs would be 2 if both acted on it.
        var screen = Open(
            "id: root\n"
                + Returnable
                + "\nchildren: [{include: screens/kit/back-button, with: {clicked: \"@root.GoBack\"}}]"
        );

        World.Press(Key.Escape);

        Assert.Equal(1, screen.Backs);
    }

    [Fact]
    public void Escape_on_the_main_menu_asks_before_leaving_and_only_the_gold_button_quits()
    {
        var gui = Service<Gui>();
        gui.Show<MainMenuScreen>();
        World.Step();

        World.Press(Key.Escape);
        World.Run(0.5f);
        var box = Assert.IsType<MessageBoxScreen>(gui.TopDialog);
        Assert.Equal(
            Service<KorvoLib.Localization.LocalizationData>().Get(BackKey.LeaveCaption),
            box.ViewModel.Caption
        );
        // This second Escape closes the question without quitting. The third opens it anew, and
        // only then does Enter press the button that quits.
        World.Press(Key.Escape);
        World.Run(0.5f);
        Assert.False(gui.AnyVisibleDialog);
        Assert.False(World.World.IsQuitRequested);

        World.Press(Key.Escape);
        World.Run(0.5f);
        World.Press(Key.Enter);
        Assert.True(World.World.IsQuitRequested);
    }

    [Fact]
    public void Escape_that_closes_a_screen_over_the_main_menu_asks_nothing_more()
    {
        var gui = Service<Gui>();
        gui.Show<MainMenuScreen>();
        World.Step();
        var screen = Open(
            "id: root\n"
                + Returnable
                + "\nchildren: [{include: screens/kit/back-button, with: {clicked: \"@root.GoBack\"}}]"
        );
        // Going back shows the main menu during the same key press, which must not then be taken
        // as a wish to leave the game.
        screen.Closing = () => gui.Show<MainMenuScreen>();

        World.Press(Key.Escape);
        World.Run(0.5f);

        Assert.Equal(1, screen.Backs);
        Assert.False(gui.AnyVisibleDialog);
    }

    private ReturnableScreen Open(string yaml)
    {
        // The replacement is plain text and touches each match, but the children part has no
        // "components: [", so only the root gets the UIRootContext.
        World.Write(
            "screens/tests/ReturnableTest.yaml",
            yaml.Replace("components: [", "components: [UIRootContext, ", StringComparison.Ordinal)
        );
        var screen = Service<Gui>()
            .Show("ReturnableTest", typeof(ReturnableScreen), GuiScreenType.Screen, preload: false)!
            .Require<ReturnableScreen>();
        World.Step();
        return screen;
    }
}

/// <summary>A screen that counts the times it is asked to go back.</summary>
public sealed class ReturnableScreen : Behaviour, IReturnable
{
    public int Backs { get; private set; }

    /// <summary>What its way back leads to.</summary>
    public Action? Closing { get; set; }

    public void GoBack()
    {
        Backs++;
        Closing?.Invoke();
    }
}
