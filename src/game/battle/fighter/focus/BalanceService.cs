using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The numbers of one focus meter: how full it is, how full it can be, and how fast it fills.</summary>
public sealed class BalanceService
{
    public const int PercentTotal = 100;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    private readonly float _restoreSpeed;

    /// <param name="roundMultiplier">The round's factor on the gain; 0 stops it.</param>
    public BalanceService(Sportsman sportsman, float roundMultiplier)
    {
        ContainerHolder.Container.BuildUp(this);
        var settings = _sharedLogic.ConstantSettings;
        MaxFocus = settings.BaseConcentration;
        var own = sportsman.CardSetEffectsContainer.Energy;
        var opponent = sportsman.Opponent?.CardSetEffectsContainer.Energy ?? 0;
        var energy = Math.Clamp(
            own * settings.ConcentrationSpeedBonusCoef - opponent * settings.ConcentrationSpeedLossCoef,
            -settings.MaxConcentrationSpeedLoss,
            settings.MaxConcentrationSpeedBonus
        );
        FocusGainSpeed = (energy + settings.BaseConcentrationSpeed) * PercentTotal / PercentTotal;
        _restoreSpeed = FocusGainSpeed * roundMultiplier;
    }

    public event Action OnFocusUpdated = delegate { };

    public float CurrentFocus { get; private set; }

    public float MaxFocus { get; private set; }

    /// <summary>Focus per second, before the round's factor.</summary>
    public float FocusGainSpeed { get; }

    public float NormalizedFocus => Math.Clamp(CurrentFocus / MaxFocus, 0, 1);

    /// <summary>Fills by the scaled frame time, so a paused game gains nothing.</summary>
    public void Tick()
    {
        CurrentFocus = Math.Clamp(CurrentFocus + _restoreSpeed * World.Current.Time.Delta, 0, MaxFocus);
        OnFocusUpdated();
    }

    public void SetFocusValue(float normalized)
    {
        CurrentFocus = MaxFocus * Math.Clamp(normalized, 0, 1);
        OnFocusUpdated();
    }

    public void SetMaxFocus(float value) => MaxFocus = value;
}
