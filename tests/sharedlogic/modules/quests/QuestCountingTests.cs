/*
 * Sends commands to a TestCore, or calls its QuestModule directly, and checks which quest counters
 * move. The quest rows come from QuestDesign, and the results are mainly compared through
 * Progress, which joins each quest's id and count in the order of the state list, so that order is
 * part of the expectation. Deeds feeds the broad check of quest kinds, while the later tests
 * follow duel quests and achievements through replacement and completion.
 */
using S;

namespace Tavrel.Tests;

public sealed class QuestCountingTests
{
    /// <summary>
    /// Pairs a command with the counters it must move, written as Progress prints them. The count
    /// need not be the number sent: three blocks add 3 to two kinds of quest, but three club
    /// friends add one step, and 0 or 11 friends move nothing.
    /// </summary>
    public static TheoryData<object, string> Deeds =>
        new()
        {
            {
                new CommandQuestRegisterBattleAction { ActionType = BattleActionType.Jab },
                "BattleActionUse:1"
            },
            {
                new CommandQuestRegisterBattleAction { ActionType = BattleActionType.Lunge, IsFirst = true },
                "QuestFirstAttack:1"
            },
            {
                new CommandRegisterBlock { CountOfBlocks = 3 },
                "UseParry:3 QuestBlockAttack:3"
            },
            {
                new CommandRegisterSuperFastAttack { Counter = 4 },
                "SuperFastAttack:4"
            },
            { new CommandInviteFriendToClub(), "QuestInviteInClub:1" },
            {
                new CommandCheckClubFriendsCount { FriendCount = 3 },
                "QuestManyFriends:1"
            },
            {
                new CommandCheckClubFriendsCount { FriendCount = 0 },
                ""
            },
            {
                new CommandCheckClubFriendsCount { FriendCount = 11 },
                ""
            },
            {
                new CommandCheckCollectEquip { ItemCardsId = { "mask", "foil" } },
                "QuestCollectEquip:2"
            },
            { new CommandCheckQuestUpgradeEquip(), "QuestUpgradeEquip:1" },
            { new CommandCheckQuestMaxUpgradeEquip(), "QuestMaxUpgradeEquip:1" },
            {
                new CommandCheckActivateEquipBonus { IdQuest = "CollectSet", CountEquips = 2 },
                "CollectSet:2"
            },
            { UsedActions(changesValue: true), "QuestUseManyBattleActions:2" },
            { UsedActions(changesValue: false), "" },
            { Win("test1"), "ReachEvent:1" },
            { DuelDesign.Result(EloRatingGameResult.GameResultWin, 2, 1), "QuestPvpWin:1" },
            { DuelDesign.Result(EloRatingGameResult.GameResultWin, 5, 0), "QuestPvpWin:1 QuestPvpFinishTournament:1" },
            { DuelDesign.Result(EloRatingGameResult.GameResultLoose, 0, 2), "" },
        };

    [Theory]
    [MemberData(nameof(Deeds), DisableDiscoveryEnumeration = true)]
    public void A_deed_moves_its_own_kinds_of_quest_and_no_other(object command, string moved)
    {
        var game = new TestCore(defs =>
        {
            defs.AddDuels();
            defs.ActionDefs.Add(new() { Type = BattleActionType.Jab, Family = BattleActionFamily.ActionJab });
            // Lunge has another family than the achievements below, which ask for ActionJab, so
            // the lunge row moves QuestFirstAttack and leaves BattleActionUse at 0.
            defs.ActionDefs.Add(new() { Type = BattleActionType.Lunge, Family = BattleActionFamily.ActionLunge });
            // One achievement for each quest type, named after it, exposes a deed that moves a
            // wrong kind. The amount of 10 stays above the largest expected count, 4.
            foreach (var type in Enum.GetValues<QuestType>())
                defs.AddAchievement($"{type}", type, 10).BattleActionFamily = BattleActionFamily.ActionJab;
        });

        game.Send(command);

        game.State.QuestState.RemoveAll(quest => quest.Completed == 0);
        Assert.Equal(moved, game.Progress());
    }

    [Theory]
    [InlineData("test1", "guard:1 a:0")]
    [InlineData(DuelDesign.LevelId, "guard:1 a:1")]
    public void A_duel_quest_counts_only_in_duels(string level, string progress)
    {
        var game = new TestCore(
            defs =>
            {
                defs.AddDuels();
                defs.AddAchievement("guard", QuestType.UseParry, 10);
                // The duel quests share the achievement's type, so the level alone makes the
                // difference: one block moves guard on both levels, but quest a only on the duel
                // level.
                defs.AddDuelQuests(QuestType.UseParry);
            },
            state => state.QuestState.Add(new QuestState { Id = "a" })
        );

        game.Send(new CommandRegisterBlock { LevelId = level, CountOfBlocks = 1 });

        Assert.Equal(progress, game.Progress());
    }

    // From seed 0 the generator gives 0.21, 0.71, 0.55 and 0.74.
    [Theory]
    [InlineData(true, "kept:0 b:0 d:0 c:0")]
    [InlineData(false, "b:0 d:0 c:0")]
    public void A_reroll_deals_three_different_duel_quests_that_are_ready_at_once(bool holdsAchievement, string dealt)
    {
        // Scaled to five rows, the first three draws fall on indexes 1, 3 and 2 (1.05, 3.55 and
        // 2.75), which agrees with b, d and c. The started quest a must go, while a held
        // achievement stays in front.
        var game = new TestCore(
            defs =>
            {
                defs.AddAchievement("kept", QuestType.ReachCity, 1).AddToDefaultState = holdsAchievement;
                defs.AddDuelQuests();
            },
            state => state.QuestState.Add(new QuestState { Id = "a", Completed = 1 })
        );

        game.Send(new CommandRerollQuests());

        Assert.Equal(dealt, game.Progress());
        // A timestamp eight hours back means the cooldown is already over when the dealt quest is
        // finished.
        Assert.Equal(game.Now.AddHours(-8).Ticks, game.State.QuestState[^1].Timestamp);
    }

    [Fact]
    public void A_duel_quest_waits_out_its_cooldown_and_is_then_replaced_in_the_middle_of_the_count()
    {
        // Quest a starts with one of its two attacks, so the first command finishes it, one tick
        // before the eight hours are up.
        var game = new TestCore(
            defs =>
            {
                defs.AddDuelQuests();
                defs.AddAchievement("attacks", QuestType.QuestNonStopAttack, 10);
                defs.AddAchievement("quests", QuestType.QuestFinishPvpQuests, 10);
            },
            state =>
                state.QuestState.Insert(
                    0,
                    new QuestState
                    {
                        Id = "a",
                        Completed = 1,
                        Timestamp = TestCore.Start.Ticks,
                    }
                )
        );

        game.Now = TestCore.Start.AddHours(8).AddTicks(-1);
        game.Send(new CommandRegisterQuestNonStopAttack());
        Assert.Equal("a:2 attacks:1 quests:0", game.Progress());

        game.Now = TestCore.Start.AddHours(8);
        game.Send(new CommandRegisterQuestNonStopAttack());
        // The attack that brings the replacement counts for the achievement but not for the new
        // quest b, and only now is the finished duel quest counted.
        Assert.Equal("b:0 attacks:2 quests:1", game.Progress());
        Assert.Equal(game.Now.Ticks, game.State.QuestState[0].Timestamp);
    }

    [Fact]
    public void A_club_mission_completes_an_achievement_though_it_has_no_time()
    {
        var game = new TestCore(defs => defs.AddAchievement("club", QuestType.QuestFinishClubMission, 1));

        game.Modules.QuestModule.OnMissionCompleted("any");

        Assert.True(game.Modules.QuestModule.HasUnusedAchievements);
    }

    [Fact]
    public void One_new_city_does_not_also_count_for_the_level_that_it_opens()
    {
        var game = new TestCore(defs =>
        {
            // Tourist must be added first: its revenue row names nomad, and AddAchievement then
            // keeps nomad out of the default state. The automatic reward brings nomad in during
            // the same call, which must leave it at 0.
            defs.AddAchievement("tourist", QuestType.ReachCity, 1, next: "nomad").AutoRevenue = true;
            defs.AddAchievement("nomad", QuestType.ReachCity, 1);
        });

        game.Modules.QuestModule.OnNewCityUnlocked(CampaignTier.CampaignTierB, game.Now);

        Assert.Equal("tourist:1 nomad:0", game.Progress());
    }

    private static CommandPvpProcessResults Win(string level) =>
        new() { CurrentLevel = level, Result = EloRatingGameResult.GameResultWin };

    private static CommandAchievementUsedActions UsedActions(bool changesValue) =>
        new()
        {
            AchievementType = QuestType.QuestUseManyBattleActions,
            CompletedValue = 2,
            IsChangeCompletedValue = changesValue,
        };
}
