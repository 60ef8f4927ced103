using Tavrel.ActionService;

namespace Tavrel;

/// <summary>
/// Runs a screen's steps strictly one after another: each step, when its work is done, asks for the next. There is no
/// running flag, so a second start while a step runs starts another step at once.
/// </summary>
public sealed class ActionQueueService
{
    private readonly Queue<ActionBase> _actions = new();

    public int Count => _actions.Count;

    public void AddAction(ActionBase actionBase) => _actions.Enqueue(actionBase);

    public void StartActions() => ProcessNextAction();

    public void ProcessNextAction()
    {
        if (_actions.TryDequeue(out var next))
            next.Process();
    }

    /// <summary>Disposes of the steps that wait; a step that is running has left the queue already.</summary>
    public void ClearActions()
    {
        while (_actions.TryDequeue(out var action))
            action.Dispose();
    }
}
