/*
 * Holds the transition table of the computer fencer's state machine and two distance flags. Target
 * turns the current state and an event into the next state: a jump back and a restart are answered
 * first, from wherever the machine is, and the rest comes from the table. AILogicHolder runs the
 * work of each state and sends FINISHED after entering one that has no work for every frame. A
 * state with a FINISHED row is therefore passed through at once, unless its entry work raises
 * another event first.
 */
using KorvoLib.ZazevoVovaFSM;

namespace Tavrel;

/// <summary>
/// The order of the computer fencer's decisions: when it waits, attacks, walks to a distance, parries or counters.
/// It only says what comes next; the work of each state is the fencer's.
/// </summary>
public sealed class AILogic() : ZazevoVovaFsmBase<AILogic.FsmState, AILogic.FsmEvent>(FsmState.Await)
{
    /// <summary>
    /// A pair that is missing makes Target return null. Pairs are set by index, so a repeated key
    /// would silently replace the earlier row instead of failing. A full attack runs Idle,
    /// InitAttack, ChooseAttack, CorrectAttackDistance, StopAttackMovement, RequestActionApprove,
    /// PerfromAttackAction, AttackActionProgress, Idle.
    /// </summary>
    private static readonly Dictionary<(FsmState, FsmEvent), FsmState> s_transitions = new()
    {
        [(FsmState.Await, FsmEvent.OnAIStart)] = FsmState.Idle,
        [(FsmState.Idle, FsmEvent.OnAttackBehaviour)] = FsmState.InitAttack,
        [(FsmState.Idle, FsmEvent.OnOpponentAttack)] = FsmState.ChooseDefenceAction,
        [(FsmState.Idle, FsmEvent.OnDefenceBehaviour)] = FsmState.InitDefence,
        [(FsmState.Idle, FsmEvent.OnProvokeBehaviour)] = FsmState.ProvokeOpponent,
        [(FsmState.InitDefence, FsmEvent.FINISHED)] = FsmState.CorrectDefenceDistance,
        [(FsmState.InitAttack, FsmEvent.FINISHED)] = FsmState.ChooseAttack,
        [(FsmState.ChooseAttack, FsmEvent.FINISHED)] = FsmState.RequestActionApprove,
        [(FsmState.ChooseAttack, FsmEvent.OnCorrectDistance)] = FsmState.CorrectAttackDistance,
        [(FsmState.CorrectAttackDistance, FsmEvent.OnIdle)] = FsmState.StopMovementToIdle,
        [(FsmState.CorrectAttackDistance, FsmEvent.OnDistanceReached)] = FsmState.StopAttackMovement,
        [(FsmState.CorrectAttackDistance, FsmEvent.OnOpponentAttack)] = FsmState.StopMovementToDefend,
        [(FsmState.CorrectDefenceDistance, FsmEvent.OnIdle)] = FsmState.StopMovementToIdle,
        [(FsmState.CorrectDefenceDistance, FsmEvent.OnDistanceReached)] = FsmState.StopDefenceMovement,
        [(FsmState.CorrectDefenceDistance, FsmEvent.OnOpponentAttack)] = FsmState.StopMovementToDefend,
        [(FsmState.RequestActionApprove, FsmEvent.OnOpponentAttack)] = FsmState.ChooseDefenceAction,
        [(FsmState.RequestActionApprove, FsmEvent.OnAttackActionApprove)] = FsmState.PerfromAttackAction,
        [(FsmState.RequestActionApprove, FsmEvent.OnIdle)] = FsmState.Idle,
        [(FsmState.StopAttackMovement, FsmEvent.FINISHED)] = FsmState.RequestActionApprove,
        [(FsmState.StopDefenceMovement, FsmEvent.FINISHED)] = FsmState.Defend,
        [(FsmState.StopMovementToDefend, FsmEvent.FINISHED)] = FsmState.ChooseDefenceAction,
        [(FsmState.PerfromAttackAction, FsmEvent.OnActionStarted)] = FsmState.AttackActionProgress,
        [(FsmState.Defend, FsmEvent.OnIdle)] = FsmState.Idle,
        [(FsmState.Defend, FsmEvent.OnCorrectDistance)] = FsmState.CorrectDefenceDistance,
        [(FsmState.Defend, FsmEvent.OnOpponentAttack)] = FsmState.ChooseDefenceAction,
        [(FsmState.AwaitForDefenceAction, FsmEvent.OnDefenceActionApprove)] = FsmState.ExecuteDefenceAction,
        [(FsmState.StopMovementToIdle, FsmEvent.FINISHED)] = FsmState.Idle,
        [(FsmState.BackJump, FsmEvent.OnBackJumpComplete)] = FsmState.BackJumpComplete,
        [(FsmState.BackJumpComplete, FsmEvent.FINISHED)] = FsmState.Idle,
        [(FsmState.BackJumpComplete, FsmEvent.OnOpponentAttack)] = FsmState.ChooseDefenceAction,
        [(FsmState.ExecuteDefenceAction, FsmEvent.OnOpponentAttack)] = FsmState.AwaitDefenceActionEnd,
        [(FsmState.ExecuteDefenceAction, FsmEvent.OnActionStarted)] = FsmState.DefenceActionInProgress,
        [(FsmState.AwaitDefenceActionEnd, FsmEvent.OnActionExecuted)] = FsmState.ChooseDefenceAction,
        [(FsmState.ChooseDefenceAction, FsmEvent.FINISHED)] = FsmState.Idle,
        [(FsmState.ChooseDefenceAction, FsmEvent.OnDefenceAction)] = FsmState.AwaitForDefenceAction,
        [(FsmState.ChooseDefenceAction, FsmEvent.OnCounterAttack)] = FsmState.PerfromAttackAction,
        [(FsmState.ChooseDefenceAction, FsmEvent.OnCounterAttackAwait)] = FsmState.AwaitCounterAttack,
        [(FsmState.ProvokeOpponent, FsmEvent.FINISHED)] = FsmState.CorrectProvokeDistance,
        [(FsmState.CorrectProvokeDistance, FsmEvent.OnDistanceReached)] = FsmState.StopProvokeMovement,
        [(FsmState.CorrectProvokeDistance, FsmEvent.OnOpponentAttack)] = FsmState.StopMovementToDefend,
        [(FsmState.StopProvokeMovement, FsmEvent.FINISHED)] = FsmState.Idle,
        [(FsmState.BackJumpStop, FsmEvent.FINISHED)] = FsmState.BackJump,
        [(FsmState.AwaitCounterAttack, FsmEvent.OnOpponentAttack)] = FsmState.ChooseDefenceAction,
        [(FsmState.AwaitCounterAttack, FsmEvent.OnIdle)] = FsmState.Idle,
        [(FsmState.AwaitCounterAttack, FsmEvent.OnCounterAttack)] = FsmState.PerfromAttackAction,
        [(FsmState.AttackActionProgress, FsmEvent.OnActionExecuted)] = FsmState.Idle,
        [(FsmState.DefenceActionInProgress, FsmEvent.OnActionExecuted)] = FsmState.Idle,
    };

    public enum FsmState
    {
        Await = 0,
        /// <summary>
        /// Has no FINISHED row, so the machine rests here until a decision or an opponent's attack
        /// arrives.
        /// </summary>
        Idle = 1,
        InitDefence = 2,
        InitAttack = 3,
        /// <summary>
        /// If the distance flag is still clear after the choice, the holder raises
        /// OnCorrectDistance and the fencer walks first; otherwise FINISHED leads straight to the
        /// request for approval.
        /// </summary>
        ChooseAttack = 4,
        CorrectAttackDistance = 5,
        CorrectDefenceDistance = 6,
        /// <summary>
        /// Waits for approval. An opponent's attack arriving first drops the request in favour of a
        /// defence.
        /// </summary>
        RequestActionApprove = 7,
        StopAttackMovement = 8,
        StopDefenceMovement = 9,
        /// <summary>
        /// Interrupted walks pass through here so that movement stops before a defence is chosen.
        /// Idle and Defend go to ChooseDefenceAction directly.
        /// </summary>
        StopMovementToDefend = 10,
        /// <summary>
        /// Its work repeats every frame until OnActionStarted; an opponent's attack has no row
        /// here.
        /// </summary>
        PerfromAttackAction = 11,
        /// <summary>
        /// Lasts until OnIdle, a new distance to walk to or an opponent's attack.
        /// </summary>
        Defend = 12,
        AwaitForDefenceAction = 13,
        StopMovementToIdle = 14,
        BackJump = 15,
        /// <summary>
        /// An opponent's attack reported during entry leads to a defence; otherwise FINISHED moves
        /// on to Idle.
        /// </summary>
        BackJumpComplete = 16,
        ExecuteDefenceAction = 17,
        /// <summary>
        /// Reached when another attack comes before the chosen defence has started. The new attack
        /// is answered only after OnActionExecuted.
        /// </summary>
        AwaitDefenceActionEnd = 18,
        /// <summary>
        /// Entry work has to raise one of the three answers; if it raises none, FINISHED returns
        /// the fencer to Idle.
        /// </summary>
        ChooseDefenceAction = 19,
        ProvokeOpponent = 20,
        /// <summary>
        /// Unlike the other two walks it has no OnIdle row, so a timer that asks for idle does not
        /// end it.
        /// </summary>
        CorrectProvokeDistance = 21,
        StopProvokeMovement = 22,
        /// <summary>
        /// No table row leads here; Target sends the machine here on OnBackJump. Movement stops,
        /// then FINISHED leads to BackJump.
        /// </summary>
        BackJumpStop = 23,
        AwaitCounterAttack = 24,
        AttackActionProgress = 25,
        DefenceActionInProgress = 26,
    }

    public enum FsmEvent
    {
        OnAIStart = 0,
        OnAttackBehaviour = 1,
        OnOpponentAttack = 2,
        OnDefenceBehaviour = 3,
        OnProvokeBehaviour = 4,
        /// <summary>
        /// Sent by the holder, not by the fencer. States that must wait need to be without a row
        /// for it.
        /// </summary>
        FINISHED = 5,
        OnCorrectDistance = 6,
        OnDistanceReached = 7,
        OnIdle = 8,
        OnAttackActionApprove = 9,
        OnActionStarted = 10,
        OnDefenceActionApprove = 11,
        OnBackJumpComplete = 12,
        OnActionExecuted = 13,
        OnDefenceAction = 14,
        OnCounterAttack = 15,
        OnCounterAttackAwait = 16,
        /// <summary>
        /// Answered in Target before the table, like OnBackJump, so HasWay returns false for both.
        /// </summary>
        RESTART = 17,
        OnBackJump = 18,
    }

    /// <summary>Whether the state has a way out on the event; the two events that reach every state aside.</summary>
    public static bool HasWay(FsmState state, FsmEvent evt) => s_transitions.ContainsKey((state, evt));

    /// <summary>Written by the fencer every frame; cleared when an attack is chosen.</summary>
    public bool IsAttackDistanceValid { get; set; }

    /// <summary>Written by the fencer every frame.</summary>
    public bool IsDefenceDistanceValid { get; set; }

    // A jump back and a new round reach every state; neither has a row of its own.
    protected override FsmState? Target(FsmState from, FsmEvent evt) =>
        evt switch
        {
            FsmEvent.OnBackJump => FsmState.BackJumpStop,
            FsmEvent.RESTART => FsmState.Idle,
            _ => s_transitions.TryGetValue((from, evt), out var next) ? next : null,
        };
}
