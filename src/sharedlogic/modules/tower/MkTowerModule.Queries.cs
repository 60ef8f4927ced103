using S;

namespace Tavrel.SharedLogic;

// Where the player stands in the tower.
public sealed partial class MkTowerModule
{
    public MkTowerMode MkModeActive => Tower.ModeActive;

    public IReadOnlyList<MkTowerState> TowerStates => Tower.TowerModes;

    public MkTowerState? CurrentTowerState => FindModeState(MkModeActive);

    public bool IsStarted => core.State.TowerStarted;

    /// <summary>The current link of the chain of prices for another try.</summary>
    public string LastTowerAgainStep => core.State.LastTowerAgainPrice;

    public bool TowerFailNotificationShowed => core.State.TowerFailNotificationShowed;

    /// <summary>Contests won in this run, which is also the index of the current one.</summary>
    public int TotalWins => Run.TotalWins;

    public int MkPoints => Run.MkPoints;

    public int ContestsInTowerLevel => core.ConstantSettings.ContestsInTowerLevel;

    /// <summary>The floor, from 0.</summary>
    public int TowerLevel => TotalWins / ContestsInTowerLevel;

    /// <summary>Not saved: the floor before the last result or reset.</summary>
    public int LastTowerLevel { get; private set; }

    /// <summary>The contest's place on its floor, from 0.</summary>
    public int CurrentEventIndex => TotalWins % ContestsInTowerLevel;

    public bool IsFirstEventOnLevel => CurrentEventIndex == 0;

    public string CurrentLevelId => CurrentContest.CampaignId;

    /// <summary>The level ids of the current floor.</summary>
    public List<string> TowerEvents => CalculateElevatorEvents(TowerLevel * ContestsInTowerLevel);

    public List<TowerLevelDef> TowerLevelsByMode => [.. ContestsOf(MkModeActive)];

    public CampaignTier TowerTier =>
        TowerLevel switch
        {
            0 => CampaignTier.MKTierA,
            1 => CampaignTier.MKTierB,
            2 => CampaignTier.MKTierC,
            var level => throw new InvalidOperationException($"Invalid tower level {level}"),
        };

    internal TowerLevelDef CurrentContest => ContestsOf(MkModeActive).ElementAt(TotalWins);

    private MkTowerStates Tower => ProfileRecords.Required(core.State.MkTowerStates);

    private MkTowerState Run => GetModeState(MkModeActive);

    public List<string> EventsByMode(MkTowerMode mode) => [.. ContestsOf(mode).Select(contest => contest.CampaignId)];

    public List<string> CalculateElevatorEvents(int firstIndex) =>
        EventsByMode(MkModeActive).GetRange(firstIndex, ContestsInTowerLevel);

    /// <summary>Whether the level was won in this run.</summary>
    public bool IsStepPassed(string levelId) => Run.PassedEvents.Contains(levelId);

    public MkTowerState GetModeState(MkTowerMode mode) =>
        FindModeState(mode) ?? throw new InvalidOperationException($"The profile has no {mode} tower.");

    public CardSetEffectsContainer GetOpponentCardsEffectsContainer() =>
        new TowerOpponent(core).EffectsFor(CurrentContest);

    private MkTowerState? FindModeState(MkTowerMode mode) =>
        TowerStates.FirstOrDefault(state => state.MkTowerMode == mode);

    private IEnumerable<TowerLevelDef> ContestsOf(MkTowerMode mode) =>
        core.Defs.TowerLevels.Where(contest => contest.MkTowerMode == mode);
}
