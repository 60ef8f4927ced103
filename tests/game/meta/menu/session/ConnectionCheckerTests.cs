/*
 * Checks when a lost server is reported to the player: with a message box in the menu, and not at
 * all during a bout. Both tests cut the server, send a request so that something can fail, and let
 * game time run.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class ConnectionCheckerTests : BoutTest
{
    public ConnectionCheckerTests() => World.Add<ConnectionChecker>();

    /// <summary>
    /// Counts active boxes only, so one that was hidden but is still in the scene does not matter.
    /// </summary>
    private List<MessageBoxScreen> OpenBoxes =>
        [.. World.World.Scenes.FindAll<MessageBoxScreen>().Where(box => box.Owner.IsActiveInScene)];

    [Fact]
    public void A_lost_server_in_the_menu_brings_one_box_that_its_button_closes_and_later_failures_bring_it_back()
    {
        Server.Cut();
        Requests.SendRequest(new Request { SyncTime = new() });

        // Failures go on coming at growing intervals while the server is away.
        World.Run(20);
        var box = Assert.Single(OpenBoxes);
        Assert.Equal(
            Service<KorvoLib.Localization.LocalizationData>().Get("connection_problem_caption"),
            box.ViewModel.Caption
        );
        World.Click(Assert.Single(box.Owner.GetAllBelow<Button>()).Box.Bounds.Centre);
        World.Step();
        Assert.Empty(OpenBoxes);

        // No new request is sent here; the repeated failures of the first one bring the box back.
        World.Run(40);
        Assert.Single(OpenBoxes);
    }

    [Fact]
    public void A_lost_server_during_a_bout_shows_nothing()
    {
        StartLevel("test1");
        Server.Cut();
        Requests.SendRequest(new Request { SyncTime = new() });

        World.Run(6);

        Assert.False(Mediator.IsInMenu);
        Assert.Empty(OpenBoxes);
    }
}
