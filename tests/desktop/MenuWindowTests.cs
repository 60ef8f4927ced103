/*
 * Plays the menu script in the real window and checks the route it took.
 */
namespace Tavrel.Tests;

public sealed class MenuWindowTests
{
    [WindowFact]
    public void A_registered_player_goes_round_the_menus_with_the_real_mouse_and_keys()
    {
        var pupil = GameInWindow.Play((world, shots) => new MenuWindowPupil(world, shots));

        // Repeats stay in the comparison, since each return to the main menu is part of the route.
        Assert.Equal(
            ["MainMenuScreen", "CampaignMMXScreen", "MainMenuScreen", "ProfileTabsScreen", "MainMenuScreen"],
            pupil.ScreensSeen.SkipWhile(screen => screen != "MainMenuScreen")
        );
    }
}
