/*
 * Carries a recording run through its cycles; the machine on the same object calls the steps.
 * StartRecording prepares the fighter. For each pair, ChooseStartAnimation opens a record,
 * ChooseAttackMove orders the attack once the start is reached, RecordFrame adds the samples, and
 * ReturnToIdle files the record and rests before the next pair. Animation markers go back to the
 * machine as named events, which it handles at once, inside the call that sends them. The steps
 * share the two indices and the open record, so they depend on being called in this order.
 */
using S;

namespace Tavrel.AttackMovesData;

// The steps that the driving machine calls, one cycle of start situation, attack and rest after another.
public sealed partial class AttackMovesDataRecorder
{
    private static readonly string[] StaleMarkers = ["AttackComplete", "BlockStart", "BlockEnd", "BlockComplete"];

    private AnimEventDispatcher? _attackSource;
    private (System.Numerics.Vector3 Position, System.Numerics.Quaternion Rotation)? _home;
    private SceneObject? _homeParent;

    public void StartRecording()
    {
        // The [Dependency] fields are filled here, so the lines below that read the fighter must
        // come after it.
        ContainerHolder.Container.BuildUp(this);
        _playerMovement = _playerConstructor?.Get<PlayerMovement>();
        _stateSource = _playerConstructor?.AnimEventDispatcher;
        if (_stateSource != null)
        {
            _stateSource.OnAnimatorStateEnterEvent += OnAnimatorStateEnter;
        }

        if (_playerMovement != null)
            _playerMovement.Enabled = false;

        // The machine drops events while it is off, and OnCreate turned it off, so it must be on
        // before the first cycle reports anything.
        if (_fsm != null)
            _fsm.Enabled = true;

        // A fighter under another object, such as the menu's stand, is not carried by its clips' steps; the records
        // must hold the steps that a bout makes, so the fighter stands free while it is recorded.
        if (_playerConstructor?.Owner is { Parent: { } parent } fighter)
        {
            _homeParent = parent;
            fighter.SetParent(null, keepWorldPose: true);
        }

        _dataToStore = new MovesAnimationData();
        // Taken once the fighter stands free with its world pose kept; ResetToStartPosition
        // returns to it when there is no start mark.
        _home = _playerConstructor is { } body ? (body.Transform.Position, body.Transform.Rotation) : null;
        LoadTransitions();
    }

    /// <summary>Opens the record of the next pair, and brings the fighter to its start situation.</summary>
    public void ChooseStartAnimation()
    {
        // A record stays open until ReturnToIdle files it. Opening another here would lose its
        // frames, so the call is refused.
        if (_activeRecordData != null)
        {
            EngineLog.Error("Active record data is not flushed");
            return;
        }

        var attack = _attackAnimations[_awaitingAttackAnimationIdx];
        var controller = _awaitAnimationControllers[_awaitingAnimationCtrlIdx];
        // The action lookup throws for an attack that BuildMaps does not list, so a new attack
        // needs an entry there too.
        _activeRecordData = new MoveRecordData
        {
            ActionType = _animIdToActionType[attack],
            FromAnim = controller.AnimId,
            ToAnim = attack,
            BlendParameter = controller.BlendValue,
        };
        controller.Start();
    }

    /// <summary>
    /// Called when the start situation reports ready. Pose and phase are read before the cross-fade
    /// is ordered, so they describe the start: a progress of 2.3 is stored as 0.3, the phase within
    /// the third cycle.
    /// </summary>
    public void ChooseAttackMove()
    {
        // The fighter's own pose, as a bout takes it when a move starts: the fighter may stand under another object.
        (_startAttackPosition, _startAttackRotation) = (Transform.Position, Transform.Rotation);
        if (_activeRecordData != null && Animator is { Graph: not null } animator)
            _activeRecordData.NormalizedTime = animator.CurrentState().Progress % 1;

        // Markers still waiting from the start animation could otherwise reach the handlers added
        // below and end the new attack early.
        if (_playerConstructor?.AnimEventProcessor is { } processor)
        {
            foreach (var marker in StaleMarkers)
                processor.RemoveEvents(marker);
        }

        var name = GetAnimNameById(_attackAnimations[_awaitingAttackAnimationIdx]);
        CrossFadeTo(name);
        EngineLog.Info($"Attack ordered {name}");
        ListenToAttack();
    }

    /// <summary>Whether the animator has the states of the next record's start and attack; names the first it lacks.</summary>
    public bool CanRecordCurrentPair(out string missing)
    {
        var start = GetAnimNameById(_awaitAnimationControllers[_awaitingAnimationCtrlIdx].AnimId);
        var attack = GetAnimNameById(_attackAnimations[_awaitingAttackAnimationIdx]);
        missing =
            Animator is not { Graph: not null } animator ? "the animator"
            : !animator.HasState(start) ? start
            : !animator.HasState(attack) ? attack
            : "";
        return missing == "";
    }

    /// <summary>The attack and the start that the next record shows.</summary>
    public string CurrentPair =>
        $"{GetAnimNameById(_attackAnimations[_awaitingAttackAnimationIdx])} from {GetAnimNameById(_awaitAnimationControllers[_awaitingAnimationCtrlIdx].AnimId)}";

    /// <summary>Passes over the next record; false when it was the last, and the run is over.</summary>
    public bool SkipCurrentPair() => SelectNextSequence();

    public void WaitDamagerActive() => RecordFrame(MoveFrameState.FrameNotActive);

    public void DamagerActive() => RecordFrame(MoveFrameState.FrameDamage);

    public void BlockActive() => RecordFrame(MoveFrameState.FrameBlock);

    public void WaitUntilActionComplete() => RecordFrame(MoveFrameState.FrameNotActive);

    /// <summary>Closes the record at its last damaging or blocking frame, and rests before the next cycle.</summary>
    public void ReturnToIdle()
    {
        if (_activeRecordData is { } record)
        {
            /// <summary>
            /// Cuts the recovery after the last active frame: inactive, damage, damage, inactive
            /// becomes inactive, damage, damage. A record without an active frame ends up empty and
            /// is still filed. A Volt keeps its full length.
            /// </summary>
            if (record.ActionType != BattleActionType.Volt)
            {
                while (record.Frames is [.., { State: MoveFrameState.FrameNotActive }])
                    record.Frames.RemoveAt(record.Frames.Count - 1);
            }

            switch (_playerConstructor?.Gender)
            {
                case PlayerChar.Man:
                    _dataToStore?.ManRecords.Add(record);
                    break;
                case PlayerChar.Woman:
                    _dataToStore?.WomanRecords.Add(record);
                    break;
                default:
                    EngineLog.Error("Unspecified gender");
                    break;
            }
        }

        // Cleared even when the gender was unknown and nothing was filed, because
        // ChooseStartAnimation refuses to work while a record is open.
        _activeRecordData = null;
        CrossFadeTo("Idle");
        StartRoutine(Resting());
    }

    public void AllJobDone() => SaveRecords();

    /// <summary>
    /// Has to run before StopRecording, whose clean-up sets the collected data to null.
    /// </summary>
    public void SaveRecords()
    {
        if (_dataToStore != null && _playerConstructor != null)
            AttackMovesRecordsReadWrite.AddToProtocol(_dataToStore, _playerConstructor.Gender);
    }

    public void StopRecording()
    {
        if (_fsm != null)
            _fsm.Enabled = false;

        CleanUp();
    }

    private IEnumerator<Wait> Resting()
    {
        yield return Wait.Seconds(RestSeconds);
        if (!SelectNextSequence())
            yield break;

        // The reset precedes the event because the event starts the next cycle at once, from
        // wherever the fighter stands.
        ResetToStartPosition();
        _fsm?.SendEvent(EvtOnReadyForNextCycle);
    }

    private void RecordFrame(MoveFrameState state)
    {
        if (_activeRecordData is not { } record || _movesAnimationDataDispatcher == null)
            return;

        var frame = _movesAnimationDataDispatcher.GetCurrentAttackFrameData(_startAttackPosition, _startAttackRotation);
        frame.State = state;
        // Several updates can fall on one animation frame, so the newer sample replaces the last:
        // 4, 4, 5 leaves 4 and 5, with the pose and state of the later 4. Only the last entry is
        // compared, so a looping animation may repeat a number further on.
        if (record.Frames is [.., var last] && last.FrameNum == frame.FrameNum)
            record.Frames.RemoveAt(record.Frames.Count - 1);

        record.Frames.Add(frame);
    }

    // The riposte can only follow the parry of a riposte, so it is recorded from there alone.
    private bool SelectNextSequence()
    {
        // The start advances first, and the attack advances when the starts run out. In a
        // do-while, continue jumps to the condition, which passes over the counterattack from
        // starts other than AnimRemise. With 31 starts and 8 attacks this gives 1 + 7 × 31 = 218
        // pairs.
        do
        {
            _awaitingAnimationCtrlIdx++;
            if (_awaitingAnimationCtrlIdx < _awaitAnimationControllers.Length)
                continue;

            _awaitingAnimationCtrlIdx = 0;
            _awaitingAttackAnimationIdx++;
            EngineLog.Info($"Increasing _awaitingAttackAnimationIdx {_awaitingAttackAnimationIdx}");
            if (_awaitingAttackAnimationIdx < _attackAnimations.Length)
                continue;

            // An enabled machine saves and cleans up inside this call, which puts both indices
            // back to 0. A caller that gets false must therefore stop, or it would begin the run
            // again.
            _fsm?.SendEvent(EvtAllDataRecorded);
            return false;
        } while (
            _attackAnimations[_awaitingAttackAnimationIdx] == AnimationId.AnimCounterAttack
            && _awaitAnimationControllers[_awaitingAnimationCtrlIdx].AnimId != AnimationId.AnimRemise
        );

        return true;
    }

    // Away from an arena there is no start mark, and each record starts where the first one did.
    private void ResetToStartPosition()
    {
        StopListeningToAttack();
        var mark = ContainerHolder.Container.Resolve<ArenaStartPosController>()?.GetPlayerStartPos();
        var pose = mark != null ? (mark.Position, mark.Rotation) : _home;
        if (_playerConstructor != null && pose is var (position, rotation))
            (_playerConstructor.Transform.Position, _playerConstructor.Transform.Rotation) = (position, rotation);
    }

    /// <summary>
    /// Runs when a run stops and again on destruction, so each part checks whether there is still
    /// something to undo.
    /// </summary>
    private void CleanUp()
    {
        (_awaitingAttackAnimationIdx, _awaitingAnimationCtrlIdx, _dataToStore) = (0, 0, null);
        foreach (var controller in _awaitAnimationControllers)
            controller.CleanUp();

        StopListeningToAttack();
        if (_stateSource != null)
        {
            _stateSource.OnAnimatorStateEnterEvent -= OnAnimatorStateEnter;
            _stateSource = null;
        }

        if (_playerMovement != null)
            _playerMovement.Enabled = true;

        // On destruction either object may already be gone, so the fighter goes back under its
        // parent only while both are alive.
        if (_homeParent != null && _playerConstructor is { IsAlive: true } body && _homeParent.IsAlive)
            body.Owner.SetParent(_homeParent, keepWorldPose: true);
        _homeParent = null;
    }

    private void OnAnimatorStateEnter(AnimationStateInfo state)
    {
        AwaitAnimBaseController? first = null;
        foreach (var controller in _awaitAnimationControllers)
        {
            if (!controller.IsActive)
                continue;

            // The first active controller has received the state by now, so the error reports the
            // clash without holding that controller back.
            if (first != null)
            {
                EngineLog.Error("Few await controllers are active");
                return;
            }

            first = controller;
            first.OnAnimationStateChanged(state);
        }
    }

    /// <summary>
    /// Drops any earlier subscription first, since handlers added twice would send each event
    /// twice.
    /// </summary>
    private void ListenToAttack()
    {
        StopListeningToAttack();
        _attackSource = _playerConstructor?.AnimEventDispatcher;
        if (_attackSource == null)
            return;

        _attackSource.OnHitStart += OnHitStart;
        _attackSource.OnHitEnd += OnHitEnd;
        _attackSource.OnBlockStart += OnBlockStart;
        _attackSource.OnBlockEnd += OnBlockEnd;
        _attackSource.OnAttackComplete += OnAttackComplete;
        _attackSource.OnBlockComplete += OnBlockComplete;
    }

    /// <summary>
    /// Works on the stored source, so handlers leave the object they were added to even if the
    /// fighter has another dispatcher by now.
    /// </summary>
    private void StopListeningToAttack()
    {
        if (_attackSource == null)
            return;

        _attackSource.OnHitStart -= OnHitStart;
        _attackSource.OnHitEnd -= OnHitEnd;
        _attackSource.OnBlockStart -= OnBlockStart;
        _attackSource.OnBlockEnd -= OnBlockEnd;
        _attackSource.OnAttackComplete -= OnAttackComplete;
        _attackSource.OnBlockComplete -= OnBlockComplete;
        _attackSource = null;
    }

    private void OnHitStart(float timestamp) => _fsm?.SendEvent(EvtOnDamagerActive);

    private void OnHitEnd() => _fsm?.SendEvent(EvtOnDamagerDisabled);

    private void OnBlockStart()
    {
        EngineLog.Info("BlockStart");
        _fsm?.SendEvent(EvtOnBlockStarted);
    }

    private void OnBlockEnd()
    {
        EngineLog.Info("BlockEnd");
        _fsm?.SendEvent(EvtOnBlockEnded);
    }

    private void OnAttackComplete()
    {
        EngineLog.Info("Attack complete");
        _fsm?.SendEvent(EvtOnAttackComplete);
    }

    /// <summary>
    /// Sends the attack's completion event, so a move that ends as a block closes its record too.
    /// If both markers arrive, the machine is already resting and ignores the second.
    /// </summary>
    private void OnBlockComplete()
    {
        EngineLog.Info("Block complete");
        _fsm?.SendEvent(EvtOnAttackComplete);
    }
}
