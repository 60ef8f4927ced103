/*
 * Takes profiles of versions 0 to 17 through the migration to version 18. Sending
 * `CommandProcessStateVersion` runs all steps that are still needed, while
 * `OldProfiles.AfterOneStep` runs a single one, so that its effect can be checked alone. The
 * number given to `OldProfiles` is the version a step starts from. Most expectations depend on
 * rows that `OldProfiles` adds to the design, such as the cup level and its revenue.
 */
using S;

namespace Tavrel.Tests;

public sealed class MigrationTests
{
    /// <summary>
    /// The range takes a start and a count, so it yields 0 to 17; 18 is where migration ends.
    /// </summary>
    public static TheoryData<int> OldVersions => [.. Enumerable.Range(0, 18)];

    [Theory]
    [MemberData(nameof(OldVersions))]
    public void A_profile_of_any_old_version_migrates_and_can_win_a_bout(int version)
    {
        var game = OldProfiles.At(version);

        game.Send(new CommandProcessStateVersion());
        // Winning a bout after the migration shows that the profile can be played and not merely
        // loaded.
        game.Send(new CommandPvpProcessResults { CurrentLevel = "test1", Result = EloRatingGameResult.GameResultWin });

        var state = game.State;
        // Profiles up to version 15 get 15 as their initial version; those of 16 and 17 keep 0.
        Assert.Equal((18, version <= 15 ? 15 : 0), (state.Version, state.InitialVersion));
        // Old profiles may lack these parts, and whichever version they start from, the steps must
        // have created them.
        Assert.All<object?>(
            [
                state.MkEnergy,
                state.MkTowerStates,
                state.MoneyState,
                state.DailyQuestState,
                state.AnalyticsState,
                state.UsedActionState,
            ],
            Assert.NotNull
        );
        Assert.Equal(
            ("league_1", 3, 5),
            (state.DuelState?.CurrentLeagueId, state.ContractsStates.Count, state.SlotStates.Count)
        );
        Assert.True(game.Modules.CampaignModule.IsEventPassed("test1"));
    }

    /// <summary>
    /// Versions 18 and 19 have nothing left to do and pass quietly, while -1 throws. The hash is
    /// taken before the command, so equality means that not even the version number moved.
    /// </summary>
    [Theory]
    [InlineData(18, false)]
    [InlineData(19, false)]
    [InlineData(-1, true)]
    public void A_profile_that_no_step_fits_is_left_alone(int version, bool isError)
    {
        var game = new TestCore(profile: state => state.Version = version);
        var hash = game.Core.GetStateControlHash();

        var error = Record.Exception(() => game.Send(new CommandProcessStateVersion()));

        Assert.Equal((isError, hash), (error is not null, game.Core.GetStateControlHash()));
    }

    [Fact]
    public void A_failing_step_leaves_the_version_of_the_one_before()
    {
        // The design callback runs after the old rows are added, so clearing the menu buttons
        // removes the `Club` row.
        var game = OldProfiles.At(2, state => state.Country = "fra", defs => defs.MenuButtons.Clear());

        Assert.Throws<InvalidOperationException>(() => game.Send(new CommandProcessStateVersion()));

        // Steps 2 and 3 are done and kept, among them the copy of the country into the home
        // country. The step from 4 throws, so the version stays at 4 and does not fall back to 2.
        Assert.Equal((4, "fra"), (game.State.Version, game.State.HomeCountry));
    }

    /// <summary>
    /// The expected event counts equal the experience over 30, cut: 95 gives 3, 250 gives 8 and 900
    /// gives 30. All rows pay 40 hard money, and the extra 4 comes at 900, beyond the 500 where the
    /// experience table ends.
    /// </summary>
    [Theory]
    [InlineData(95, 40, 3, 0)]
    [InlineData(250, 40, 8, 1)]
    [InlineData(900, 44, 30, 1)]
    public void The_first_step_renames_weapons_and_pays_for_banners_and_lost_levels(
        int experience,
        int hard,
        int events,
        int allActions
    )
    {
        var state = OldProfiles
            .AfterOneStep(
                0,
                old =>
                {
                    old.Experience = experience;
                    old.OwnedProperty.AddRange("epee4", "epee3", "banner_qmb", "foil3", "foli1", "banner_pirate");
                    old.UnlockedLockers.AddRange("pirate_helmet_locker", "PvP_weapon_2");
                    old.HoldQuests("locker_quest60");
                    old.Pass("ladder1_group");
                }
            )
            .State;

        // Both banners leave the property list, and the four weapons end up as three entries.
        Assert.Equal(["sabre3", "epee3", "foli2"], state.OwnedProperty);
        // `bank_lock` comes from the passed cup: `ladder1_group` names the revenue `cup`, which
        // holds that locker.
        Assert.Equal(["PvP_weapon_2", "bank_lock"], state.UnlockedLockers);
        Assert.Equal(hard, state.Real);
        // The old locker quest is gone, and the three achievements stand in the order of their
        // design rows: finished events, collected weapons, all actions.
        Assert.Equal([events, 4, allActions], state.QuestState.Select(quest => quest.Completed));
    }

    [Fact]
    public void The_move_to_cities_closes_the_club_and_unlocks_what_was_bought()
    {
        var state = OldProfiles
            .AfterOneStep(
                5,
                old =>
                {
                    old.HoldQuests("quest_level7", "quest_event1");
                    old.UnlockedLockers.AddRange("club_lock", "club_mission_slot_4");
                    old.OwnedProperty.Add("sabre1");
                },
                defs =>
                {
                    defs.Quests.AddRange(new() { Id = "quest_event1" }, new() { Id = "quest_event2" });
                    defs.WeaponDefs =
                    [
                        new()
                        {
                            Id = "a",
                            PropertyId = "sabre1",
                            LockerId = "sabre_lock",
                        },
                        new()
                        {
                            Id = "b",
                            PropertyId = "epee1",
                            LockerId = "epee_lock",
                        },
                    ];
                }
            )
            .State;

        // The level quest is dropped, the held event quest stays, and the second one is added from
        // the design.
        Assert.Equal(["quest_event1", "quest_event2"], state.QuestState.Select(quest => quest.Id));
        // Owning `sabre1` opens the locker of that weapon; `epee1` is not owned, so `epee_lock`
        // stays shut. Both club lockers are removed.
        Assert.Equal(["sabre_lock", "mk_first_tower"], state.UnlockedLockers);
        Assert.Equal(
            "new_campaign_caption",
            Assert.Single(state.ActiveNotifications).CommandMessageBoxNotification?.Caption
        );
    }

    /// <summary>
    /// Passing the cup keeps the customization locker and the tutorial flag of 16; otherwise both
    /// are cleared. The club, duel and tower lockers close in either case.
    /// </summary>
    [Theory]
    [InlineData(true, "customizationlocker", 16)]
    [InlineData(false, "", 0)]
    public void Features_close_again_unless_their_event_is_passed(bool cupPassed, string stillOpen, int tutorialFlags)
    {
        var state = OldProfiles
            .AfterOneStep(
                14,
                old =>
                {
                    old.UnlockedLockers.AddRange("customizationlocker", "club_lock", "duel_lock", "tower_lock");
                    old.ReceivedMessageEvents.AddRange("tutorial_club", "story", "tutorial_tower");
                    old.MetaTutorialNewPlayersFlags = 16;
                    old.DailyQuestState = new() { Wins = 2 };
                    if (cupPassed)
                        old.Pass("ladder1_group");
                }
            )
            .State;

        // Joining the ids into one text also checks that no other locker is left open.
        Assert.Equal(
            (stillOpen, tutorialFlags),
            (string.Concat(state.UnlockedLockers), state.MetaTutorialNewPlayersFlags)
        );
        // The tutorial messages are forgotten, while other messages and the daily wins survive the
        // step.
        Assert.Equal(["story"], state.ReceivedMessageEvents);
        Assert.Equal(2, state.DailyQuestState?.Wins);
    }

    /// <summary>
    /// A blocker that asks for a rating of 0 stays inactive and the level remains open. At 8 it is
    /// activated and the level it names is locked again.
    /// </summary>
    [Theory]
    [InlineData(0, EventState.Opened, 0)]
    [InlineData(8, EventState.Locked, 1)]
    public void The_open_level_is_shut_by_a_blocker_that_asks_for_rating(int rating, EventState after, int blockers)
    {
        var state = OldProfiles
            .AfterOneStep(
                15,
                _ => { },
                defs =>
                    defs.Blockers.Add(
                        new()
                        {
                            Id = "gate",
                            CampaignId = "test1",
                            ValueToUnlock = rating,
                        }
                    )
            )
            .State;

        Assert.Equal(
            (after, blockers),
            (state.Levels[0].EventState, state.BlockersStates.Count(blocker => blocker.IsActivated))
        );
    }

    [Fact]
    public void The_last_step_renames_achievements_and_finds_the_league()
    {
        var state = OldProfiles
            .AfterOneStep(
                17,
                old =>
                {
                    old.HoldQuests("quest_event10", "achievement_quest_use_many_styles_2", "quest_event11");
                    old.DuelState = new() { LeagueRating = 10 };
                },
                defs =>
                    defs.LeagueDefs.AddRange(
                        new() { Id = "league_2", AchiveRating = 10 },
                        new() { Id = "league_3", AchiveRating = 11 }
                    )
            )
            .State;

        // `quest_event10` is removed, `quest_event11` stays, and the achievement about styles gets
        // its new id in the same step.
        Assert.Equal(
            ["achievement_quest_use_many_battle_actions_2", "quest_event11"],
            state.QuestState.Select(quest => quest.Id)
        );
        // The limit is inclusive: a rating of 10 reaches `league_2`, which asks for 10, but not
        // `league_3`, which asks for 11.
        Assert.Equal("league_2", state.DuelState?.CurrentLeagueId);
        // The step is given the clock of the new game, which still stands at its start, so that
        // time becomes the unlock time.
        Assert.All(state.ContractsStates, contract => Assert.Equal(TestCore.Start.Ticks, contract.UnlockTimestamp));
    }
}
