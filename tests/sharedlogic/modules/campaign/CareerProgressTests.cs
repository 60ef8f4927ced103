/*
 * Plays fights on the TestCareer levels and checks what they change: rewards, level states, skill
 * points and the ticket offer. A test adjusts the definitions in Start, sends results through
 * Fight or WinLevels, then compares State with the expected outcome. Where order matters, Listen
 * writes events of the campaign and card drop modules into one list of short labels. Attach it
 * before the fights it should hear, since it records nothing from earlier ones.
 */
using S;
using static S.EloRatingGameResult;
using static Tavrel.Tests.TestCareer;

namespace Tavrel.Tests;

public sealed class CareerProgressTests
{
    [Fact]
    public void A_first_win_pays_and_opens_in_order_and_a_second_gives_only_the_replay_drop()
    {
        var game = Start(defs =>
        {
            defs.Revenues[0].PropertyId = "sash";
            defs.LockerDefs.Add(new() { Id = "door", MissionId = "test1" });
            // The drop has no slots, so it gives no cards and is heard only by its name.
            defs.CardDrop.Add(new() { Id = "replay" });
            defs.Row("test1").OtherWinCardDrop = "replay";
            defs.Row("test1").HasTicket = true;
        });
        var heard = Listen(game);

        game.WinLevels("test1");
        // The number in "opened 1.1" belongs to the level just won, test1, although test2 is the
        // one that opens. The property and the locker come before "completed", the card drop after
        // the opening.
        Assert.Equal(["result", "sash", "door", "completed", "ticket", "opened 1.1", "coins", "first 1"], heard);
        Assert.Equal(["test2"], game.LevelsIn(EventState.Opened));
        Assert.Equal(["sash"], game.State.OwnedProperty);

        heard.Clear();
        game.WinLevels("test1");
        Assert.Equal(["result", "replay"], heard);
        Assert.Equal((2, 2), (game.State.Levels[0].PassedCounter, game.State.WinStatistics!.WinsInPVE));
    }

    /// <summary>
    /// A loss and a draw both earn the package, while GameResultNone does not; in no case does the
    /// failure open a level or pay money.
    /// </summary>
    [Theory]
    [InlineData(GameResultLoose, true)]
    [InlineData(GameResultDraw, true)]
    [InlineData(GameResultNone, false)]
    public void A_failure_opens_nothing_but_may_earn_the_free_package_until_a_win(
        EloRatingGameResult result,
        bool earned
    )
    {
        var game = Start(defs => defs.Row("test1").GiveTutorialPackageForLoose = true);
        // Received up front, so that the last assertion can tell whether the message was made
        // unreceived again.
        game.Send(new CommandMessageEventReceived { MessageEventId = "tutorial_old_players_3" });
        bool Offered() =>
            game.Modules.TutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_);

        game.Fight("test1", result);
        Assert.Equal(["test1"], game.LevelsIn(EventState.Opened));
        Assert.Equal((earned, 0), (Offered(), game.State.Ingame));

        game.WinLevels("test1");
        Assert.False(Offered());
        // Where the package was earned the message is unreceived by the end; otherwise it stays
        // received.
        Assert.Equal(!earned, game.Modules.CampaignModule.IsMessageEventReceived("tutorial_old_players_3"));
    }

    /// <summary>
    /// test2 is still locked because test1 was not won. The drop and the first pass are reported,
    /// but "completed" and "opened" are missing and test1 stays the open level.
    /// </summary>
    [Fact]
    public void A_win_on_a_locked_level_gives_cards_and_opens_nothing()
    {
        var game = Start();
        var heard = Listen(game);

        game.WinLevels("test2");

        Assert.Equal(["result", "coins", "first 2"], heard);
        Assert.Equal(["test1"], game.LevelsIn(EventState.Opened));
    }

    [Fact]
    public void A_win_on_a_level_with_no_entry_skips_the_reward()
    {
        // Moving b1 to the tutorial section leaves its definition row in place but, as the test
        // expects, no level entry to reward, so the win is not counted in the statistics either.
        var game = Start(defs => defs.Row("b1").CampaignSection = CampaignSection.CampaignSectionTutorial);
        var heard = Listen(game);

        game.WinLevels("b1");

        Assert.Equal(["result"], heard);
        Assert.Equal(0, game.State.WinStatistics!.TotalPVEBattles);
    }

    /// <summary>
    /// boss1 ends the first city, so a shop slot that requires tier 1 gets the badge and one that
    /// requires tier 2 does not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_boss_opens_the_next_city_and_badges_the_shop_slots_of_his_own(int slotTier, bool badge)
    {
        var game = Start(defs => defs.CardShopSlots = [new() { RequiredTier = slotTier }]);
        var heard = Listen(game);

        game.WinLevels(FirstCity);

        Assert.Equal(["b1"], game.LevelsIn(EventState.Opened));
        Assert.Equal([.. Stages, "bracket", "boss2"], game.LevelsIn(EventState.Locked));
        // Only the last four labels belong to the boss, as test1 and test2 were heard before. The
        // city event carries the tier that was left and takes the place of an "opened" label.
        Assert.Equal(["completed", "left CampaignTierA", "coins", "first 3"], heard[^4..]);
        Assert.Equal((true, badge), (game.State.IsUnlockTierSequenceActive, game.State.IsNewCardsInShop));
    }

    /// <summary>
    /// Three rounds: one is lost at the last stage, the second wins the bracket, the third replays
    /// it. The stages are the levels fought, but it is the "bracket" entry that is opened and
    /// passed.
    /// </summary>
    [Fact]
    public void A_bracket_is_won_with_its_last_stage_and_can_be_retried_or_replayed()
    {
        var game = Start();
        var reset = new CommandResetCampaignStep { Tier = B, Step = 1 };
        game.WinLevels([.. FirstCity, "b1"]);

        game.Send(reset);
        game.WinLevels("stage1", "stage2");
        game.Fight("stage3", GameResultLoose);
        game.Send(reset);
        // The reset throws away the two stage wins of the lost round: all stages are locked again
        // and the bracket is open.
        Assert.Equal(["bracket"], game.LevelsIn(EventState.Opened));
        Assert.Equal([.. Stages, "boss2"], game.LevelsIn(EventState.Locked));

        game.WinLevels("stage1", "stage2");
        var heard = Listen(game);
        game.WinLevels("stage3");
        // Listening began after stage2, so this is the last stage alone. It reports its own drop
        // and number 0 first, then the bracket completes with drop and number 5.
        Assert.Equal(["result", "coins", "first 0", "completed", "opened 2.5", "coins", "first 5"], heard);

        game.Send(reset);
        game.WinLevels(Stages);
        // A replay leaves boss2 open and adds a second pass to the bracket.
        Assert.Equal(["boss2"], game.LevelsIn(EventState.Opened));
        Assert.Equal(2, game.Modules.CampaignModule.GetLevelState("bracket")!.PassedCounter);
    }

    [Fact]
    public void Resetting_the_plain_levels_leaves_only_the_first_open()
    {
        var game = Start();
        game.WinLevels("test1", "test2");

        // Step keeps its default here, which addresses the levels outside any bracket; the boss
        // that the two wins had opened is closed again as well.
        game.Send(new CommandResetCampaignStep { Tier = A });

        Assert.Equal(["test1"], game.LevelsIn(EventState.Opened));
        Assert.Empty(game.LevelsIn(EventState.Passed));
    }

    [Fact]
    public void An_event_that_waited_for_a_boss_takes_the_place_of_a_random_one()
    {
        var game = Start(defs =>
        {
            defs.LevelDefs.Add(Event("late", 0, A));
            // The blocker keeps "late" out of play until boss1 is beaten.
            defs.Row("late").BlockerId = "boss1";
        });
        game.WinLevels("test1", "test2");
        // Set right before the boss fight, because earlier fights may use up draws; with this seed
        // the event to be replaced is test1.
        game.State.RandomSeed = 0;

        game.WinLevels("boss1");

        var (first, last) = (game.State.Levels[0], game.State.Levels[^1]);
        // "late" takes over the first position already opened and remembers test1 in OldId. The
        // displaced test1 returns at the end, locked, so the number of entries still equals the
        // number of rows.
        Assert.Equal(("late", "test1", EventState.Opened), (first.Id, first.OldId, first.EventState));
        Assert.Equal(("test1", EventState.Locked), (last.Id, last.EventState));
        Assert.Equal(game.Core.Defs.LevelDefs.Count, game.State.Levels.Count);
    }

    /// <summary>
    /// With 8 points per win, a regular win goes 10 + 8 = 18 and a non-stop win 10 + 8 × 0.5 = 14,
    /// using OneTouchEventModifier and not the 2. A cup loss gives 10 - 12, held at 0, and 98 + 8
    /// is held at 100. From 30 a win reaches 38, crosses 35 and snaps to 65; from 40 a loss of 20
    /// falls below 35 and snaps to 0.
    /// </summary>
    [Theory]
    [InlineData(CampaignEventType.CampaignEventTypeRegular, GameResultWin, 10, 18)]
    [InlineData(CampaignEventType.CampaignEventTypeNonStop, GameResultWin, 10, 14)]
    [InlineData(CampaignEventType.CampaignEventTypeSlideTap, GameResultWin, 10, 10)]
    [InlineData(CampaignEventType.CampaignEventTypeTutorialFocus, GameResultWin, 10, 10)]
    [InlineData(CampaignEventType.CampaignEventTypeCup, GameResultDraw, 10, 10)]
    [InlineData(CampaignEventType.CampaignEventTypeCup, GameResultLoose, 10, 0)]
    [InlineData(CampaignEventType.CampaignEventTypeCup, GameResultWin, 30, 65)]
    [InlineData(CampaignEventType.CampaignEventTypeCup, GameResultLoose, 40, 0)]
    [InlineData(CampaignEventType.CampaignEventTypeCup, GameResultWin, 98, 100)]
    public void Skill_follows_results_and_snaps_when_its_step_changes(
        CampaignEventType type,
        EloRatingGameResult result,
        float before,
        float after
    )
    {
        var game = Start(defs =>
        {
            defs.Row("test1").EventType = type;
            defs.PlayerSkillSettings =
            [
                new()
                {
                    PointsPerWin = 8,
                    PointsPerDefeat = -12,
                    RegularEventModifier = 1,
                    OneTouchEventModifier = 0.5f,
                    NonStopEventModifier = 2,
                },
                new()
                {
                    MinPointsToActivate = 35,
                    Difficulty = 1,
                    PointsPerWin = 8,
                    PointsPerDefeat = -20,
                },
            ];
        });
        game.State.DifficultySkillPoints = before;

        game.Fight("test1", result);

        Assert.Equal(after, game.State.DifficultySkillPoints);
    }

    /// <summary>
    /// The second win comes an hour into a bought offer. It must not announce again, yet it starts
    /// a new day and clears the bought mark.
    /// </summary>
    [Fact]
    public void A_ticket_offer_restarts_quietly_while_active_and_lasts_exactly_its_time()
    {
        var game = Start(defs => defs.LevelDefs.ForEach(level => level.HasTicket = true));
        var campaign = game.Modules.CampaignModule;
        var heard = Listen(game);

        game.WinLevels("test1");
        game.Send(new CommandBuyTicket());
        game.Now += TimeSpan.FromHours(1);
        game.WinLevels("test2");

        // Counted from the second win, not the first. The end itself is excluded: one tick earlier
        // the ticket is active, at the end it is not.
        var end = game.Now.AddDays(1).Ticks;
        Assert.Single(heard, "ticket");
        Assert.Equal((true, false), (campaign.IsTicketActive(end - 1), campaign.IsTicketActive(end)));
        Assert.Equal((false, false), (campaign.IsTicketBought, campaign.IsTicketLastChanceUsed));
    }

    /// <summary>
    /// Property, locker and drop events add their bare ids, the others a fixed word with a number
    /// or tier. One shared list keeps the order between the two modules visible.
    /// </summary>
    private static List<string> Listen(TestCore game)
    {
        List<string> heard = [];
        var campaign = game.Modules.CampaignModule;
        campaign.EventPostBattleMessage += _ => heard.Add("result");
        campaign.OnPropertyOwned += heard.Add;
        campaign.OnLockerUnlocked += heard.Add;
        campaign.OnEventCompleted += _ => heard.Add("completed");
        campaign.EventTicketPopupUnlocked += () => heard.Add("ticket");
        campaign.OnUnlockCampaignEvent += number => heard.Add($"opened {number}");
        campaign.NewCityUnlocked += (tier, _) => heard.Add($"left {tier}");
        campaign.OnFirstTimeLevelPassed += (level, _) => heard.Add($"first {level}");
        game.Modules.CardDropModule.OnLogEventBusterPack += (drop, _) => heard.Add(drop);
        return heard;
    }
}
