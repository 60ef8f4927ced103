/*
 * Checks the mappings that turn game values into analytics names, numbers and event lists, with no
 * sink involved. The constructor takes definitions from a world with content and builds a default
 * profile and a logic core on them, which the tier, equipment and drop tests read. Event lists are
 * flattened by Text into one line, so that an expected result is a single string. Values with no
 * mapping either give null, zero or an empty list, or throw, and the tests fix which.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class TavrelStatExtensionTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly TavrelStatExtension _mappings = new();
    private readonly SharedLogicCore _logic;

    public TavrelStatExtensionTests()
    {
        var defs = _world.Add<DefinitionsComponent>().Defs;
        // Must run before the next line, which hands the same definitions to both the default
        // state and the logic core.
        defs.PopulateOptimizedCollections();
        _logic = new SharedLogicCore(DefaultState.CreateDefaultState(defs, userId: 1, _world.World.Time.UtcNow), defs);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The common start of each expected result below, as the bouts differ only in result, state,
    /// section and level. The distance is never set, so it is 0.
    /// </summary>
    private const string Actions =
        "AmountOfAttackAction count=4 | AmountOfDefendAction count=3 | AmountOfSpecialAction count=2 | "
        + "AmountOfCriticalAction count=1 | AmountOfFight | DistanceTraveled distance=0";

    /// <summary>
    /// The result picks the won or lost events, and a draw adds none. Passed adds the "Completed"
    /// pair. An opened PVP win counts as a tournament win, and an opened loss as uncompleted. The
    /// win at level 2 of the events section also gives SecondBattleWon.
    /// </summary>
    [Theory]
    [InlineData(
        EloRatingGameResult.GameResultWin,
        EventState.Passed,
        CampaignSection.CampaignSectionEvents,
        2,
        " | SecondBattleWon | AmountOfCompletedFightWon | WonCompletedFight number=2 | AmountOfFightWon"
    )]
    [InlineData(
        EloRatingGameResult.GameResultWin,
        EventState.Opened,
        CampaignSection.CampaignSectionPVP,
        7,
        " | AmountOfTournamentFightWon | AmountOfFightWon"
    )]
    [InlineData(
        EloRatingGameResult.GameResultLoose,
        EventState.Passed,
        CampaignSection.CampaignSectionEvents,
        1,
        " | AmountOfCompletedFightLoose | LooseCompletedFight number=1 | AmountOfFightLoose"
    )]
    [InlineData(
        EloRatingGameResult.GameResultLoose,
        EventState.Opened,
        CampaignSection.CampaignSectionEvents,
        1,
        " | AmountOfUncompletedFightLoose | AmountOfFightLoose"
    )]
    [InlineData(EloRatingGameResult.GameResultDraw, EventState.Passed, CampaignSection.CampaignSectionEvents, 2, "")]
    public void A_bouts_result_gives_its_events_in_order(
        EloRatingGameResult result,
        EventState state,
        CampaignSection section,
        int level,
        string tail
    )
    {
        // The four counts all differ, so two that were swapped in the mapping would show in the
        // text.
        var bout = new BattleStatisticsContainer(DateTime.UnixEpoch)
        {
            GameResult = result,
            EventState = state,
            CampaignSection = section,
            NumberLevel = level,
            AmountOfAttackAction = 4,
            AmountOfDefendAction = 3,
            AmountOfSpecialAction = 2,
            AmountOfCriticalAction = 1,
        };

        Assert.Equal(Actions + tail, Text(_mappings.GetLogBattleResult(bout)));
    }

    [Theory]
    [InlineData(BattleActionSlot.SlotHidden)]
    [InlineData(BattleActionSlot.SlotJumpForward)]
    public void Only_the_four_counted_slots_are_actions(BattleActionSlot slot)
    {
        // The result is not enumerated, so the failure has to come from the call itself. A lazy
        // iterator that threw only when read would fail this test.
        var failure = Assert.Throws<InvalidOperationException>(() => _mappings.GetLogFightAction(slot, 1));

        Assert.Equal("try to log bad type of action", failure.Message);
    }

    /// <summary>
    /// Places count from 1: tier A gives 1 and tier C gives 3. Zero is left for a hidden tier,
    /// which therefore does not throw.
    /// </summary>
    [Theory]
    [InlineData(CampaignTier.CampaignTierA, 1)]
    [InlineData(CampaignTier.CampaignTierC, 3)]
    [InlineData(CampaignTier.MKTierA, 0)]
    public void A_tier_counts_by_its_place_in_the_tables_and_a_hidden_one_as_nothing(CampaignTier tier, int index) =>
        Assert.Equal(index, TavrelStatExtension.GetTierIndex(_logic, tier));

    [Fact]
    public void A_tier_missing_from_the_tables_fails_even_for_a_locked_level()
    {
        // A locked level reports no events, yet its tier is still looked up, so a missing row
        // throws here too.
        var failure = Assert.Throws<InvalidOperationException>(() =>
            _mappings.GetStateStartFight(_logic, EventState.Locked, 1, CampaignTier.CampaignTierI)
        );

        Assert.Equal("Unable to find CampaignTierI", failure.Message);
    }

    // Starting or passing any level reports its tier's place, which fails for a tier without a row.
    [Fact]
    public void Every_tier_that_a_level_uses_has_its_place_in_the_tables()
    {
        // Distinct is needed because ToDictionary throws on a repeated key. The main check is that
        // GetTierIndex throws for none of the tiers in use; the assertion below only fixes one
        // known place.
        var places = _logic
            .Defs.LevelDefs.Select(level => level.Tier)
            .Distinct()
            .ToDictionary(tier => tier, tier => TavrelStatExtension.GetTierIndex(_logic, tier));

        Assert.Equal(1, places[CampaignTier.CampaignTierA]);
    }

    // The equipment report names one card for each slot.
    [Fact]
    public void A_new_profile_wears_one_card_of_each_type()
    {
        // Both sides are sorted, so the order of equipping does not matter, but a missing or
        // doubled type breaks the equality.
        var types = _logic.Context.ItemCardModule.EquippedCardDefs.Select(card => card.Type).Order();

        Assert.Equal(Enum.GetValues<ItemCardType>().Order(), types);
    }

    /// <summary>
    /// Tier B is second in the tables, hence cityNumber=2, and level 4 becomes fightNumber=4. A
    /// locked level gives an empty list, which Text turns into "".
    /// </summary>
    [Theory]
    [InlineData(EventState.Passed, "StartCompletedFight cityNumber=2 fightNumber=4 | AmountOfStartCompletedFight")]
    [InlineData(EventState.Opened, "StartUncompletedFight cityNumber=2 fightNumber=4")]
    [InlineData(EventState.Locked, "")]
    public void Starting_a_fight_reports_by_the_levels_state(EventState state, string expected) =>
        Assert.Equal(expected, Text(_mappings.GetStateStartFight(_logic, state, 4, CampaignTier.CampaignTierB)));

    /// <summary>
    /// From the same 3 and 5, Normal gives 4 and Expert gives 9; the difference is the 5 passed
    /// last.
    /// </summary>
    [Theory]
    [InlineData(MkTowerMode.Expert, 9)]
    [InlineData(MkTowerMode.Normal, 4)]
    public void An_expert_tower_level_counts_the_contests_too(MkTowerMode mode, int level) =>
        Assert.Equal(level, TavrelStatExtension.GetTowerLevel(mode, 3, 5));

    /// <summary>
    /// Step and name are looked up independently: "tutorial_intro" has a name but step 0, and the
    /// concentration message has step 7 but no name. Case matters, so "Tutorial_Shop" is unknown,
    /// and an unknown or null id gives 0 and null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("tutorial_basics_attack", 1, "TutorialIntroBasicAttack")]
    [InlineData("tutorial_shop", 12, "EndShopTutorial")]
    [InlineData("tutorial_intro", 0, "TutorialIntroFirstMessage")]
    [InlineData("tutorial_concentration_first_message", 7, null)]
    [InlineData("Tutorial_Shop", 0, null)]
    [InlineData(null, 0, null)]
    public void A_message_id_gives_its_tutorial_step_and_event(string? id, int step, string? name)
    {
        Assert.Equal(step, TavrelStatExtension.GetStepBaseLearn(id));
        Assert.Equal(name, _mappings.GetLogMessageByPhase(id));
    }

    /// <summary>
    /// The short name cannot be worked out from the number in the id: package 6 is Tower21 and
    /// package 5 is Tower15. An unknown id gives null.
    /// </summary>
    [Theory]
    [InlineData("package_beginner_6", "Tower21")]
    [InlineData("package_beginner_5", "Tower15")]
    [InlineData("package_daily_quest_12", "Daily12")]
    [InlineData("package_daily_quest_13", null)]
    [InlineData("tournament_2", "TaskGold")]
    public void Only_known_packages_have_a_short_name(string id, string? name) =>
        Assert.Equal(name, TavrelStatExtension.GetNameBusterPack(id));

    [Fact]
    public void A_drop_lists_its_cards_and_money_and_keeps_the_place_of_tower_money()
    {
        var itemId = _logic.Defs.ItemCards[0].Id;
        List<Card> cards =
        [
            new(_logic, itemId, 1),
            new(new MoneyCard { moneyType = MoneyType.MoneyTypeIngame, value = 10 }),
            new(new MoneyCard { moneyType = MoneyType.MoneyTypeReal, value = 2 }),
            new(new MoneyCard { moneyType = MoneyType.MoneyTower, value = 5 }),
        ];

        // Tower money adds an empty name but keeps its separator, hence the comma and space at the
        // end. An empty drop gives an empty string.
        Assert.Equal($"{itemId}, Soft, Hard, ", TavrelStatExtension.GetBusterPackInfo(cards));
        Assert.Equal("", TavrelStatExtension.GetBusterPackInfo([]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(21)]
    public void A_navigation_button_outside_the_table_fails(int id)
    {
        // C# lets any int be cast to an enum, so 0 and 21 reach the mapping, which has to refuse
        // them itself.
        var failure = Assert.Throws<InvalidOperationException>(() => TavrelStatExtension.GetIdScreen((GoToScreenId)id));

        Assert.Equal($"Param is not implemented {id}", failure.Message);
    }

    [Fact]
    public void Transitions_have_names_only_where_the_screen_can_be_reached_from()
    {
        Transition[] all = [Transition.OfReward, Transition.OfMainMenu, Transition.OfToolBar, Transition.OfEquipment];

        // Results stand in the order of the array above. Equipment has no name for a transition
        // from itself, and the shop has none from the reward or the main menu. The two sets spell
        // "Toolbar" and "ToolBar" differently, and the comparison is exact.
        Assert.Equal(
            [
                "AmountTransitionInEquipmentOfReward",
                "AmountTransitionInEquipmentOfMainMenu",
                "AmountTransitionInEquipmentOfToolbar",
                null,
            ],
            all.Select(_mappings.GetLogTransitionEquipment)
        );
        Assert.Equal(
            [null, null, "AmountTransitionInShopOfToolBar", "AmountTransitionInShopOfEquipment"],
            all.Select(_mappings.GetLogTransitionShop)
        );
    }

    /// <summary>
    /// Writes an event as its name and then key=value pairs, in the order the dictionary yields
    /// them. When LogDictionary is null or has other type arguments the pattern does not match, and
    /// the name stands alone.
    /// </summary>
    private static string Text(IEnumerable<LogModel> models) =>
        string.Join(
            " | ",
            models.Select(model =>
                model.LogDictionary is IReadOnlyDictionary<string, string> parameters
                    ? $"{model.Log} {string.Join(" ", parameters.Select(each => $"{each.Key}={each.Value}"))}"
                    : model.Log
            )
        );
}
