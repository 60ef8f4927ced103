using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>The computer fencer's brain for one round: it chooses between attack, defence, provoking and waiting.</summary>
public abstract class AIDecisionBase : IDisposable
{
    private float _aggression;

    protected AIDecisionBase(AISportsman owner, AIBehaviorDef origAiBehavior, AIBehaviorDef currentAiBehavior)
    {
        (Owner, OrigAiBehavior, CurrentAiBehavior) = (owner, origAiBehavior, currentAiBehavior);
        GameMediator = ContainerHolder.Container.Resolve<GameBBMediator>();
    }

    public AISportsman Owner { get; }

    /// <summary>The design row, read only.</summary>
    public AIBehaviorDef OrigAiBehavior { get; }

    /// <summary>The fencer's own copy, which this brain changes.</summary>
    public AIBehaviorDef CurrentAiBehavior { get; }

    public GameBBMediator? GameMediator { get; }

    /// <summary>Always within 0 to 1.</summary>
    public float CurrentAggression
    {
        get => _aggression;
        set => _aggression = Math.Clamp(value, 0, 1);
    }

    /// <summary>The lower end of the attack's distance window; 0 outside attacks.</summary>
    public float MinimalDesiredDistance { get; protected set; }

    public Transform? DesiredPoint { get; protected set; }

    /// <summary>Along the piste, between the marker and the opponent.</summary>
    public abstract float DesiredDistance { get; }

    public abstract void OnEnteredIdle();

    public abstract void OnEnteredDefence();

    public abstract void ChooseDefenceAction(BattleAction? action);

    public abstract void AwaitForDefenceAction();

    public abstract void ExecuteDefenceAction();

    public abstract void ChooseAttack();

    public abstract void RequestAttackActionApprove();

    public abstract void ExecuteAttackAction();

    public abstract void OnActionPerformed(BattleAction? action);

    public abstract void SetProvokeBehaviour();

    public abstract void OnBackJumpComplete();

    public abstract void Update();

    public virtual void Dispose()
    {
        DesiredPoint?.Owner.Destroy();
        DesiredPoint = null;
        GC.SuppressFinalize(this);
    }

    public virtual void DrawDebugInfo() { }
}
