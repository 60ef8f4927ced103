namespace Tavrel.ActionQueue;

/// <summary>Adds one step to a queue from callbacks or steps.</summary>
public static class ActionServiceQueueUtils
{
    /// <summary>A step that finishes when the callback calls the completion it is handed.</summary>
    public static void Add(ActionServiceQueue queue, Action<Action> waitingCallback) =>
        queue.Add(new CustomActionWithWait(waitingCallback));

    public static void Add(ActionServiceQueue queue, Action callback) => queue.Add(new CustomAction(callback));

    /// <summary>One step of all the callbacks together.</summary>
    public static void Add(ActionServiceQueue queue, Action[] callbacks) =>
        queue.Add(new ParallelActions(callbacks.Select(callback => (ActionBase)new CustomAction(callback))));

    public static void Add(ActionServiceQueue queue, ActionBase[] actions) => queue.Add(new ParallelActions(actions));
}
