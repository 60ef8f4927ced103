/*
 * Checks the queue that runs its tasks one after another and waits for a signal from the running
 * one. Scripted tasks signal from inside Run or later from the test, and the constructor turns the
 * queue's three events into lines of text, so one list shows both what happened and in which
 * order.
 */
using KorvoLib.TaskQueueLib;

namespace Tavrel.Tests;

public sealed class TaskQueueTests
{
    private readonly TaskQueue _queue = new();
    private readonly List<string> _events = [];

    public TaskQueueTests()
    {
        _queue.OnTaskCompleted += (task, success) => _events.Add($"{task} {success}");
        _queue.OnQueueFailed += (task, failure) => _events.Add($"{task}: {failure.Message}");
        _queue.OnQueueComplete += () => _events.Add("done");
    }

    [Fact]
    public void A_task_holds_the_queue_until_its_first_signal_and_later_signals_change_nothing()
    {
        var first = Add("a", _ => { });
        var second = Add("b", _ => { });
        Add("c", task => task.Succeed());

        _queue.RunQueue();
        first.Succeed();
        // By now b is running, so these late signals from a must not be charged to it.
        first.Succeed();
        first.Refuse();
        Assert.Equal(["a True"], _events);

        second.Succeed();
        // The queue has finished and no task is running, so this adds no event.
        _queue.FailRunningTask(new InvalidOperationException("too late"));
        Assert.Equal(["a True", "b True", "c True", "done"], _events);
    }

    [Theory]
    [InlineData("signal")]
    [InlineData("throw")]
    [InlineData("callback")]
    public void A_failure_is_charged_once_to_its_own_task_and_ends_the_queue(string way)
    {
        Add("a", task => task.Succeed());
        var failing = Add(
            "b",
            task =>
            {
                if (way == "signal")
                    task.Refuse();
                else if (way == "throw")
                    throw new InvalidOperationException("no");
            }
        );
        Add("c", task => task.Succeed());

        _queue.RunQueue();
        if (way == "callback")
            _queue.FailRunningTask(new InvalidOperationException("no"));

        // The failure has already ended the queue: a late success adds nothing, c is not run and
        // "done" is not raised.
        failing.Succeed();

        Assert.Equal(["a True", "b False", "b: no"], _events);
    }

    private Scripted Add(string name, Action<Scripted> run)
    {
        var task = new Scripted(name, run);
        _queue.AddTask(task);
        return task;
    }

    private sealed class Scripted(string name, Action<Scripted> run) : KorvoLib.TaskQueueLib.Task
    {
        /// <summary>
        /// Passes the task itself, so that a script can signal before Run returns.
        /// </summary>
        public override void Run() => run(this);

        public void Succeed() => Complete();

        public void Refuse() => Fail(new InvalidOperationException("no"));

        public override string ToString() => name;
    }
}
