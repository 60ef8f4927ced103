namespace Tavrel;

/// <summary>Hears the fencing clips' markers on a figure that only plays them, such as one on a menu screen.</summary>
public sealed class CharAnimEventsMock : Behaviour
{
    public void HitStart() { }

    public void HitEnd() { }

    public void BlockStart() { }

    public void BlockEnd() { }

    public void BlockComplete() { }

    public void AttackComplete() { }

    public void DisableCancel() { }

    public void CanInterruptByAction() { }

    public void FirstStep() { }

    public void LungeHack() { }

    public void StepSoftSound() { }

    public void StepHardSound() { }

    public void StepNormSound() { }

    public void WeaponWhooshSound() { }
}
