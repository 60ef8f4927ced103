/*
 * Checks when SessionManager sends its heartbeat and when it counts a new session. The constructor
 * makes the manager before the first server answer is heard, and hearing it clears the recorded
 * requests, so Beats holds only what a test causes. Tests then move game time, the calendar and
 * focus, and read the beats back.
 */
using S;

namespace Tavrel.Tests;

public sealed class SessionHeartbeatTests : IDisposable
{
    private readonly OnlineWorld _online = new();
    private readonly SessionManager _session;
    private readonly int _firstSession;

    public SessionHeartbeatTests()
    {
        _session = _online.Container.RegisterSceneSingleton<SessionManager>().Require<SessionManager>();
        _firstSession = _online.Logic.Context.AnalyticsModule.SessionCounter;
        _online.HearFirstAnswer();
    }

    private TestWorld Test => _online.Test;

    /// <summary>
    /// OfType drops the nulls of requests that carry no session.
    /// </summary>
    private List<SessionRequest> Beats =>
        [.. _online.Server.Requests.Select(each => each.SessionRequest).OfType<SessionRequest>()];

    public void Dispose() => _online.Dispose();

    [Fact]
    public void It_beats_at_once_and_every_fifteen_seconds_of_game_time_and_only_the_first_opens_the_session()
    {
        _session.StartTimerProcess();
        Test.Run(31);
        TimeSwitcher.SetTimescale(TimeType.Pause, 0);
        Test.Run(30);

        // Beats fall at 0, 15 and 30 seconds; the 30 paused seconds add none.
        Assert.Equal([true, false, false], Beats.Select(beat => beat.HasSessionId));
        Assert.Equal(15, TimeSpan.FromTicks(Beats[1].LogDate - Beats[0].LogDate).TotalSeconds, tolerance: 0.05);
        Assert.All(
            Beats,
            beat => Assert.Equal((OnlineWorld.PlayerId, beat.LogDate), (beat.PlayerId, beat.StartOrEndTime))
        );
    }

    [Theory]
    [InlineData(600, false)]
    [InlineData(601, true)]
    public void It_rests_without_focus_and_more_than_ten_minutes_away_count_a_new_session(int secondsAway, bool isNew)
    {
        _session.StartTimerProcess();
        Test.World.SetFocus(false);
        // The return time is fixed before the 20 seconds run, so they count towards the absence.
        // Those 20 seconds would also hold a beat if the heartbeat went on without focus.
        var back = Test.Calendar.GetUtcNow().AddSeconds(secondsAway);
        Test.Run(20);
        Test.Calendar.Advance(back - Test.Calendar.GetUtcNow());
        Test.World.SetFocus(true);
        Test.Run(1);

        Assert.Equal(
            [(true, _firstSession), (isNew, _firstSession + (isNew ? 1 : 0))],
            Beats.Select(beat => (beat.HasSessionId, beat.SessionId))
        );
    }

    [Fact]
    public void Focus_that_was_lost_during_start_up_returns_without_a_false_session_or_a_second_heartbeat()
    {
        Test.World.Preferences.SetText("SessionFocus", "1");
        Test.World.SetFocus(false);
        _session.StartTimerProcess();

        Test.World.SetFocus(true);
        Test.Run(16);

        // Sixteen seconds hold two beats, at once and at 15; a second heartbeat would add more.
        Assert.Equal([_firstSession, _firstSession], Beats.Select(beat => beat.SessionId));
    }
}
