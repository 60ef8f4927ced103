/*
 * Checks the screen where the player chooses between the man and the woman fencer. Page 0 is the
 * man and page 1 the woman; turning a page only previews a body, while the Choose button writes
 * the character into the logic state. The tests therefore compare three things: the selected page,
 * the activated page and the body the fencer wears. Most go through real clicks by way of Press,
 * which finds a control by name and lets the world run for half a second.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class ChangeCharacterScreenTests : BoutTest
{
    private static Gui Gui => Service<Gui>();

    /// <summary>
    /// Looked up anew at each use and null until the screen has first been shown; a hidden screen
    /// is still returned, which lets the tests ask whether it is active.
    /// </summary>
    private static ChangeCharacterScreen? Screen => Gui.Get<ChangeCharacterScreen>();

    [Fact]
    public void The_menu_s_fencer_button_opens_the_choice_whose_other_page_changes_the_fencer_and_back_shows_it()
    {
        Mediator.Player.SetGender(PlayerChar.Man);
        // Kept now because the choice below replaces the body, and the last comparison needs the
        // man's own one.
        var manBody = Mediator.Player.BodyConstructor!.CurrentTemplateName;
        ShowTheMenu();

        Press(Gui.Get<MainMenuScreen>()!.Owner, "Fencer");
        Assert.True(Screen is { Owner.IsActiveInScene: true }, "the fencer button opens no choice");
        // The man is the current fencer, so the screen opens on his page and that page is marked
        // as activated.
        Assert.Equal((0, true), (Screen!.ViewModel.Objects.SelectedIndex, Page(0).Activated));
        // The page of the current fencer offers no Choose button, only the Current mark; the two
        // swap when another page is up.
        Assert.Equal((false, true), (Shown("Choose"), Shown("Current")));

        Press(Screen.Owner, "Next");
        // The second press has no page left to go to, so the index must still be 1.
        Press(Screen.Owner, "Next");
        Assert.Equal(1, Screen.ViewModel.Objects.SelectedIndex);
        // Turning the page shows the other fencer; only choosing makes the player that one.
        Assert.Equal(PlayerChar.Man, Logic.State.Character);
        Assert.Equal("Woman", Body);
        Assert.Equal((true, false), (Shown("Choose"), Shown("Current")));

        Press(Screen.Owner, "Choose");
        Assert.Equal(PlayerChar.Woman, Logic.State.Character);
        Assert.Equal((false, true), (Page(0).Activated, Page(1).Activated));
        Assert.True(Shown("Current"));
        // Choosing rebuilds the fencer in the player's body, so the template is no longer the
        // man's.
        Assert.NotEqual(manBody, Mediator.Player.BodyConstructor!.CurrentTemplateName);

        // Going back to the man's page before leaving shows that the choice, and not the last page
        // seen, decides who the player is.
        Press(Screen.Owner, "Previous");
        Assert.Equal(0, Screen.ViewModel.Objects.SelectedIndex);
        World.Press(Engine.Key.Escape);
        World.Run(1);
        Assert.True(Gui.Get<MainMenuScreen>() is { Owner.IsActiveInScene: true });
        Assert.False(Screen.Owner.IsActiveInScene);
        Assert.Equal(PlayerChar.Woman, Mediator.Player.GetGender());
    }

    [Theory]
    [InlineData(PlayerChar.Woman, "Previous", "Man")]
    [InlineData(PlayerChar.Man, "Next", "Woman")]
    public void The_studio_s_fencer_wears_the_page_s_body_and_leaving_without_a_choice_gives_the_player_s_own_back(
        PlayerChar gender,
        string turn,
        string pageBody
    )
    {
        Mediator.Player.SetGender(gender);
        ShowTheMenu();
        // Read after the menu is up, so it is the body shown before the choice opens, and the one
        // that must return on leaving.
        var ownBody = Body;
        Press(Gui.Get<MainMenuScreen>()!.Owner, "Fencer");
        Assert.Equal(ownBody, Body);

        Press(Screen!.Owner, turn);
        // The body follows the page while the character in the state stays as it was.
        Assert.Equal((pageBody, gender), (Body, Logic.State.Character));

        World.Press(Engine.Key.Escape);
        World.Run(1);
        Assert.False(Screen.Owner.IsActiveInScene);
        Assert.Equal((ownBody, gender), (Body, Logic.State.Character));
    }

    [Theory]
    [InlineData(PlayerChar.Woman, 1, 1)]
    [InlineData(PlayerChar.Man, 0, 0)]
    // Before any choice the first page is up, with neither marked.
    [InlineData(PlayerChar.Undefined, 0, -1)]
    public void The_choice_opens_on_the_player_s_own_page(PlayerChar gender, int selected, int activated)
    {
        Mediator.Player.SetGender(gender);

        Gui.Show<ChangeCharacterScreen>();
        World.Run(0.5f);

        var pages = Screen!.ViewModel.Objects;
        Assert.Equal(selected, pages.SelectedIndex);
        // FindIndex gives -1 when no page is activated, which is what the Undefined row expects.
        Assert.Equal(activated, pages.Items.ToList().FindIndex(page => page.Activated));
        // Choose is offered only when no page is activated: with a known gender the screen opens
        // on that fencer's own page, where there is nothing to choose.
        Assert.Equal(Shown("Choose"), activated < 0);
    }

    [Fact]
    public void Left_after_turning_the_page_without_choosing_the_choice_reopens_on_the_player_s_own_page()
    {
        Mediator.Player.SetGender(PlayerChar.Woman);
        Gui.Show<ChangeCharacterScreen>();
        World.Run(0.5f);
        Press(Screen!.Owner, "Previous");
        World.Press(Engine.Key.Escape);
        World.Run(1);
        Assert.False(Screen.Owner.IsActiveInScene);

        Gui.Show<ChangeCharacterScreen>();
        World.Run(0.5f);

        // The page turned to before leaving is forgotten: the index is the woman's 1 again, not
        // the 0 it was left on.
        Assert.Equal((1, true), (Screen.ViewModel.Objects.SelectedIndex, Page(1).Activated));
        Assert.Equal(PlayerChar.Woman, Logic.State.Character);
    }

    [Fact]
    public void The_pages_stop_at_both_ends()
    {
        Mediator.Player.SetGender(PlayerChar.Woman);
        Gui.Show<ChangeCharacterScreen>();
        World.Step();

        // Starts on page 1, so NextPage must stay at 1; the first PrevPage goes to 0 and the
        // second must stay there.
        Screen!.NextPage();
        var atLast = Screen.ViewModel.Objects.SelectedIndex;
        Screen.PrevPage();
        Screen.PrevPage();

        Assert.Equal((1, 0), (atLast, Screen.ViewModel.Objects.SelectedIndex));
    }

    /// <summary>
    /// Template name of the body the player's fencer wears at this moment, whether previewed or
    /// chosen.
    /// </summary>
    private string Body => Mediator.Player.BodyConstructor!.CurrentTemplateName;

    private static ObjectContext Page(int index) => Screen!.ViewModel.Objects.Items[index];

    private static bool Shown(string name) => Find(Screen!.Owner, name).IsActiveInScene;

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a control's name has to be unique
    /// under the given root, inactive nodes included.
    /// </summary>
    private static SceneObject Find(SceneObject root, string name) =>
        root.Subtree(includeInactive: true).Single(each => each.Name == name);

    /// <summary>
    /// Shows the main menu and closes message boxes until the top dialog is something else, since a
    /// box left open could take the click meant for a menu button.
    /// </summary>
    private void ShowTheMenu()
    {
        Gui.Show<MainMenuScreen>();
        World.Run(1);
        // The menu's own greetings are not what is tried here.
        while (Gui.TopDialog is MessageBoxScreen box)
        {
            Gui.Hide(box.Owner);
            World.Step();
        }
    }

    /// <summary>Clicks the middle of the named control, as a player's pointer does.</summary>
    private void Press(SceneObject root, string name)
    {
        var control = Find(root, name);
        // Find also returns inactive controls, so this check stops a click at the place of a
        // hidden one.
        Assert.True(control.IsActiveInScene, $"{name} is not shown");
        World.Click(control.Require<Box>().Bounds.Centre);
        World.Run(0.5f);
    }
}
