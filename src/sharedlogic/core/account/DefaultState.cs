/*
 * Builds a `SportsmanState` from the design tables: `CreateDefaultState` sets the plain fields,
 * then lets each step fill its own part of the same object. Some steps replace a whole record,
 * such as the tower or the analytics, and so wipe what was there. Others append to a list, such as
 * levels, contracts, club missions and slots, and give duplicates unless the caller passes that
 * list empty. A missing league, tier, contract or club mission row throws, so a half-made profile
 * is not returned.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Makes a new profile. Migration runs some of the steps again on old profiles.</summary>
public static class DefaultState
{
    /// <summary>The neutral flag of a fencer who has not chosen a country.</summary>
    public const string DefaultCountry = "zov";

    /// <summary>
    /// Has to match the id of a level in the first tier, or a new career starts with every level
    /// locked.
    /// </summary>
    public const string FirstLevelId = "test1";

    /// <summary>Every step of a tutorial, also those still to be added.</summary>
    internal const int AllTutorialSteps = int.MaxValue;

    // Long enough that the first contracts are open whatever the device's clock and zone.
    private static readonly TimeSpan ContractHeadStart = TimeSpan.FromDays(2);

    /// <summary>
    /// `SlotStates` is filled in this order. List order is part of the state hash, so moving an
    /// entry changes the hash of new profiles.
    /// </summary>
    private static readonly ItemCardType[] SlotOrder =
    [
        ItemCardType.Head,
        ItemCardType.Body,
        ItemCardType.Legs,
        ItemCardType.Weapon,
        ItemCardType.Banner,
    ];

    /// <param name="now">The maker's own clock. It goes into the profile, so only one side may make it.</param>
    public static SportsmanState CreateDefaultState(Definitions defs, int userId, DateTime now)
    {
        // Comes first because the steps read the built lookups: `AddDefaultQuests` needs
        // `QuestsById` as soon as one quest is held.
        defs.PopulateOptimizedCollections();
        var state = new SportsmanState
        {
            Character = PlayerChar.Man,
            UserId = userId,
            Country = DefaultCountry,
            HomeCountry = DefaultCountry,
            MoneyState = new MoneyState(),
            DailyQuestState = new DailyQuestState(),
            DuelState = new DuelState { CurrentLeagueId = FirstRow(defs.LeagueDefs).Id },
            Version = StateVersionModule.CURRENT_SAVE_VERSION,
            InitialVersion = StateVersionModule.CURRENT_SAVE_VERSION,
        };
        InitializeDefaultStateForMeta(defs, state);
        CreateDefaultLevels(defs, state);
        InitializeTower(defs, state);
        InitializeAnalyticsState(state);
        InitializeUsedActions(state);
        InitializeContracts(defs, state, now - ContractHeadStart);
        StartNewPlayerTutorial(state);
        return state;
    }

    /// <summary>Deals the first quests, club missions and equipment, and sets up the shop.</summary>
    public static void InitializeDefaultStateForMeta(Definitions defs, SportsmanState state)
    {
        AddDefaultQuests(defs, state);
        AddStartingClubMissions(defs, state);
        state.QuestLogicData = new QuestLogicData { LastGameResult = EloRatingGameResult.GameResultWin };
        // Cleared first, so that a second run replaces the equipment and does not double it.
        state.EquippedCards.Clear();
        state.EquippedCards.AddRange(
            defs.ItemCards.Where(card => card.IsDefault)
                .Select(card => new ItemCardState { Id = card.Id, Quantity = 1 })
        );
        state.ShopCardsState = new ShopCardsState();
        // Only the number of rows counts here: three rows in `CardShopSlots` give three blank
        // slots.
        state.ShopCardsState.Slots.AddRange(defs.CardShopSlots.Select(_ => new ShopCardSlot()));
        state.NewLevelUnlocked = true;
        // Appended without a clear, unlike the equipment above, so the list must be empty on entry
        // to end with one slot per type.
        state.SlotStates.AddRange(SlotOrder.Select(type => new SlotState { Type = type }));
    }

    /// <summary>
    /// Appends without looking at the levels already there, which is why
    /// `WipeCompensator.RestartCareer` clears them before calling this.
    /// </summary>
    public static void CreateDefaultLevels(Definitions defs, SportsmanState state)
    {
        // The first tier is that of the top row, not the lowest number, so the order of
        // `LevelTiers` matters.
        var firstTier = FirstRow(defs.LevelTiers).Tier;
        foreach (var level in defs.LevelDefs.Where(level => level.Tier == firstTier))
        {
            var eventState = level.Id == FirstLevelId ? EventState.Opened : EventState.Locked;
            state.Levels.Add(
                new CampaignLevelState
                {
                    Id = level.Id,
                    EventState = eventState,
                    CurrenLevel = level.Level,
                }
            );
        }
    }

    public static void InitializeTower(Definitions defs, SportsmanState state)
    {
        state.MkEnergy = new EnergyState();
        state.MkTowerStates = new MkTowerStates { ModeActive = MkTowerMode.Normal };
        foreach (var mode in EnumUtils.GetValues<MkTowerMode>())
        {
            // Every mode gets a run, also one without steps in the table, but only the normal mode
            // starts unlocked.
            var run = new MkTowerState { MkTowerMode = mode, UnlockedMode = mode == MkTowerMode.Normal };
            run.Steps.AddRange(
                defs.TowerSteps.Where(step => step.TowerMode == mode).Select(step => new TowerStep { StepId = step.Id })
            );
            state.MkTowerStates.TowerModes.Add(run);
        }
    }

    public static void InitializeAnalyticsState(SportsmanState state) => state.AnalyticsState = new AnalyticsState();

    /// <summary>Appends the first contract of each type, open from <paramref name="timestamp"/> on.</summary>
    public static void InitializeContracts(Definitions defs, SportsmanState state, DateTime timestamp)
    {
        foreach (var type in EnumUtils.GetValues<ContractType>())
        {
            // Table order decides: of several rows of one type the first is taken. A type without
            // a row stops the whole creation.
            var contract =
                defs.Contracts.Find(row => row.ContractType == type)
                ?? throw new InvalidOperationException($"There is no {type} contract.");
            state.ContractsStates.Add(
                new ContractState
                {
                    Id = contract.Id,
                    ContractType = type,
                    UnlockTimestamp = timestamp.Ticks,
                }
            );
        }
    }

    internal static void InitializeUsedActions(SportsmanState state) =>
        state.UsedActionState = new UsedActionState
        {
            UsedActionInWin = new ConcreteAchievementState(),
            UsedCriticalAction = new ConcreteAchievementState(),
        };

    internal static void StartNewPlayerTutorial(SportsmanState state)
    {
        state.ConcentrationTutorialPassedState = ConcentrationTutorialPassedState.NotPassed_;
        state.MetaTutorialNewPlayersFlags = (int)MetaTutorialNewPlayersFlags.FirstGameEnter_;
        // `int.MaxValue` has its 31 low bits set, so each step flag within them reads as passed,
        // and a new player is spared the tutorial for old players.
        state.MetaTutorialOldPlayersFlags = AllTutorialSteps;
    }

    internal static void AddStartingClubMissions(Definitions defs, SportsmanState state)
    {
        // An empty `LockerId` marks a slot that nothing has to unlock; slots behind a locker get
        // no mission here.
        foreach (var slot in defs.ClubMissionSlots.Where(slot => slot.LockerId == ""))
        {
            var mission =
                defs.ClubMission.Find(row => row.SlotId == slot.Id)
                ?? throw new InvalidOperationException("Not enough club missions for start");
            state.ClubMissionStates.Add(new ClubMissionState { Id = mission.Id });
        }
    }

    internal static void AddDefaultQuests(Definitions defs, SportsmanState state)
    {
        foreach (var quest in defs.Quests.Where(quest => quest.AddToDefaultState))
        {
            // The test also sees quests added earlier in this loop. If achievements A1 and A2
            // share a type, A1 is dealt and A2 skipped. Two quests of another class that share a
            // type are both dealt, unless an achievement of that type is already held.
            if (
                !state.QuestState.Exists(held =>
                    held.Id == quest.Id || IsAchievementOfType(defs, held.Id, quest.QuestType)
                )
            )
                state.QuestState.Add(new QuestState { Id = quest.Id });
        }
    }

    // A profile in the middle of its migration holds quests that the tables no longer have.
    private static bool IsAchievementOfType(Definitions defs, string questId, QuestType type) =>
        defs.QuestsById.TryGetValue(questId, out var row)
        && row.QuestClass == QuestClass.Achievement
        && row.QuestType == type;

    /// <summary>
    /// Fails with the name of the row type, which tells which table is empty.
    /// </summary>
    private static T FirstRow<T>(List<T> table) =>
        table.Count > 0
            ? table[0]
            : throw new InvalidOperationException($"A new profile needs a {typeof(T).Name} row.");
}
