/*
 * Checks that ActionQueueService holds its steps until StartActions is called and then runs them
 * one after another, each waiting for the one before to complete. The notice tests put a
 * NotificationAction ahead of a step that notes "after", so that word in the list tells when the
 * queue got past the notices.
 */
using Tavrel.ActionService;

namespace Tavrel.Tests;

public sealed class ActionQueueTests : NotificationTest
{
    private readonly List<string> _ran = [];

    private static ActionQueueService Queue => Service<ActionQueueService>();

    [Fact]
    public void Steps_run_one_after_another_and_one_without_a_callback_still_goes_on()
    {
        Queue.AddAction(new CustomAction(() => _ran.Add("first")));
        Queue.AddAction(new CustomAction(null));
        Queue.AddAction(new CustomAction<string>(_ran.Add, "third"));
        Assert.Empty(_ran);

        Queue.StartActions();

        Assert.Equal(["first", "third"], _ran);
        Assert.Equal(0, Queue.Count);
    }

    [Fact]
    public void Clearing_forgets_the_waiting_steps_but_not_the_running_one()
    {
        // The first step clears the queue while it is itself running. The second StartActions call
        // shows that the other step is really gone and not merely left waiting.
        Queue.AddAction(new CustomAction(() => Queue.ClearActions()));
        Queue.AddAction(new CustomAction(() => _ran.Add("dropped")));

        Queue.StartActions();
        Queue.StartActions();

        Assert.Empty(_ran);
    }

    [Fact]
    public void The_notice_step_waits_for_a_run_under_way_and_goes_on_when_it_ends()
    {
        Store(Money());
        ShowPage();
        // The manager starts this run, not the step, so the step has to wait for one already under
        // way.
        Manager.ShowNotifications();
        Queue.AddAction(new NotificationAction());
        Queue.AddAction(new CustomAction(() => _ran.Add("after")));

        Queue.StartActions();
        Assert.Empty(_ran);
        Dismiss();

        Assert.Equal(["after"], _ran);
    }

    [Fact]
    public void The_notice_step_plays_the_waiting_notices_then_goes_on()
    {
        Store(Money());
        Store(Money());
        ShowPage();
        Queue.AddAction(new NotificationAction());
        Queue.AddAction(new CustomAction(() => _ran.Add("after")));

        Queue.StartActions();
        // Two notices are stored, so the first dismissal must not let the queue go on yet.
        Dismiss();
        Assert.Empty(_ran);
        Dismiss();

        Assert.Equal(["after"], _ran);
    }

    [Fact]
    public void The_notice_step_goes_on_at_once_where_no_notice_may_be_shown()
    {
        // ShowPage is not called here, so the notice can't be shown: it stays stored and the queue
        // moves on without it.
        Store(Money());
        Queue.AddAction(new NotificationAction());
        Queue.AddAction(new CustomAction(() => _ran.Add("after")));

        Queue.StartActions();

        Assert.Equal(["after"], _ran);
        Assert.Single(Stored);
    }
}
