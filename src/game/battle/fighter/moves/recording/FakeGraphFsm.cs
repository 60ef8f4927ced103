namespace Tavrel.AttackMovesData;

/// <summary>
/// Drives the recorder on the same object through its cycles: a start situation, the attack, a frame recorded every
/// step while the attack plays, and a rest. Frames are damaging while a hit window is open (a doublet has two),
/// else blocking while a block window is open, else inactive.
/// </summary>
public sealed class FakeGraphFsm : Behaviour
{
    // Game seconds that one record may take, from its start situation to the end of its attack.
    private const float CyclePatience = 15;

    private AttackMovesDataRecorder? _recorder;
    private Phase _phase;
    private float _cycleStart;
    private bool _isDamagerActive;
    private bool _isBlockActive;

    private enum Phase
    {
        Idle,
        ReachingStart,
        Recording,
        Resting,
        Done,
    }

    /// <summary>Every record of the run has been made and written.</summary>
    public bool IsDone => _phase == Phase.Done;

    /// <summary>Starts a run; the recorder enables this machine.</summary>
    public void Begin()
    {
        _recorder = Get<AttackMovesDataRecorder>();
        if (_recorder == null)
        {
            EngineLog.Error($"{Owner.Path} has no recorder to drive");
            return;
        }

        _recorder.StartRecording();
        StartCycle();
    }

    /// <summary>What the recorder reports; ignored while the machine is off.</summary>
    public void SendEvent(string evtName)
    {
        if (!Enabled || _recorder == null)
            return;

        switch (evtName)
        {
            case AttackMovesDataRecorder.EvtOnStartAnimationReady when _phase == Phase.ReachingStart:
                (_phase, _isDamagerActive, _isBlockActive) = (Phase.Recording, false, false);
                _recorder.ChooseAttackMove();
                break;
            case AttackMovesDataRecorder.EvtOnDamagerActive:
                _isDamagerActive = true;
                break;
            case AttackMovesDataRecorder.EvtOnDamagerDisabled:
                _isDamagerActive = false;
                break;
            case AttackMovesDataRecorder.EvtOnBlockStarted:
                _isBlockActive = true;
                break;
            case AttackMovesDataRecorder.EvtOnBlockEnded:
                _isBlockActive = false;
                break;
            case AttackMovesDataRecorder.EvtOnAttackComplete when _phase == Phase.Recording:
                _phase = Phase.Resting;
                _recorder.ReturnToIdle();
                break;
            case AttackMovesDataRecorder.EvtOnReadyForNextCycle when _phase == Phase.Resting:
                StartCycle();
                break;
            case AttackMovesDataRecorder.EvtAllDataRecorded:
                _phase = Phase.Done;
                _recorder.AllJobDone();
                _recorder.StopRecording();
                break;
        }
    }

    // After the animators, so that the frame shows this step's pose.
    protected override void OnLateUpdate()
    {
        if (_phase is not (Phase.ReachingStart or Phase.Recording) || _recorder == null)
            return;

        if (Time.Now - _cycleStart > CyclePatience)
        {
            EngineLog.Error($"The record of {_recorder.CurrentPair} did not end within {CyclePatience} s");
            (_phase, Enabled) = (Phase.Idle, false);
            return;
        }

        if (_phase != Phase.Recording)
            return;

        if (_isDamagerActive)
            _recorder.DamagerActive();
        else if (_isBlockActive)
            _recorder.BlockActive();
        else
            _recorder.WaitUntilActionComplete();
    }

    // A start or an attack that the animator cannot play is left out of the records, and said so.
    private void StartCycle()
    {
        if (_recorder == null)
            return;

        while (!_recorder.CanRecordCurrentPair(out var missing))
        {
            EngineLog.Warning($"{_recorder.CurrentPair} is not recorded: the animator has no {missing}");
            if (!_recorder.SkipCurrentPair())
                return;
        }

        (_phase, _cycleStart) = (Phase.ReachingStart, Time.Now);
        _recorder.ChooseStartAnimation();
    }
}
