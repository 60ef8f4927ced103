/*
 * Asks the campaign module about a career without changing it: the current tier and boss, the
 * country of a city, the level states and the unread messages. Each test starts a TestCareer game,
 * brings it to a known point through wins, commands or a direct state change, and compares the
 * answers.
 */
using S;
using static Tavrel.Tests.TestCareer;

namespace Tavrel.Tests;

public sealed class CareerQueryTests
{
    /// <summary>
    /// Two wins leave boss1 next, the third moves on to tier 2, and seven leave boss2 next. After
    /// all eight the number is 3 while the tier definition stays at B, since the only tier after it
    /// is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 1, A, false)]
    [InlineData(2, 1, A, true)]
    [InlineData(3, 2, B, false)]
    [InlineData(7, 2, B, true)]
    [InlineData(8, 3, B, false)]
    public void The_tier_and_its_boss_follow_the_wins(int wins, int number, CampaignTier tier, bool boss)
    {
        var game = Start();
        // The bracket itself is not listed, because winning its last stage wins it.
        string[] career = [.. FirstCity, "b1", .. Stages, "boss2"];

        game.WinLevels(career[..wins]);

        var campaign = game.Modules.CampaignModule;
        Assert.Equal(
            (number, tier, boss),
            (campaign.GetCurrentTier(), campaign.GetCurrentTierDef().Tier, campaign.IsBossFightAvailable)
        );
    }

    /// <summary>
    /// The first city lies at home. The second is set to "fra"; when that is the home country, the
    /// next one in the table, "bra", takes its place.
    /// </summary>
    [Theory]
    [InlineData("ita", A, "ita")]
    [InlineData("ita", B, "fra")]
    [InlineData("fra", B, "bra")]
    public void A_later_city_never_lies_in_the_home_country(string home, CampaignTier tier, string country)
    {
        var game = Start(defs => defs.Countries = [new() { Id = "fra" }, new() { Id = "bra" }, new() { Id = "ita" }]);
        game.State.HomeCountry = home;

        Assert.Equal(country, game.Modules.CampaignModule.GetCurrentCountry(tier).Id);
    }

    [Fact]
    public void Listing_levels_stands_in_for_unreached_ones_without_storing_them()
    {
        var game = Start();
        var campaign = game.Modules.CampaignModule;
        var before = game.Core.SerializedState;
        List<CampaignLevelState> visited = [];
        // Matches test2, b1 and boss2; of these only test2 has a stored state at the start, which
        // is why the call without defaults finds one.
        static bool IsEven(CampaignLevelState level) => level.CurrenLevel is 2 or 4 or 6;

        campaign.ExecuteForEachLevelState(IsEven, visited.Add, includeDefault: true);

        Assert.Equal(["test2", "b1", "boss2"], visited.Select(level => level.Id));
        Assert.Equal(["test2", "b1", "boss2"], campaign.GetLevelStates(IsEven, true).Select(level => level.Id));
        Assert.Single(campaign.GetLevelStates(IsEven, false));
        Assert.Equal(EventState.Locked, campaign.GetLevelState("b1")!.EventState);
        Assert.Null(campaign.GetLevelState("nowhere"));
        Assert.Equal(before, game.Core.SerializedState);
    }

    /// <summary>
    /// "hello" shares the trigger id but not the trigger type, so it never counts as news of a win.
    /// </summary>
    [Fact]
    public void A_trigger_has_news_until_each_of_its_messages_is_received()
    {
        const MessageEventTriggerType won = MessageEventTriggerType.WonCampaignEvent;
        var game = Start(defs =>
            defs.MessageEvents = [
                new() { Id = "hello", CampaignTriggerId = "test1" },
                new()
                {
                    Id = "bravo",
                    CampaignTriggerId = "test1",
                    TriggerType = won,
                },
            ]
        );
        var campaign = game.Modules.CampaignModule;
        Assert.True(campaign.HasUnreceivedMessageEvents("test1", won, out _));

        game.Send(new CommandMessageEventReceived { MessageEventId = "bravo" });
        // Receiving twice must count as once: a single unreceive below makes the message news
        // again.
        game.Send(new CommandMessageEventReceived { MessageEventId = "bravo" });
        Assert.False(campaign.HasUnreceivedMessageEvents("test1", won, out var messages));
        // The messages are handed out even when the answer is false, so the list does not show
        // what is unread.
        Assert.Equal("bravo", Assert.Single(messages!).Id);

        game.Send(new CommandSetMessageEventUnreceived { MessageEventId = "bravo" });
        Assert.True(campaign.HasUnreceivedMessageEvents("test1", won, out _));
        Assert.False(campaign.HasUnreceivedMessageEvents("test2", won, out _));
    }
}
