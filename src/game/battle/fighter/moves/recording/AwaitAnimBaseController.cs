using S;

namespace Tavrel.AttackMovesData;

/// <summary>
/// Brings the recorded fighter into one start situation (standing, stepping, or finishing an action) and reports
/// when it is there, so that the attack to record starts from it.
/// </summary>
public abstract class AwaitAnimBaseController(
    AttackMovesDataRecorder owner,
    AnimationId animId,
    float blendValue,
    float delay,
    Action onDone
)
{
    public AnimationId AnimId { get; } = animId;

    /// <summary>The step's blend, between a short and a full step.</summary>
    public float BlendValue { get; } = blendValue;

    public AttackMovesDataRecorder Owner { get; } = owner;

    public Action OnDone { get; } = onDone;

    /// <summary>Seconds to wait, once there, before reporting.</summary>
    public float Delay { get; } = delay;

    public bool IsActive { get; protected set; }

    protected AnimEventDispatcher? Dispatcher => Owner.Constructor?.AnimEventDispatcher;

    public virtual void Start()
    {
        IsActive = true;
        var name = Owner.GetAnimNameById(AnimId);
        EngineLog.Info($"Gonna start from {name}");
        if (Dispatcher?.AnimId == AnimId)
            OnEnterAnimState();
        else
            Owner.CrossFadeTo(name);
    }

    public virtual void Update() { }

    public void OnAnimationStateChanged(AnimationStateInfo state)
    {
        if (!IsActive || state.Id != AnimId)
            return;

        IsActive = false;
        OnEnterAnimState();
    }

    public virtual void Complete() => Owner.StartRoutine(Completing());

    public virtual void CleanUp() => IsActive = false;

    public void ForceCleanUp() => CleanUp();

    protected abstract void OnEnterAnimState();

    private IEnumerator<Wait> Completing()
    {
        if (Delay > 0)
            yield return Wait.Seconds(Delay);

        CleanUp();
        OnDone();
    }
}
