/*
 * Describes the profile a new player gets, as derived from the definitions. Each test adjusts the
 * definitions in the callback given to TestCore, which builds the default state from them, and
 * then reads that state without sending a command. Most of the adjustments put entries in an
 * awkward order or add ones that must be left out, to show how the first level, contract, tower
 * mode, quest or mission is picked.
 */
using S;

namespace Tavrel.Tests;

public sealed class DefaultStateTests
{
    [Fact]
    public void A_new_fencer_starts_at_the_first_event_in_borrowed_kit()
    {
        var game = new TestCore(defs =>
        {
            // The level of tier B and the extra card must not turn up in the profile, while the
            // two shop slots must.
            defs.LevelDefs.Add(new() { Id = "test1b", Tier = CampaignTier.CampaignTierB });
            defs.ItemCards.Add(new() { Id = "prize" });
            defs.CardShopSlots = [new() { SlotIndex = 0 }, new() { SlotIndex = 1 }];
        });
        var state = game.State;

        // The first level is open and the next is locked, numbered from 1.
        Assert.Equal(
            [("test1", EventState.Opened, 1), ("test2", EventState.Locked, 2)],
            state.Levels.Select(level => (level.Id, level.EventState, level.CurrenLevel))
        );
        // Five cards are equipped, one of each, though none is owned: that is the borrowed kit.
        Assert.Equal([1, 1, 1, 1, 1], state.EquippedCards.Select(card => card.Quantity));
        Assert.Empty(state.OwnedCards);
        Assert.Equal("Head Body Legs Weapon Banner", string.Join(' ', state.SlotStates.Select(slot => slot.Type)));
        Assert.Equal(2, state.ShopCardsState?.Slots.Count);
        Assert.Equal(
            ("zov", PlayerChar.Man, "league_1"),
            (state.HomeCountry, state.Character, state.DuelState?.CurrentLeagueId)
        );
        Assert.Equal(
            (18, 1, int.MaxValue),
            (state.Version, state.MetaTutorialNewPlayersFlags, state.MetaTutorialOldPlayersFlags)
        );
        Assert.False(game.Modules.PlayerIdentity.IsVersionPassedUpgrade);
    }

    [Fact]
    public void The_first_contract_of_each_type_opened_two_days_ago()
    {
        // Placed before the other definitions, this becomes the first hard contract. It still
        // comes last in the state, so the states follow the order of the types and not that of the
        // definitions.
        var game = new TestCore(defs =>
            defs.Contracts.Insert(0, new() { Id = "first", ContractType = ContractType.Hard })
        );

        Assert.Equal(
            ["contract_simple", "contract_medium", "first"],
            game.State.ContractsStates.Select(contract => contract.Id)
        );
        Assert.All(
            game.State.ContractsStates,
            contract => Assert.Equal(TestCore.Start.AddDays(-2).Ticks, contract.UnlockTimestamp)
        );
    }

    [Fact]
    public void Only_the_normal_tower_is_open()
    {
        // The expert step is defined first, yet the normal mode leads in the state and is the one
        // unlocked. Each step goes to the run of its own mode.
        var game = new TestCore(defs =>
            defs.TowerSteps = [
                new() { Id = "hard", TowerMode = MkTowerMode.Expert },
                new() { Id = "easy", TowerMode = MkTowerMode.Normal },
            ]
        );

        Assert.Equal(
            [(MkTowerMode.Normal, true, "easy"), (MkTowerMode.Expert, false, "hard")],
            game.State.MkTowerStates?.TowerModes.Select(run =>
                (run.MkTowerMode, run.UnlockedMode, run.Steps.Single().StepId)
            )
        );
    }

    /// <summary>
    /// Neither quest sets a type, so the two share one. An achievement in front keeps the second
    /// out, but behind a PvP quest the achievement is still added. The unmarked quest is left out
    /// in both rows.
    /// </summary>
    [Theory]
    [InlineData(QuestClass.Achievement, QuestClass.PvpQuest, "first")]
    [InlineData(QuestClass.PvpQuest, QuestClass.Achievement, "first second")]
    public void An_achievement_keeps_later_quests_of_its_type_out(QuestClass first, QuestClass second, string held)
    {
        var game = new TestCore(defs =>
            defs.Quests = [
                new() { Id = "unmarked" },
                new()
                {
                    Id = "first",
                    QuestClass = first,
                    AddToDefaultState = true,
                },
                new()
                {
                    Id = "second",
                    QuestClass = second,
                    AddToDefaultState = true,
                },
            ]
        );

        Assert.Equal(held, string.Join(' ', game.State.QuestState.Select(quest => quest.Id)));
    }

    [Fact]
    public void Each_open_club_slot_gets_its_first_mission()
    {
        var game = new TestCore(defs =>
        {
            // Slot 2 needs a locker that a new player has not opened, so its mission is skipped
            // although it is defined first. Slot 1 gets "first" and not "next".
            defs.ClubMissionSlots = [new() { Id = 1 }, new() { Id = 2, LockerId = "club_lock" }];
            defs.ClubMission =
            [
                new() { Id = "locked", SlotId = 2 },
                new() { Id = "first", SlotId = 1 },
                new() { Id = "next", SlotId = 1 },
            ];
        });

        Assert.Equal("first", Assert.Single(game.State.ClubMissionStates).Id);
        // A slot without any mission to fill it stops the core from being built at all.
        Assert.Equal(
            "Not enough club missions for start",
            Assert
                .Throws<InvalidOperationException>(() => new TestCore(defs => defs.ClubMissionSlots = [new()]))
                .Message
        );
    }
}
