/*
 * Ties a list of components to the replay manager's begin and end events, from SafeStart until
 * OnDestroy.
 */
using Tavrel;

namespace KorvoLib.Replay;

/// <summary>Switches its components off while a replay plays, and on again after.</summary>
public sealed class ReplayDependentObject : InitableBehaviour
{
    [Dependency]
    private ReplayManager? _replayManager;

    [Authored]
    private List<Behaviour> _disableInReplay = [];

    protected override void SafeStart()
    {
        base.SafeStart();
        if (_replayManager == null)
            return;

        _replayManager.OnReplayBegin += OnReplayBegin;
        _replayManager.OnReplayEnd += OnReplayEnd;
    }

    protected override void OnDestroy()
    {
        // Covers both a manager that was never injected and one that is no longer alive; either
        // way the handlers are left alone.
        if (_replayManager is not { IsAlive: true })
            return;

        _replayManager.OnReplayBegin -= OnReplayBegin;
        _replayManager.OnReplayEnd -= OnReplayEnd;
    }

    private void OnReplayBegin() => _disableInReplay.ForEach(component => component.Enabled = false);

    /// <summary>
    /// No earlier state is kept, so a listed component that was already off before the replay is on
    /// after it.
    /// </summary>
    private void OnReplayEnd() => _disableInReplay.ForEach(component => component.Enabled = true);
}
