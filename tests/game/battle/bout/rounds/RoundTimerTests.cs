/*
 * Runs a ten-second RoundTimer on the test world's time and counts how often it announces that it
 * ran out. The UpdateProvider is registered before the timer is made, and the timer is disposed
 * before the world.
 */
namespace Tavrel.Tests;

public sealed class RoundTimerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly RoundTimer _timer;
    private int _runOuts;

    public RoundTimerTests()
    {
        ContainerHolder.Container.RegisterSceneSingleton<UpdateProvider>(persistent: true);
        _timer = new RoundTimer(10);
        _timer.OnTimerRunnedOut += () => _runOuts++;
    }

    public void Dispose()
    {
        _timer.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(9.0f, 0)]
    [InlineData(9.2f, 1)]
    [InlineData(20f, 1)]
    public void The_clock_runs_out_once_as_it_shows_nothing_left_at_nine_tenths_of_a_second(float seconds, int runOuts)
    {
        _timer.RunTimer();

        _world.Run(seconds);

        Assert.Equal(runOuts, _runOuts);
        // At 9.0 the clock must not yet be both empty and stopped; at 9.2 and 20 it must be both.
        Assert.Equal(runOuts == 1, _timer.RemainTime == 0 && !_timer.IsRun);
    }

    [Fact]
    public void A_stopped_clock_keeps_its_time_and_a_reset_one_waits_with_the_full_time()
    {
        _timer.RunTimer();
        _world.Run(2);
        _timer.StopTimer();
        _world.Run(2);
        // Read before the reset, which restores the full time: 10 less the first 2 seconds leaves
        // 8, and the 2 seconds after the stop take nothing.
        var kept = _timer.RemainTime;

        _timer.ResetTimer();
        _world.Run(1);

        Assert.Equal(8, kept, 0.05f);
        Assert.Equal((10f, false), (_timer.RemainTime, _timer.IsRun));
    }

    [Fact]
    public void A_clock_run_again_after_running_out_runs_out_on_the_next_frame()
    {
        _timer.RunTimer();
        _world.Run(10);

        // There is no reset in between, so the time left is still 0 and a single step brings the
        // second announcement.
        _timer.RunTimer();
        _world.Step();

        Assert.Equal(2, _runOuts);
    }
}
