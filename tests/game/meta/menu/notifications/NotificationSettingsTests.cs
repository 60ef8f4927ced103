/*
 * Checks the notification settings in the game's own content: on which screens a kind of notice
 * may come up.
 */
namespace Tavrel.Tests;

public sealed class NotificationSettingsTests : IDisposable
{
    private static readonly string[] ResultScreens = ["BattleResultScreen", "MkTowerRewardScreen", "RewardPVPScreen"];

    private readonly TestWorld _world = TestWorld.WithContent();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Only_card_rewards_come_up_on_a_result_screen_and_every_kind_may_come_up_on_both_menus()
    {
        var settings = _world.Spawn("include: scenes/main/notifications").Require<NotificationSettings>();

        Assert.Equal(["MainMenuScreen", "CampaignMMXScreen"], settings.Screens);
        foreach (var preset in settings.CustomPresets)
        {
            // The two menus must stand first and in this order; further screens may follow.
            Assert.Equal(["MainMenuScreen", "CampaignMMXScreen"], preset.Screens.Take(2));
            // The equality works both ways: the card reward must list at least one result screen,
            // and a preset for another kind must list none.
            Assert.Equal(
                preset.NotificationName == "RewardCardsNotification",
                preset.Screens.Intersect(ResultScreens).Any()
            );
        }

        // The money notice gets exactly the general list.
        Assert.Equal(settings.Screens, settings.AllowedScreens(nameof(MoneyReceivedNotification)));
        Assert.Contains("ClubScreen", settings.AllowedScreens(nameof(ClubGiveRevenueNotification)));
    }
}
