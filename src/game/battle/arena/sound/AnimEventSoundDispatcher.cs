namespace Tavrel;

/// <summary>Turns the sound markers of a fighter's clips into events that the fighter's sound player hears.</summary>
public sealed class AnimEventSoundDispatcher : Behaviour
{
    public event Action OnStepSoft = delegate { };

    public event Action OnStepHard = delegate { };

    public event Action OnStepNorm = delegate { };

    public event Action OnWeaponWhoosh = delegate { };

    public void StepSoftSound() => OnStepSoft();

    public void StepHardSound() => OnStepHard();

    public void StepNormSound() => OnStepNorm();

    public void WeaponWhooshSound() => OnWeaponWhoosh();
}
