using UiData;

namespace Tavrel;

/// <summary>
/// What the tower screen shows: the tokens, the mode, the floors and their contests, the points bar with its steps,
/// the next opponent's strength and the money.
/// </summary>
public sealed class LeaderboardContext : Context, IModelReference<LeaderboardScreen>
{
    /// <summary>The mode picker under its other name: both paths lead to it.</summary>
    public readonly VariableContext<MkTowerModesContext> MkTowerModesVariableContext;

    private readonly LeaderboardScreen _screen;

    public LeaderboardContext(LeaderboardScreen screen)
    {
        _screen = screen;
        MkTowerModesVariableContext = MkTowerStateVariableContext;
    }

    public Collection<TowerEventContext> TowerEvents { get; } = new();

    public Collection<TowerToolbarStepContext> TowerSteps { get; } = new();

    public readonly VariableContext<EnergyContext> MkEnergyVariableContext = new();
    public readonly VariableContext<EnergyContext> AdvertisementEnergyVariableContext = new();
    public StringProperty PlayerNameProperty { get; } = new();
    public BoolProperty IsStylesVisitedProperty { get; } = new();
    public IntProperty PlaceIndexProperty { get; } = new();
    public StringProperty CountryProperty { get; } = new();
    public readonly VariableContext<LockerContext> StyleGroupsLockerVariableContext = new();
    public BoolProperty IsMkTowerStartedProperty { get; } = new();
    public BoolProperty IsElevatorEnabledProperty { get; } = new();
    public IntProperty TowerFloorProperty { get; } = new();
    public FloatProperty TowerFloorProgressProperty { get; } = new();
    public IntProperty TotalWinsProperty { get; } = new();
    public readonly VariableContext<MoneyContext> MoneyVariableContext = new();
    public BoolProperty IsFirstTimeProperty { get; } = new();
    public StringProperty CurrentEventNameProperty { get; } = new();
    public StringProperty TimeLeftProperty { get; } = new();
    public BoolProperty TowerFinishedProperty { get; } = new();
    public BoolProperty FinishConfirmedProperty { get; } = new();
    public BoolProperty ShowTimerProperty { get; } = new();
    public BoolProperty LockFightProperty { get; } = new();
    public BoolProperty ShowPopupProperty { get; } = new();
    public IntProperty TockensCountProperty { get; } = new();
    public readonly VariableContext<MkTowerModesContext> MkTowerStateVariableContext = new();
    public IntProperty TowerPointsProperty { get; } = new();
    public IntProperty PointsToNextRewardProperty { get; } = new();
    public BoolProperty isPointsToNextRewardVisibleProperty { get; } = new();
    public readonly VariableContext<TowerStepPopupContext> PopupVariableContext = new();
    public readonly VariableContext<OpponentInfoContext> OpponentInfoVariableContext = new();

    /// <summary>The tokens.</summary>
    public EnergyContext? MkEnergy
    {
        get => MkEnergyVariableContext.Value;
        set => MkEnergyVariableContext.Value = value;
    }

    /// <summary>Nothing fills it.</summary>
    public EnergyContext? AdvertisementEnergy
    {
        get => AdvertisementEnergyVariableContext.Value;
        set => AdvertisementEnergyVariableContext.Value = value;
    }

    /// <summary>Nothing on the tower screen writes it.</summary>
    public string? PlayerName
    {
        get => PlayerNameProperty.GetValue();
        set => PlayerNameProperty.SetValue(value);
    }

    public bool IsStylesVisited
    {
        get => IsStylesVisitedProperty.GetValue();
        set => IsStylesVisitedProperty.SetValue(value);
    }

    /// <summary>Nothing on the tower screen writes it.</summary>
    public int PlaceIndex
    {
        get => PlaceIndexProperty.GetValue();
        set => PlaceIndexProperty.SetValue(value);
    }

    /// <summary>Nothing on the tower screen writes it.</summary>
    public string? Country
    {
        get => CountryProperty.GetValue();
        set => CountryProperty.SetValue(value);
    }

    /// <summary>Nothing fills it.</summary>
    public LockerContext? StyleGroupsLocker
    {
        get => StyleGroupsLockerVariableContext.Value;
        set => StyleGroupsLockerVariableContext.Value = value;
    }

    /// <summary>A season is open.</summary>
    public bool IsMkTowerStarted
    {
        get => IsMkTowerStartedProperty.GetValue();
        set => IsMkTowerStartedProperty.SetValue(value);
    }

    /// <summary>The elevator may play.</summary>
    public bool IsElevatorEnabled
    {
        get => IsElevatorEnabledProperty.GetValue();
        set => IsElevatorEnabledProperty.SetValue(value);
    }

    /// <summary>The floor drawn: 0, 1 or 2.</summary>
    public int TowerFloor
    {
        get => TowerFloorProperty.GetValue();
        set => TowerFloorProperty.SetValue(value);
    }

    /// <summary>How far up the tower is filled, from 0 to 1.</summary>
    public float TowerFloorProgress
    {
        get => TowerFloorProgressProperty.GetValue();
        set => TowerFloorProgressProperty.SetValue(value);
    }

    /// <summary>The number of the next bout, from 1 to 12.</summary>
    public int TotalWins
    {
        get => TotalWinsProperty.GetValue();
        set => TotalWinsProperty.SetValue(value);
    }

    public MoneyContext? Money
    {
        get => MoneyVariableContext.Value;
        set => MoneyVariableContext.Value = value;
    }

    public bool IsFirstTime
    {
        get => IsFirstTimeProperty.GetValue();
        set => IsFirstTimeProperty.SetValue(value);
    }

    /// <summary>A text key.</summary>
    public string? CurrentEventName
    {
        get => CurrentEventNameProperty.GetValue();
        set => CurrentEventNameProperty.SetValue(value);
    }

    /// <summary>Nothing on the tower screen writes it.</summary>
    public string? TimeLeft
    {
        get => TimeLeftProperty.GetValue();
        set => TimeLeftProperty.SetValue(value);
    }

    /// <summary>The season closed while the screen was up.</summary>
    public bool TowerFinished
    {
        get => TowerFinishedProperty.GetValue();
        set => TowerFinishedProperty.SetValue(value);
    }

    public bool FinishConfirmed
    {
        get => FinishConfirmedProperty.GetValue();
        set => FinishConfirmedProperty.SetValue(value);
    }

    /// <summary>Nothing on the tower screen writes it.</summary>
    public bool ShowTimer
    {
        get => ShowTimerProperty.GetValue();
        set => ShowTimerProperty.SetValue(value);
    }

    /// <summary>Always true once filled: the fight button must not follow it.</summary>
    public bool LockFight
    {
        get => LockFightProperty.GetValue();
        set => LockFightProperty.SetValue(value);
    }

    /// <summary>The token popup is open.</summary>
    public bool ShowPopup
    {
        get => ShowPopupProperty.GetValue();
        set => ShowPopupProperty.SetValue(value);
    }

    public int TockensCount
    {
        get => TockensCountProperty.GetValue();
        set => TockensCountProperty.SetValue(value);
    }

    /// <summary>The mode picker.</summary>
    public MkTowerModesContext? MkTowerState
    {
        get => MkTowerStateVariableContext.Value;
        set => MkTowerStateVariableContext.Value = value;
    }

    public int TowerPoints
    {
        get => TowerPointsProperty.GetValue();
        set => TowerPointsProperty.SetValue(value);
    }

    public int PointsToNextReward
    {
        get => PointsToNextRewardProperty.GetValue();
        set => PointsToNextRewardProperty.SetValue(value);
    }

    /// <summary>A step is still to be reached.</summary>
    public bool isPointsToNextRewardVisible
    {
        get => isPointsToNextRewardVisibleProperty.GetValue();
        set => isPointsToNextRewardVisibleProperty.SetValue(value);
    }

    /// <summary>The open step popup.</summary>
    public TowerStepPopupContext? Popup
    {
        get => PopupVariableContext.Value;
        set => PopupVariableContext.Value = value;
    }

    public OpponentInfoContext? OpponentInfo
    {
        get => OpponentInfoVariableContext.Value;
        set => OpponentInfoVariableContext.Value = value;
    }

    public LeaderboardScreen Model => _screen;
}
