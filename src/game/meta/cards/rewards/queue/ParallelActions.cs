namespace Tavrel.ActionQueue;

/// <summary>Steps that start together; the group finishes when every one of them has.</summary>
public sealed class ParallelActions : ActionBase
{
    private readonly List<ActionBase> _actions;
    private int _endedActionCount;

    /// <summary>Uses that very list.</summary>
    public ParallelActions(List<ActionBase> actions) => _actions = actions;

    public ParallelActions(IEnumerable<ActionBase> actions) => _actions = [.. actions];

    /// <summary>Ignored once the group has started.</summary>
    public void AddAction(ActionBase action)
    {
        if (!_started)
            _actions.Add(action);
    }

    public override void Process()
    {
        _started = true;
        foreach (var action in _actions.ToList())
        {
            action.Complete += OnActionEnded;
            action.Process();
        }
    }

    public override void Dispose() { }

    private void OnActionEnded()
    {
        _endedActionCount++;
        if (_endedActionCount >= _actions.Count)
            OnComplete();
    }
}
