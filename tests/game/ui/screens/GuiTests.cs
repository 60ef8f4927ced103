/*
 * Tests how the screen manager stacks screens, walks back through them and moves from one to the
 * next under a fade. The constructor puts tiny pages in place of real screens, so only the
 * manager's own behaviour shows. Drawn lists the active objects on the main canvas from bottom to
 * top, and Cover gives the opacity of the fade; most tests act on Gui, run the world and compare
 * these two. The page types at the end record what the manager tells them.
 */
using KorvoLib.UI;
using static KorvoLib.UI.GuiScreenType;

namespace Tavrel.Tests;

public sealed class GuiTests : InterfaceTest
{
    public GuiTests()
    {
        foreach (var name in "MainMenuScreen FixtureListScreen A B C PlainPage".Split(' '))
            World.Write(PlaceOf(name), "{rect: {}, components: [PlainPage]}");
        World.Write("screens/StubbornPage.yaml", "{rect: {}, components: [StubbornPage]}");
        // The Hide clip reports its end after 0.2 seconds, so a test that looks 0.1 seconds after
        // the switch still finds this page on screen.
        World.Write(
            "screens/LeavingPage.yaml",
            """
            rect: {}
            components:
              - LeavingPage
              - CanvasGroup
              - Animator:
                  graph:
                    states:
                      Idle: {clip: {length: 1}}
                      Hide: {clip: {markers: [{name: OnCompleteHideAnimation, time: 0.2}]}}
            """
        );
    }

    // A page named after a screen of the game stands in its place.
    private string PlaceOf(string name) =>
        World.World.Content.Files.All.FirstOrDefault(file =>
            file.StartsWith("screens/", StringComparison.Ordinal)
            && file.EndsWith($"/{name}.yaml", StringComparison.Ordinal)
        ) ?? $"screens/{name}.yaml";

    /// <summary>
    /// Later children are drawn over earlier ones, so the last name is the topmost. The dim
    /// background appears here as an object of its own.
    /// </summary>
    private string Drawn => string.Join(' ', Gui.MainCanvas.Owner.Children.ToArray().Where(each => each.IsActive));

    [Fact]
    public void A_full_screen_takes_the_place_of_the_last_and_tells_of_it_in_order()
    {
        var first = Show("A");
        List<string> heard = [];
        Gui.OnScreenEvent += (screen, evt) => heard.Add($"{evt} {screen}");
        Gui.OnChangeScreen += (from, to) => heard.Add($"{from?.Owner} to {to?.Owner}");

        // A is shown before the listeners are attached and so is not heard. With preload set, the
        // old screen gets HidePreload before the new one gets ShowPreload, and OnChangeScreen
        // comes last.
        Gui.Show<PlainPage>("B", preload: true);

        Assert.Equal(["HidePreload A", "ShowPreload B", "A to B"], heard);
        // A was hidden but not closed, so the same page returns, with its earlier events still in
        // its list.
        Assert.Same(first, Show("A"));
        Assert.Equal([ScreenEvent.Show, ScreenEvent.HidePreload, ScreenEvent.Show], first.Events);
    }

    [Fact]
    public void The_dim_background_lies_directly_under_the_top_dialog()
    {
        var lower = Show("A", Dialog);
        // A full screen shown after a dialog still goes below it.
        Show("MainMenuScreen");
        var upper = Show("B", Dialog);
        Assert.Equal("MainMenuScreen A dim B", Drawn);

        // With B gone the dim background moves down under A, and it disappears once the last
        // dialog is closed.
        Gui.Hide(upper.Owner);
        Assert.Equal("MainMenuScreen dim A", Drawn);

        Gui.Close(lower.Owner);
        World.Step();
        Assert.Equal("MainMenuScreen", Drawn);
    }

    [Fact]
    public void A_focused_screen_stays_above_every_layer_until_it_is_let_go()
    {
        // Without a name the screen is found by the name of its page type.
        Gui.Show<PlainPage>(Background);
        Gui.FocusScreen<PlainPage>();
        Show("A", Achievement);
        Show("B", Overlay);
        // The focused page lies on top although it belongs to the background layer. Among the
        // others the layer decides and not the order of showing: A came first but lies above B.
        Assert.Equal("B A PlainPage", Drawn);

        Gui.ResetFocusScreen();
        Assert.Equal("PlainPage B A", Drawn);
    }

    // A "*" marks a shortcut.
    [Theory]
    [InlineData("MainMenuScreen A B", "", "A MainMenuScreen MainMenuScreen")]
    [InlineData("MainMenuScreen A A", "", "MainMenuScreen")]
    [InlineData("A MainMenuScreen", "", "MainMenuScreen")]
    [InlineData("MainMenuScreen A* B* C*", "", "MainMenuScreen")]
    [InlineData("MainMenuScreen A* B* C*", "C", "B MainMenuScreen")]
    [InlineData("MainMenuScreen A FixtureListScreen A", "", "MainMenuScreen")]
    public void Going_back_skips_repeats_shortcuts_and_the_way_into_a_bout(
        string visited,
        string spared,
        string wayBack
    )
    {
        // Each visit adds to the history that GoBack walks through. Visiting A twice in a row
        // counts as one visit, and nothing before MainMenuScreen can be reached again.
        foreach (var name in visited.Split(' '))
            Gui.Show(
                name.TrimEnd('*'),
                typeof(PlainPage),
                GuiScreenType.Screen,
                preload: false,
                isShortcut: name.EndsWith('*')
            );
        // The history is trimmed before the walk back. After A*, B* and C* with no screen spared,
        // the first step lands on MainMenuScreen; with C spared it lands on B first.
        Gui.ClearRepeatingShortcutsInStack([spared]);
        Gui.ClearSemiBattleScreenIfExists();

        // The picture is compared after each step. A repeated MainMenuScreen at the end shows that
        // going back from there changes nothing.
        foreach (var expected in wayBack.Split(' '))
        {
            Gui.GoBack();
            Assert.Equal(expected, Drawn);
        }
    }

    [Fact]
    public void A_screen_may_answer_the_back_action_itself()
    {
        Show("A");
        var page = Gui.Show<StubbornPage>();

        // A lies beneath, so if the page did not take over the action, TopScreen would change.
        Gui.GoBack();

        Assert.True(page.WasAsked);
        Assert.Same(page, Gui.TopScreen);
    }

    [Fact]
    public void Going_back_to_a_closed_screen_loads_it_anew()
    {
        Show("MainMenuScreen");
        var closed = Show("A");
        Show("B");
        // Closing destroys the page but leaves its place in the history, so going back has to load
        // A from its file again.
        Gui.Close(closed.Owner);
        World.Step();

        Gui.GoBack();

        Assert.Equal("A", Drawn);
        Assert.False(closed.IsAlive);
        Assert.NotSame(closed, Gui.TopScreen);
    }

    [Fact]
    public void A_missing_screen_is_logged()
    {
        Assert.Null(Gui.Show("Nowhere", typeof(PlainPage), GuiScreenType.Screen, preload: false));
        // The lookup returns null, and exactly one failure must be logged.
        Assert.Contains("Cannot find screen Nowhere", Assert.Single(World.TakeFailures()).ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animated_screen_leaves_after_its_hiding_and_takes_input_again_on_return(bool useFade)
    {
        var page = Gui.Show<LeavingPage>();
        World.Run(1);

        page.SwitchToScreen<PlainPage>(useFade, timeToFade: 0.2f);
        World.Run(0.1f);
        Assert.Equal("LeavingPage", Drawn);
        Assert.False(page.Require<CanvasGroup>().Interactable);
        // Halfway through a fade of 0.2 seconds the cover is about 0.5; the tolerance allows for
        // the length of a step.
        Assert.Equal(useFade ? 0.5 : 0, Cover, tolerance: 0.1);

        World.Run(1);
        Assert.Equal(("PlainPage", 0), (Drawn, Cover));

        Gui.GoBack();
        // The page is kept while hidden, so the input that was switched off on leaving must be
        // switched on again.
        Assert.True(page.Require<CanvasGroup>().Interactable);
    }

    [Fact]
    public void A_screen_left_while_the_view_still_uncovers_waits_for_it_and_then_leaves()
    {
        var page = Gui.Show<LeavingPage>();
        World.Run(1);
        var fade = World.World.Scenes.Find<FadeEffect>()!;
        fade.FadeInstantly();
        // After 0.1 of 0.5 seconds most of the cover is still there, so the switch below is asked
        // for in the middle of the uncovering.
        fade.FadeOut(0.5f);
        World.Run(0.1f);

        page.SwitchToScreen<PlainPage>(useFade: true, timeToFade: 0.2f);
        World.Run(2);

        Assert.DoesNotContain(World.Log, entry => entry.Kind == Tavrel.Engine.LogKind.Warning);
        Assert.Equal(("PlainPage", 0), (Drawn, Cover));
    }

    // A cover already on its way to black is the one the switch goes behind: the view never clears in between.
    [Fact]
    public void A_screen_left_while_the_view_is_being_covered_goes_behind_that_cover()
    {
        var page = Gui.Show<LeavingPage>();
        World.Run(1);
        var fade = World.World.Scenes.Find<FadeEffect>()!;
        // Half of the 0.4 seconds pass before the switch, so the view is about half covered by
        // then.
        fade.FadeIn(0.4f);
        World.Run(0.2f);

        page.SwitchToScreen<PlainPage>(useFade: true, timeToFade: 0.2f);
        // NaN stands for a page that has not appeared yet.
        var (least, shownAt) = (1f, float.NaN);
        // The limit ends the loop if the page never comes. The value then stays NaN, which is not
        // greater than 0.9, and the test fails.
        for (var step = 0; step < 120 && float.IsNaN(shownAt); step++)
        {
            World.Step();
            least = Math.Min(least, Cover);
            if (Drawn == "PlainPage")
                shownAt = Cover;
        }

        // The cover starts near 0.5 and should only grow, so a value under 0.3 would mean that the
        // view had begun to clear.
        Assert.True(least > 0.3f, $"the view cleared to {least:0.00} before the switch");
        Assert.True(shownAt > 0.9f, $"the next screen came in at a cover of {shownAt:0.00}");
        World.Run(2);
        Assert.Equal(("PlainPage", 0), (Drawn, Cover));
        Assert.DoesNotContain(World.Log, entry => entry.Kind == Tavrel.Engine.LogKind.Warning);
    }

    /// <summary>
    /// Without a fade or its image this is NaN, which equals no expected number, so a missing cover
    /// is not mistaken for a clear view.
    /// </summary>
    private float Cover => World.World.Scenes.Find<FadeEffect>()?.Owner.GetBelow<Image>()?.Alpha ?? float.NaN;

    private PlainPage Show(string name, GuiScreenType type = GuiScreenType.Screen) => Gui.Show<PlainPage>(name, type);
}

/// <summary>
/// The events are kept per page, so a test can tell whether a page was reused and what it was told.
/// </summary>
public sealed class PlainPage : Behaviour, IScreen
{
    public List<ScreenEvent> Events { get; } = [];

    public void OnScreenEvent(ScreenEvent evt) => Events.Add(evt);
}

/// <summary>
/// Being asked is all that happens here; the page neither hides itself nor passes the action on.
/// </summary>
public sealed class StubbornPage : Behaviour, IBackButtonOverride
{
    public bool WasAsked { get; private set; }

    public void OnBackButtonPressed() => WasAsked = true;
}

/// <summary>
/// The base class does the leaving, together with the Animator and CanvasGroup given in the page's
/// scene.
/// </summary>
public sealed class LeavingPage : AnimatedGuiScreen;
