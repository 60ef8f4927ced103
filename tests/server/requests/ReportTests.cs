/*
 * Checks the reports a device sends for the record: analytics events, feedback, crash logs,
 * session heartbeats and policy acceptance. Each test sends them through _ada and then reads the
 * tables with SQL, since what matters is which rows remain after repeats and reordering.
 */
namespace Tavrel.Tests;

public sealed class ReportTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestDevice _ada;

    public ReportTests() => _ada = _server.Join("ada");

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Every_event_is_echoed_but_only_different_ones_are_stored()
    {
        // The claimed player is -1, yet the rows are expected under player 1, the sender.
        static AnalyticsEvent Touch(int points) =>
            new()
            {
                LogName = "touch",
                PlayerId = -1,
                LogDate = 5,
                Params = new() { ParamsInt = { new() { LogInt = points } } },
            };
        var events = new AnalyticsEventRequest { AnalyticsEvents = { Touch(1), Touch(2), Touch(1) } };

        // Sent twice, the request brings six events of two different contents, so two rows remain.
        // The echo checked is that of the second sending, which stores nothing new but must still
        // return all three.
        _ada.Send(new() { AnalyticsEventRequest = events }).Ok();
        var echo = _ada.Send(new() { AnalyticsEventRequest = events }).Ok().Data;

        Assert.Equal(CommonSerializer.Serialize(events), echo);
        Assert.Equal(["1|touch", "1|touch"], _server.Query("SELECT player, name FROM analytics_events"));
    }

    [Fact]
    public void Feedback_and_crashes_are_stored_once_as_plain_text_of_bounded_length()
    {
        // Pasted into SQL this would end a string literal, and in a format string it would ask for
        // an argument. It has to come back letter for letter.
        const string caption = "'); DROP TABLE players; -- {0}";
        var endless = new string('x', 500_000);
        // Both requests are signed once, so the second round of the loop below repeats the same
        // bytes and must add no row. The 500,000 characters are cut to 65,536.
        var feedback = _ada.Sign(
            new()
            {
                SendFeedback = new() { caption = caption, description = endless },
            }
        );
        var crash = _ada.Sign(
            new()
            {
                SendCrashLogRequest = new() { Message = endless, ClientVersion = "1.0" },
            }
        );

        foreach (var request in new[] { feedback, crash, feedback, crash })
            _ada.Post(request).Ok();

        Assert.Equal([$"{caption}|65536"], _server.Query("SELECT caption, length(description) FROM feedback"));
        Assert.Equal(["1.0|65536"], _server.Query("SELECT game_version, length(message) FROM crash_logs"));
    }

    [Fact]
    public void A_session_keeps_its_first_and_last_heartbeat_in_whatever_order_they_come()
    {
        // Session 1 hears 20, 30 and then 10, so its first time falls to 10 while its last stays
        // at 30. Session 2 has one heartbeat, which serves as both. The claimed player 9 is
        // ignored in favour of the sender.
        foreach (var (session, time) in new[] { (1, 20), (1, 30), (1, 10), (2, 50) })
            _ada.Send(
                    new()
                    {
                        SessionRequest = new()
                        {
                            PlayerId = 9,
                            SessionId = session,
                            LogDate = time,
                        },
                    }
                )
                .Ok();

        Assert.Equal(
            ["1|1|10|30", "1|2|50|50"],
            _server.Query("SELECT player, session, first_seen, last_seen FROM sessions")
        );
    }

    [Fact]
    public void The_policy_counts_as_accepted_from_the_first_time()
    {
        var accepted = _server.Now;
        _ada.Send(new() { AddPolicyLog = new() }).Ok();
        // An hour passes between the two acceptances, so a row overwritten by the second would
        // hold different ticks.
        _server.Now += TimeSpan.FromHours(1);
        _ada.Send(new() { AddPolicyLog = new() }).Ok();

        Assert.Equal([$"{accepted.Ticks}"], _server.Query("SELECT accepted FROM policy_acceptances"));
    }
}
