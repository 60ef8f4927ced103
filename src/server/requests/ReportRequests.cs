/*
 * Writes events, heartbeats, policy acceptances, feedback and crash logs to their own tables, and
 * copes with resent requests in the statements themselves. Events are recognised by a digest of
 * their content, feedback and crashes by the request's signature, and heartbeats are merged into
 * the row of their session. Free text is cut to a limit before it is stored.
 */
using System.Security.Cryptography;
using static Tavrel.Server.TextLimit;

namespace Tavrel.Server;

/// <summary>Stores what the game reports, once however often it arrives.</summary>
internal sealed class ReportRequests(Database database)
{
    /// <summary>Echoes every event untouched, repeats too: the game clears its cache by what comes back.</summary>
    public AnalyticsEventRequest StoreEvents(Call call, AnalyticsEventRequest body)
    {
        foreach (var happening in body.AnalyticsEvents)
        {
            // Two events may share name, player and time, and differ only in their parameters.
            var bytes = CommonSerializer.Serialize(happening);
            // The digest covers the whole serialized event, so a resent one is ignored while one
            // with other parameters gets its own row.
            database.Run(
                $"""
                INSERT OR IGNORE INTO analytics_events (device, digest, player, received, name, event)
                VALUES ({call.Device}, {SHA256.HashData(bytes)}, {call.Player}, {call.Now.Ticks}, {Line(
                    happening.LogName
                )}, {bytes})
                """
            );
        }

        return body;
    }

    /// <summary>
    /// The first heartbeat sets both times, and later ones only widen the span, in whatever order
    /// they arrive: 100, 160, then 130 leaves 100 to 160. The game version stays that of the first.
    /// </summary>
    public void StoreHeartbeat(Call call, SessionRequest body) =>
        database.Run(
            $"""
            INSERT INTO sessions (device, player, session, first_seen, last_seen, game_version)
            VALUES ({call.Device}, {call.Player}, {body.SessionId}, {body.LogDate}, {body.LogDate}, {Line(
                body.VersionNumber
            )})
            ON CONFLICT DO UPDATE
            SET first_seen = min(first_seen, excluded.first_seen), last_seen = max(last_seen, excluded.last_seen)
            """
        );

    /// <summary>
    /// On a conflict the stored row wins, so the earlier time of acceptance is kept.
    /// </summary>
    public void StoreAcceptance(Call call) =>
        database.Run(
            $"INSERT OR IGNORE INTO policy_acceptances (device, player, accepted) VALUES ({call.Device}, {call.Player}, {call.Now.Ticks})"
        );

    public void StoreFeedback(Call call, SendFeedback body) =>
        database.Run(
            $"""
            INSERT OR IGNORE INTO feedback (signature, device, player, received, email, caption, description)
            VALUES ({call.Signature}, {call.Device}, {call.Player}, {call.Now.Ticks},
                {Line(body.email)}, {Line(body.caption)}, {Page(body.description)})
            """
        );

    public SendCrashLogResponse StoreCrash(Call call, SendCrashLogRequest body)
    {
        // Two clocks are stored: received is the server's time, crashed is what the game sent.
        database.Run(
            $"""
            INSERT OR IGNORE INTO crash_logs (signature, device, player, received, crashed, game_version,
                system, platform, language, free_disk, free_memory, message)
            VALUES ({call.Signature}, {call.Device}, {call.Player}, {call.Now.Ticks}, {body.UtcTime},
                {Line(body.ClientVersion)}, {Line(body.OSVersion)}, {Line(body.DevicePlatform)}, {Line(body.Language)},
                {body.FreeDriveSpace}, {body.FreeMemory}, {Page(body.Message)})
            """
        );
        return new SendCrashLogResponse();
    }
}
