namespace Tavrel.AttackMovesData;

/// <summary>
/// Drives the recorder on the same object through its cycles: a start situation, the attack, a frame recorded every
/// step while the attack plays, and a rest. Frames are damaging while a hit window is open (a doublet has two),
/// else blocking while a block window is open, else inactive.
/// </summary>
public sealed class FakeGraphFsm : Behaviour
{
    private AttackMovesDataRecorder? _recorder;
    private Phase _phase;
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
        if (_phase != Phase.Recording || _recorder == null)
            return;

        if (_isDamagerActive)
            _recorder.DamagerActive();
        else if (_isBlockActive)
            _recorder.BlockActive();
        else
            _recorder.WaitUntilActionComplete();
    }

    private void StartCycle()
    {
        _phase = Phase.ReachingStart;
        _recorder?.ChooseStartAnimation();
    }
}
