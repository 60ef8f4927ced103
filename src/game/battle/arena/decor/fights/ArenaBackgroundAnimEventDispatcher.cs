namespace Tavrel;

/// <summary>Turns the markers of a sparring figure's clips into the hit and completion events that its character listens to.</summary>
public sealed class ArenaBackgroundAnimEventDispatcher : Behaviour, IBaseAnimDispatcher
{
    /// <summary>The fencer's markers that steer a bout, which a figure that only spars has no use for.</summary>
    public static readonly IReadOnlySet<string> MayGoUnheard = new HashSet<string>
    {
        "FirstStep",
        "HitEnd",
        "BlockStart",
        "BlockEnd",
        "CanInterruptByAction",
    };

    public event Action<float> OnHitStart = static _ => { };

    public event Action OnAttackComplete = static () => { };

    public event Action OnBlockComplete = static () => { };

    public void HitStart() => OnHitStart(0);

    public void AttackComplete() => OnAttackComplete();

    public void BlockComplete() => OnBlockComplete();
}
