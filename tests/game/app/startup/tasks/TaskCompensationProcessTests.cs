/*
 * Runs the compensation start-up task against a test server whose answer each case picks, and
 * checks that the task completes whatever the code. The constructor lets the first answer arrive
 * before a case starts.
 */
using S;

namespace Tavrel.Tests;

public sealed class TaskCompensationProcessTests : IDisposable
{
    private readonly OnlineWorld _online = new();

    public TaskCompensationProcessTests() => _online.HearFirstAnswer();

    public void Dispose() => _online.Dispose();

    [Theory]
    [InlineData(ResponseCode.OK, 0)]
    [InlineData(ResponseCode.SERVER_EXCEPTION, 1)]
    [InlineData(ResponseCode.WRONG_CLIENT_VERSION, 1)]
    public void Start_up_goes_on_once_the_server_has_answered_in_any_way(ResponseCode answer, int failures)
    {
        // Set before the task runs, so that its request meets this answer.
        _online.Server.Answer = answer;
        var completions = 0;
        var task = new TaskCompensationProcess();
        task.OnComplete += _ => completions++;

        task.Run();
        Assert.Equal(0, completions);
        _online.Test.Run(1);

        Assert.Equal(1, completions);
        // Assert.Single also proves that a failing answer brings no second request within the
        // second.
        Assert.NotNull(Assert.Single(_online.Server.Requests).GetCompensationsRequest);
        // An OK answer leaves no failure behind; the two error codes leave one each.
        Assert.Equal(failures, _online.Test.TakeFailures().Count);
    }
}
