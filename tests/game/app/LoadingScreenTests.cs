/*
 * Checks the screens that cover the game while it loads: the words they show, the count of covers
 * they hold over the stage, and when they accept a click. Most steps of the world between a change
 * and its check let the interface catch up.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class LoadingScreenTests : InterfaceTest
{
    [Fact]
    public void The_title_picture_says_in_words_what_start_up_is_doing()
    {
        var screen = Gui.Show<AppLoadingScreen>(GuiScreenType.Loading);
        World.Step();

        screen.ViewModel.State = "init_scene";

        Assert.Contains(screen.Owner.GetAllBelow<Label>(), label => label.Text == "Rolling out the piste…");
    }

    [Fact]
    public void The_title_pictures_cover_the_stage_while_either_is_shown_and_not_once_both_are_gone()
    {
        Gui.Show<AppLoadingScreen>(GuiScreenType.Loading, addToStack: false);
        Gui.Show<TutorialLoadingScreen>(addToStack: false);
        World.Step();
        var both = World.World.Display.StageCovers;

        Gui.Close<AppLoadingScreen>();
        World.Step();
        var one = World.World.Display.StageCovers;

        // Hiding gives up the cover just as closing does, so the count goes 2, 1, 0.
        Gui.Hide<TutorialLoadingScreen>();
        World.Step();

        Assert.Equal((2, 1, 0), (both, one, World.World.Display.StageCovers));
    }

    [Fact]
    public void A_loading_screen_takes_a_click_only_once_the_load_is_done()
    {
        var screen = Gui.Show<LoadingScreen>();
        var closes = 0;
        screen.OnCloseClick += _ => closes++;
        screen.Init("", "", isAutoClose: false);

        // This click comes before LoadComplete and must not count; only the second one raises
        // OnCloseClick.
        World.Click(Display.LogicalSize / 2);
        screen.LoadComplete();
        World.Click(Display.LogicalSize / 2);

        Assert.Equal(1, closes);
    }
}
