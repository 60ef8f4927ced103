using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A fencer's focus for one bout: it fills during the fight, is spent by moves, and a heavy hand stops it.</summary>
public sealed class SportsmanFocus
{
    // Moves are charged a little after they start; the bar echoes the stop switch as late.
    private const float ChargeDelay = 0.1f;
    private const float MinNormalizedFocus = 0;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private DelayedInvokingSystem _delayed = null!;

    private readonly Sportsman _sportsman;
    private readonly BalanceService _balance;
    private readonly SportsmanFocusContext _context = new();
    private readonly PlayerAttack? _attack;

    public SportsmanFocus(Sportsman sportsman)
    {
        _sportsman = sportsman;
        ContainerHolder.Container.BuildUp(this);
        sportsman.ViewModel.Focus = _context;
        _context.AdditionFocus = false;
        _context.IncombustibleFocus = false;
        _context.IsEnabled = IsAvailable;
        _balance = new BalanceService(sportsman, Round?.FocusMultiplier ?? 1);
        _attack = sportsman.SportsmanAttack;
        if (_attack != null)
            _attack.OnActionExecute += OnActionExecute;
        _balance.OnFocusUpdated += UpdateViewModel;
    }

    public bool StopFocusReplenishment { get; private set; }

    public float CurrentFocusValue => _balance.CurrentFocus;

    public float MaxFocus => _balance.MaxFocus;

    public float FocusGainSpeed => _balance.FocusGainSpeed;

    public float NormalizedFocus => _balance.NormalizedFocus;

    public float LowFocus => _sharedLogic.ConstantSettings.ConcentrationLowCoef * MaxFocus;

    public bool IsLowFocus => CurrentFocusValue <= LowFocus;

    public bool IsFullFocus => CurrentFocusValue >= MaxFocus;

    public bool IsInFight => _mediator.IsInFight;

    public RoundLogicBase? Round => _mediator.RoundLogic;

    /// <summary>Focus counts in the fight only where the round gives it, the player has learnt it, and not with the sabre.</summary>
    public bool IsAvailable =>
        (Round?.FocusMultiplier ?? 1) > 0
        && (_sharedLogic.Context.TutorialModule.IsStepPassed(TutorialFlags.FocusTutor) || _sportsman.IsFocusOn)
        && Round is not SabreRound;

    /// <summary>The share of a full meter that a move spends. Mastery makes every move but the side step cheaper.</summary>
    public static float ActionCost(BattleActionDef def, float mastery, float maxFocus)
    {
        var share = def.Type == BattleActionType.SideStep ? 1 : 1 - mastery;
        return Math.Clamp(share * def.ConcentrationCost / maxFocus, 0, 1);
    }

    public void Tick()
    {
        if (StopFocusReplenishment)
            return;
        if (_sportsman.ViewModel.IsInFocusTutorial && !_sportsman.ViewModel.IsRegenerateFocus)
            return;

        _balance.Tick();
    }

    public void SetFocusValue(float normalized) => _balance.SetFocusValue(Math.Max(normalized, MinNormalizedFocus));

    public void SetMaxFocusValue(float value) => _balance.SetMaxFocus(value);

    /// <summary>After a heavy-hand touch, no focus comes back for a while.</summary>
    public void StopingFocusReplenishment()
    {
        SetStopFlag(true);
        _delayed.InvokeDelayed(StartReplenishment, _sharedLogic.ConstantSettings.HeavyHandDuration);
    }

    public void StartReplenishment() => SetStopFlag(false);

    /// <summary>A charge already on its way still falls due.</summary>
    public void Dispose()
    {
        _balance.OnFocusUpdated -= UpdateViewModel;
        if (_attack != null)
            _attack.OnActionExecute -= OnActionExecute;
    }

    private void SetStopFlag(bool value)
    {
        StopFocusReplenishment = value;
        _delayed.InvokeDelayed(() => _context.StopFocuseReplenishment = StopFocusReplenishment, ChargeDelay);
    }

    private void OnActionExecute() => _delayed.InvokeDelayed(Charge, ChargeDelay);

    private void Charge()
    {
        if (_attack?.CurrentAction is not { Def: { } def })
            return;

        SetFocusValue(NormalizedFocus - ActionCost(def, _sportsman.CardSetEffectsContainer.Mastery, MaxFocus));
    }

    private void UpdateViewModel()
    {
        _context.IsEnough = false;
        _context.RelativeValue = CurrentFocusValue / MaxFocus;
        _context.Threshold = 0;
        _context.InvertedThreshold = 1;
        _context.AbilityCost = _context.RelativeValue;
    }
}
