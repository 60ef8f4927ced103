/*
 * Binds each state of the character machine to a list of actions that fade an animation in, record
 * its name in CurrentAnimState and send the events that lead onward. BindStates fills the
 * _stateActions table through Bind and a helper for each family of similar states. The actions
 * share the machine's fields: entry actions set or clear the touch flags, and per-frame polls turn
 * those flags and the movement direction into events. When the body's model changes,
 * ShowStateOnNewBody looks up the current state in the same table and replays only its fades.
 */
using KorvoLib.ZazevoVovaFSM;
using KorvoLib.ZazevoVovaFSM.Actions;
using Event = Tavrel.CharacterFSM.FsmEvent;
using State = Tavrel.CharacterFSM.FsmState;

namespace Tavrel;

/// <summary>
/// Runs a fighter's character machine and shows each of its states on the body below, through the animator's layer 0.
/// It never finishes a state by itself: only a state's own actions send the end. A body built while a state lasts is
/// shown that state's animation as it was chosen at entry.
/// </summary>
public sealed class CharacterFSMHolder : ZazevoVovaFsmHolder<CharacterFSM, State, Event>
{
    private const float DefaultBlend = 0.25f;
    private const float ReactionBlend = 0.1f;
    private const float LookBlend = 0.2f;

    private SportsmanConstructor? _constructor;

    protected override CharacterFSM CreateFsm() => new();

    protected override void OnCreate()
    {
        // The constructor component may be absent. Then the subscription is skipped and the
        // machine runs without following model changes.
        base.OnCreate();
        _constructor = Get<SportsmanConstructor>();
        _constructor?.OnModelChanged += ShowStateOnNewBody;
    }

    protected override void OnDestroy()
    {
        // Mirrors OnCreate, so the constructor keeps no reference to a destroyed holder.
        _constructor?.OnModelChanged -= ShowStateOnNewBody;
        base.OnDestroy();
    }

    protected override void BindStates()
    {
        // Three actions serve many states as the same objects.
        var movementPoll = new OnUpdateAction(PollMovement);
        // This check is given only to states that a received touch may interrupt. A state bound
        // without it leaves OnGotDamage set for a later state to find or clear.
        var damageCheck = new OnUpdateAction(CheckDamage);
        var sideSelection = new OnEnterAction(SelectSide);

        // These states have no animation of their own. Entering one sends OnMainPlayer or
        // OnSecondPlayer at once, and the machine's transitions turn that into a branch.
        State[] choosers =
        [
            State.SelectPrepareAnim,
            State.SelectAnimWin,
            State.SelectAnimLoose,
            State.SelectAnim,
            State.SelectIdleAnim,
            State.ShortLoose,
            State.ShortWin,
        ];
        foreach (var chooser in choosers)
            Bind(chooser, sideSelection);

        // InitDone is polled rather than read at entry, so initialisation may end any number of
        // frames after the state begins.
        Bind(State.Init, new OnUpdateAction(() => Send(Fsm.InitDone, Event.FINISHED)));
        BindPrepare(State.Prepare, "Prepare");
        BindPrepare(State.Prepare2, "Prepare2");
        // Both touch flags are cleared here, and there is no damage check, so a touch received in
        // this state sends no event from it.
        Bind(
            State.SabreIdle,
            Fade("SabreIdle", 0),
            Shows("SabreIdle"),
            movementPoll,
            Enter(() => (Fsm.TargetWasIntersected, Fsm.OnGotDamage) = (false, false))
        );
        // Clearing OnGotDamage at entry keeps the damage check below from answering a touch that
        // was already dealt with. TargetWasIntersected is left as it is.
        Bind(
            State.Idle,
            movementPoll,
            Fade("Idle", DefaultBlend),
            Enter(() => (Fsm.OnGotDamage, Fsm.CurrentAnimState) = (false, "Idle")),
            damageCheck
        );
        BindMove(State.MoveForward, "MoveForward", movementPoll, damageCheck);
        BindMove(State.MoveBackward, "MoveBackward", movementPoll, damageCheck);
        BindAttack();
        // No fade is bound, so the previous animation and CurrentAnimState stay while the machine
        // waits for movement or damage.
        Bind(State.DecideAfterAttack, movementPoll, damageCheck);
        Bind(State.JumpBack, Fade("JumpBack", DefaultBlend, wait: true, then: Event.FINISHED), Shows("JumpBack"));
        // The entry action decides from the flags as they stand. The damage check covers the one
        // case in which DecideHit sends nothing.
        Bind(State.IsDamageDelivered, damageCheck, Enter(DecideHit));
        // Names parted by a bar are alternatives, of which the fade selects one at entry. Only the
        // two short wins clear the landed-touch flag, so that one touch is not counted again by a
        // later DecideHit.
        BindReaction(State.ShortWinLeft, "ShortWinLeft1|ShortWinLeft2|ShortWinLeft3", ReactionBlend, clearsHit: true);
        BindReaction(State.ShortWinRight, "ShortWinRight1|ShortWinRight2", ReactionBlend, clearsHit: true);
        BindReaction(State.ShortLooseLeft, "ShortLooseLeft1|ShortLooseLeft2", ReactionBlend);
        BindReaction(State.ShortLooseRight, "ShortLooseRight1|ShortLooseRight2", ReactionBlend);

        // Sent on the first frame, or a touched fighter would stand here until the next round.
        Bind(State.ClearHitFlag, Enter(() => Fsm.OnGotDamage = false), new OnUpdateAction(() => Send(Event.FINISHED)));
        BindReaction(State.EndBattleLooseLeft, "Loose_01_Left|Loose_02_Left", DefaultBlend);
        BindReaction(State.EndBattleLooseRight, "Loose_01_Right|Loose_02_Right", DefaultBlend);
        BindReaction(State.EndBattleWinLeft, "Win_01_Left|Win_02_Left", DefaultBlend);
        BindReaction(State.EndBattleWinRight, "Win_01_Right|Win_02_Right", DefaultBlend);
        // Neither waits nor sends an event, so this state lasts until something else moves the
        // machine.
        Bind(State.Customization, Fade("Customization", 0), Shows("Customization"));
        BindLook(State.CustomizationLookUp, "CustomizationLookUp");
        BindLook(State.CustomizationLookDown, "CustomizationLookDown");
        BindLook(State.CustomizationLookHelmet, "CustomizationLookHelmet");

        // The entrances end with their clip, or the versus screen's exit would never play.
        BindVersus(State.LoadingScreenAnimMain, () => Fsm.VSStart, instant: true, endsWithClip: true);
        BindVersus(State.LoadingScreenAnimSecond, () => Fsm.VSStart, instant: false, endsWithClip: true);
        BindVersus(State.LoadingScreenAnimMainIdle, () => Fsm.VSIdle);
        BindVersus(State.LoadingScreenAnimSecondIdle, () => Fsm.VSIdle);
        BindVersus(State.LoadingScreenAnimMainEnd, () => Fsm.VSEnd);
        BindVersus(State.LoadingScreenAnimSecondEnd, () => Fsm.VSEnd);
    }

    /// <summary>
    /// Assigning by key replaces an earlier binding of the same state, so all of a state's actions
    /// must be passed in one call. Their order matters where one action reads what another has set,
    /// as in BindAttack.
    /// </summary>
    private void Bind(State state, params IStateAction[] actions) => _stateActions[state] = actions;

    // A new body starts in its animator's first state. Its state's entry actions are not run again: they would draw
    // anew, restart the clock and send events.
    private void ShowStateOnNewBody()
    {
        // A state with no binding has nothing to show, so the new body is left alone.
        if (!_stateActions.TryGetValue(Fsm.state, out var actions))
            return;

        foreach (var action in actions)
        {
            if (action is AnimatorCrossfade fade)
                fade.ShowOnNewBody();
        }
    }

    private void BindPrepare(State state, string name) =>
        Bind(state, Fade(name, DefaultBlend, instant: true, wait: true, then: Event.FINISHED), Shows(name));

    private void BindMove(State state, string name, IStateAction movementPoll, IStateAction damageCheck) =>
        Bind(state, movementPoll, Fade(name, DefaultBlend, continueOnSelf: true), Shows(name), damageCheck);

    /// <summary>
    /// The order of the three actions matters. The first gives the shared fade its name from
    /// BattleActionType, the fade then selects and plays, and the last replaces the raw name in
    /// CurrentAnimState with the one selected.
    /// </summary>
    private void BindAttack()
    {
        // The name is empty only until the state is first entered. The end is sent as OnActionEnd,
        // not as FINISHED like the other waiting states.
        var fade = Fade("", DefaultBlend, wait: true, then: Event.OnActionEnd);
        Bind(
            State.Attack,
            Enter(() => (fade.StateName, Fsm.CurrentAnimState) = (Fsm.BattleActionType, Fsm.BattleActionType)),
            fade,
            Enter(() => Fsm.CurrentAnimState = fade.SelectedStateName)
        );
    }

    private void BindReaction(State state, string names, float blend, bool clearsHit = false)
    {
        var fade = Fade(names, blend, wait: true, then: Event.FINISHED);
        // Read inside the action, not while binding, because the selected name is known only after
        // the fade has run. The fade must therefore stand before this action in the list.
        IStateAction shows = Enter(() => Fsm.CurrentAnimState = fade.SelectedStateName);
        Bind(state, clearsHit ? [Enter(() => Fsm.TargetWasIntersected = false), fade, shows] : [fade, shows]);
    }

    private void BindLook(State state, string name) =>
        Bind(state, Fade(name, LookBlend, wait: true, then: Event.FINISHED), Shows(name));

    /// <summary>
    /// The name comes as a delegate because the versus names are read from the machine at each
    /// entry and may be set after the states are bound. Without endsWithClip the fade neither waits
    /// nor sends, so the idle and end poses hold until another event comes.
    /// </summary>
    private void BindVersus(State state, Func<string> name, bool instant = false, bool endsWithClip = false)
    {
        var fade = Fade("", DefaultBlend, instant, wait: endsWithClip, then: endsWithClip ? Event.FINISHED : null);
        // Must precede the fade in the list, or the fade would play the name left from the
        // previous entry.
        Bind(state, Enter(() => (Fsm.CurrentAnimState, fade.StateName) = (name(), name())), fade);
    }

    private AnimatorCrossfade Fade(
        string name,
        float blend,
        bool instant = false,
        bool wait = false,
        Event? then = null,
        bool continueOnSelf = false
    )
    {
        var fade = new AnimatorCrossfade(this)
        {
            StateName = name,
            TransitTime = blend,
            AlwaysInstantTransition = instant,
            WaitUntilFinish = wait,
            ContinueOnSelfTransition = continueOnSelf,
        };
        // Without an event OnFinish stays unset, so the end of the animation moves nothing.
        if (then is { } evt)
            fade.OnFinish = () => Send(evt);

        return fade;
    }

    private OnEnterAction Shows(string name) => Enter(() => Fsm.CurrentAnimState = name);

    private static OnEnterAction Enter(Action onEnter) => new(onEnter);

    private void Send(Event evt) => ProcessEvent(evt);

    private void Send(bool when, Event evt)
    {
        if (when)
            ProcessEvent(evt);
    }

    /// <summary>
    /// Sends on every frame, not only when the direction changes, so the machine gets the same
    /// event repeatedly while a direction is held. A value other than -1, 0 or 1 sends nothing.
    /// </summary>
    private void PollMovement()
    {
        switch (Fsm.MovementDirection)
        {
            case 0:
                Send(Event.MoveStop);
                break;
            case 1:
                Send(Event.MoveForward);
                break;
            case -1:
                Send(Event.MoveBackward);
                break;
        }
    }

    /// <summary>
    /// The flag is not cleared here. The event repeats each frame until the machine leaves the
    /// polling state or an entry action resets OnGotDamage.
    /// </summary>
    private void CheckDamage() => Send(Fsm.OnGotDamage && Fsm.HappyAnimationActivated, Event.OnGotDamage);

    private void SelectSide() => Send(Fsm.IsMainPlayer ? Event.OnMainPlayer : Event.OnSecondPlayer);

    // A touch received with no touch landed waits for the damage check of the next frame.
    private void DecideHit()
    {
        // A landed touch wins over a received one when both flags are set. With
        // HappyAnimationActivated off, the result is a miss whatever the flags say.
        if (Fsm.HappyAnimationActivated && Fsm.TargetWasIntersected)
            Send(Event.OnIntersectTarget);
        else if (!(Fsm.HappyAnimationActivated && Fsm.OnGotDamage))
            Send(Event.OnMissTarget);
    }
}
