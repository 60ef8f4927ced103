/*
 * Looks up the next body animation state from the current state and an event, starting from Init.
 * Target asks Global first, for events that work from everywhere, and then Local, for those that
 * depend on the current state; null means that neither table has an answer. Several states only
 * wait for OnMainPlayer or OnSecondPlayer to choose between two animations, so whoever drives the
 * machine must send one of them there. The public fields carry data beside the machine, and no
 * transition reads them.
 */
using KorvoLib.ZazevoVovaFSM;

namespace Tavrel;

/// <summary>
/// Which body animation a fighter is meant to be playing, and the events that move it on. It decides no rules: hits,
/// cooldowns and input are decided elsewhere and arrive as events and flags.
/// </summary>
public sealed class CharacterFSM() : ZazevoVovaFsmBase<CharacterFSM.FsmState, CharacterFSM.FsmEvent>(FsmState.Init)
{
    /// <summary>−1 backward, 0 still, 1 forward.</summary>
    public int MovementDirection;

    /// <summary>The animator state of the action about to start.</summary>
    public string BattleActionType = "";

    /// <summary>The animator state that the current machine state plays.</summary>
    public string CurrentAnimState = "";

    public string VSStart = "";

    public string VSIdle = "";

    public string VSEnd = "";

    /// <summary>Whether short reactions to touches play at all.</summary>
    public bool HappyAnimationActivated;

    /// <summary>The body has been built.</summary>
    public bool InitDone;

    /// <summary>
    /// Setting this moves nothing by itself: the side is chosen by the events OnMainPlayer and
    /// OnSecondPlayer.
    /// </summary>
    public bool IsMainPlayer;

    /// <summary>The opponent's attack has touched this fighter.</summary>
    public bool OnGotDamage;

    /// <summary>This fighter's attack has touched the opponent.</summary>
    public bool TargetWasIntersected;

    /// <summary>
    /// The numbers are written out, so moving a line does not change a value; a new state needs a
    /// number not yet taken.
    /// </summary>
    public enum FsmState
    {
        EndBattleLooseLeft = 0,
        EndBattleLooseRight = 1,
        EndBattleWinRight = 2,
        EndBattleWinLeft = 3,
        SabreIdle = 4,
        Init = 5,
        Idle = 6,
        Prepare = 7,
        Prepare2 = 8,
        /// <summary>
        /// Waits for the side: the main player goes to Prepare, the second to Prepare2, and both
        /// finish in SabreIdle.
        /// </summary>
        SelectPrepareAnim = 9,
        JumpBack = 10,
        /// <summary>
        /// The meeting point after an attack that ended, a short win that finished, or a jump back
        /// after a miss. Movement events or a touch received lead on from here; FINISHED does not.
        /// </summary>
        DecideAfterAttack = 11,
        Attack = 12,
        MoveBackward = 13,
        MoveForward = 14,
        SelectAnimWin = 15,
        SelectAnimLoose = 16,
        Customization = 17,
        CustomizationLookUp = 18,
        CustomizationLookDown = 19,
        ShortWinRight = 20,
        /// <summary>
        /// Reached when JumpBack finishes. OnIntersectTarget leads to ShortWin, OnMissTarget to
        /// DecideAfterAttack, and OnGotDamage to ShortLoose, so whichever arrives first settles the
        /// reaction.
        /// </summary>
        IsDamageDelivered = 21,
        LoadingScreenAnimMain = 22,
        SelectAnim = 23,
        LoadingScreenAnimSecond = 24,
        LoadingScreenAnimMainIdle = 25,
        LoadingScreenAnimSecondIdle = 26,
        SelectIdleAnim = 27,
        ShortLooseLeft = 28,
        /// <summary>
        /// A step between a short loss and Idle, which needs a FINISHED of its own: one ends the
        /// reaction, a second leaves this state.
        /// </summary>
        ClearHitFlag = 29,
        LoadingScreenAnimMainEnd = 30,
        LoadingScreenAnimSecondEnd = 31,
        CustomizationLookHelmet = 32,
        ShortLoose = 33,
        ShortLooseRight = 34,
        ShortWin = 35,
        ShortWinLeft = 36,
    }

    public enum FsmEvent
    {
        /// <summary>
        /// Says that the current state has run its course, so its meaning depends on that state;
        /// Idle and Attack, for example, do not answer it.
        /// </summary>
        FINISHED = 0,
        ExitSabreIdle = 1,
        MoveBackward = 2,
        MoveForward = 3,
        MoveStop = 4,
        /// <summary>
        /// Answered only in Attack, where it leads to MoveBackward, while OnActionEnd leads to
        /// DecideAfterAttack.
        /// </summary>
        OnAbortAction = 5,
        OnActionEnd = 6,
        OnActionExecute = 7,
        OnActionRestart = 8,
        OnAnimA = 9,
        OnAnimB = 10,
        OnAnimC = 11,
        OnBackJump = 12,
        /// <summary>
        /// Leads from the four EndBattle states to Idle and does nothing elsewhere; the win and
        /// loss poses are started by OnSportsmanWin and OnSportsmanLoose.
        /// </summary>
        OnBattleEnd = 13,
        OnCustomizationLookDown = 14,
        OnCustomizationLookHelmet = 15,
        OnCustomizationLookUp = 16,
        OnCustomizationPreview = 17,
        OnEndLoadingAnim = 18,
        OnGotDamage = 19,
        OnIdle = 20,
        OnIntersectTarget = 21,
        OnLoadingScreen = 22,
        /// <summary>
        /// Answered only in the seven states that choose a side. For wins and losses, short or
        /// final, the main player gets the Left state and the second player the Right one.
        /// </summary>
        OnMainPlayer = 23,
        OnMissTarget = 24,
        OnPrepareForBattle = 25,
        OnRegistrationScreen = 26,
        OnRoundBegin = 27,
        OnSecondPlayer = 28,
        OnSportsmanLoose = 29,
        OnSportsmanWin = 30,
    }

    /// <summary>
    /// Global wins, so a Local row for an event that Global answers would never be reached.
    /// OnActionExecute during Attack gives Attack again and not null.
    /// </summary>
    protected override FsmState? Target(FsmState from, FsmEvent evt) => Global(evt) ?? Local(from, evt);

    // These lead to the same state from everywhere, the current one included.
    private static FsmState? Global(FsmEvent evt) =>
        evt switch
        {
            FsmEvent.OnActionExecute => FsmState.Attack,
            FsmEvent.OnBackJump => FsmState.JumpBack,
            FsmEvent.OnCustomizationPreview => FsmState.Customization,
            FsmEvent.OnLoadingScreen => FsmState.SelectAnim,
            FsmEvent.OnPrepareForBattle => FsmState.SelectPrepareAnim,
            FsmEvent.OnRegistrationScreen => FsmState.SelectIdleAnim,
            FsmEvent.OnRoundBegin => FsmState.SabreIdle,
            FsmEvent.OnSportsmanLoose => FsmState.SelectAnimLoose,
            FsmEvent.OnSportsmanWin => FsmState.SelectAnimWin,
            _ => null,
        };

    /// <summary>
    /// No pair appears twice, so the order of the rows does not matter. A touch by the main player
    /// runs OnBackJump to JumpBack, FINISHED to IsDamageDelivered, OnIntersectTarget to ShortWin,
    /// OnMainPlayer to ShortWinLeft, and FINISHED to DecideAfterAttack. OnGotDamage has no row for
    /// Attack or JumpBack, so a touch received then does not cut the move short. MoveBackward and
    /// MoveForward have no row for their own state, so repeating the event gives null.
    /// </summary>
    private static FsmState? Local(FsmState from, FsmEvent evt) =>
        (from, evt) switch
        {
            (
                FsmState.EndBattleLooseLeft
                    or FsmState.EndBattleLooseRight
                    or FsmState.EndBattleWinRight
                    or FsmState.EndBattleWinLeft,
                FsmEvent.OnBattleEnd
            ) => FsmState.Idle,
            (FsmState.SabreIdle, FsmEvent.ExitSabreIdle) => FsmState.Idle,
            (FsmState.Init or FsmState.Prepare or FsmState.Prepare2, FsmEvent.FINISHED) => FsmState.SabreIdle,
            (
                FsmState.SabreIdle
                    or FsmState.Idle
                    or FsmState.DecideAfterAttack
                    or FsmState.MoveForward,
                FsmEvent.MoveBackward
            ) => FsmState.MoveBackward,
            (
                FsmState.SabreIdle
                    or FsmState.Idle
                    or FsmState.DecideAfterAttack
                    or FsmState.MoveBackward,
                FsmEvent.MoveForward
            ) => FsmState.MoveForward,
            (FsmState.DecideAfterAttack or FsmState.MoveBackward or FsmState.MoveForward, FsmEvent.MoveStop) =>
                FsmState.Idle,
            (
                FsmState.Idle
                    or FsmState.DecideAfterAttack
                    or FsmState.MoveBackward
                    or FsmState.MoveForward
                    or FsmState.IsDamageDelivered,
                FsmEvent.OnGotDamage
            ) => FsmState.ShortLoose,
            (FsmState.SelectPrepareAnim, FsmEvent.OnMainPlayer) => FsmState.Prepare,
            (FsmState.SelectPrepareAnim, FsmEvent.OnSecondPlayer) => FsmState.Prepare2,
            (FsmState.JumpBack, FsmEvent.FINISHED) => FsmState.IsDamageDelivered,
            (FsmState.Attack, FsmEvent.OnAbortAction) => FsmState.MoveBackward,
            (FsmState.Attack, FsmEvent.OnActionEnd) => FsmState.DecideAfterAttack,
            (FsmState.Attack, FsmEvent.OnActionRestart) => FsmState.Attack,
            (FsmState.SelectAnimWin, FsmEvent.OnMainPlayer) => FsmState.EndBattleWinLeft,
            (FsmState.SelectAnimWin, FsmEvent.OnSecondPlayer) => FsmState.EndBattleWinRight,
            (FsmState.SelectAnimLoose, FsmEvent.OnMainPlayer) => FsmState.EndBattleLooseLeft,
            (FsmState.SelectAnimLoose, FsmEvent.OnSecondPlayer) => FsmState.EndBattleLooseRight,
            (FsmState.Customization, FsmEvent.OnCustomizationLookUp) => FsmState.CustomizationLookUp,
            (FsmState.Customization, FsmEvent.OnCustomizationLookDown) => FsmState.CustomizationLookDown,
            (FsmState.Customization, FsmEvent.OnCustomizationLookHelmet) => FsmState.CustomizationLookHelmet,
            (
                FsmState.CustomizationLookUp
                    or FsmState.CustomizationLookDown
                    or FsmState.CustomizationLookHelmet,
                FsmEvent.FINISHED
            ) => FsmState.Customization,
            (FsmState.ShortWinRight or FsmState.ShortWinLeft, FsmEvent.FINISHED) => FsmState.DecideAfterAttack,
            (FsmState.IsDamageDelivered, FsmEvent.OnIntersectTarget) => FsmState.ShortWin,
            (FsmState.IsDamageDelivered, FsmEvent.OnMissTarget) => FsmState.DecideAfterAttack,
            (FsmState.LoadingScreenAnimMain, FsmEvent.FINISHED) => FsmState.LoadingScreenAnimMainIdle,
            (FsmState.SelectAnim, FsmEvent.OnMainPlayer) => FsmState.LoadingScreenAnimMain,
            (FsmState.SelectAnim, FsmEvent.OnSecondPlayer) => FsmState.LoadingScreenAnimSecond,
            (FsmState.LoadingScreenAnimSecond, FsmEvent.FINISHED) => FsmState.LoadingScreenAnimSecondIdle,
            (FsmState.LoadingScreenAnimMainIdle, FsmEvent.OnEndLoadingAnim) => FsmState.LoadingScreenAnimMainEnd,
            (FsmState.LoadingScreenAnimSecondIdle, FsmEvent.OnEndLoadingAnim) => FsmState.LoadingScreenAnimSecondEnd,
            (FsmState.SelectIdleAnim, FsmEvent.OnMainPlayer) => FsmState.LoadingScreenAnimMainIdle,
            (FsmState.SelectIdleAnim, FsmEvent.OnSecondPlayer) => FsmState.LoadingScreenAnimSecondIdle,
            (FsmState.ShortLooseLeft or FsmState.ShortLooseRight, FsmEvent.FINISHED) => FsmState.ClearHitFlag,
            (FsmState.ClearHitFlag, FsmEvent.FINISHED) => FsmState.Idle,
            (FsmState.ShortLoose, FsmEvent.OnMainPlayer) => FsmState.ShortLooseLeft,
            (FsmState.ShortLoose, FsmEvent.OnSecondPlayer) => FsmState.ShortLooseRight,
            (FsmState.ShortWin, FsmEvent.OnMainPlayer) => FsmState.ShortWinLeft,
            (FsmState.ShortWin, FsmEvent.OnSecondPlayer) => FsmState.ShortWinRight,
            _ => null,
        };
}
