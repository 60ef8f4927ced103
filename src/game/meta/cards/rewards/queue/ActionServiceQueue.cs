namespace Tavrel.ActionQueue;

/// <summary>Runs reveal steps one after another, each when the one before has finished, at one shared speed.</summary>
public sealed class ActionServiceQueue : IDisposable, ITimeScalable
{
    private readonly Queue<ActionBase> _action = new();
    private ActionBase? _current;
    private bool _processNextActoion = true;
    private float _scale = 1;

    /// <summary>When set, every completion holds the queue, so that it stops after each step.</summary>
    public bool PauseAfterCompleteOne { get; set; }

    public bool Finished => _action.Count == 0 && _current == null;

    /// <summary>Reaches the running step at once, and each waiting step when it starts.</summary>
    public float TimeScale
    {
        get => _scale;
        set
        {
            _scale = value;
            if (_current is ITimeScalable scalable)
                scalable.TimeScale = value;
        }
    }

    /// <summary>While false no new step starts; the running one runs on.</summary>
    public bool ProcessNextAction
    {
        get => _processNextActoion;
        set
        {
            _processNextActoion = value;
            if (value)
                TryProcessAction();
        }
    }

    public void Add(ActionBase action)
    {
        _action.Enqueue(action);
        TryProcessAction();
    }

    /// <summary>Disposes the running step and every waiting one, in order; the speed and the hold stay.</summary>
    public void Clear()
    {
        _current?.Dispose();
        while (_action.TryDequeue(out var waiting))
            waiting.Dispose();
        _current = null;
    }

    public void Dispose() => Clear();

    private bool TryProcessAction()
    {
        if (_action.Count == 0 || _current != null || !_processNextActoion)
            return false;

        var action = _action.Dequeue();
        _current = action;
        action.Complete += () => OnActionComplete(action);
        if (action is ITimeScalable scalable)
            scalable.TimeScale = _scale;
        action.Process();
        return true;
    }

    // A step that was cleared away may still finish later; that must not move the queue on.
    private void OnActionComplete(ActionBase action)
    {
        if (!ReferenceEquals(action, _current))
            return;

        _current = null;
        if (PauseAfterCompleteOne)
            _processNextActoion = false;
        TryProcessAction();
    }
}
