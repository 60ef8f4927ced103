/*
 * Runs a heartbeat routine that queues a SessionRequest every 15 seconds. Losing focus stores the
 * time in the preferences and stops the routine; regaining it compares that time with the present,
 * may run the command that counts a session, and starts the routine again. StartTimerProcess must
 * come first, and unless local state is used it needs the server's time to be known, because Now
 * throws without it.
 */
using System.Globalization;
using S;
using Tavrel.SharedLogic;
using VX.Analytics.Client;

namespace Tavrel;

/// <summary>Tells the server that the player is still here, and counts a new session after ten minutes away.</summary>
public sealed class SessionManager : Behaviour
{
    private const string TimerProcessConst = "TimerProcess";
    private const string SessionFocusConst = "SessionFocus";
    private const float TimerSendInterval = 15;
    private const double TimerFocusInterval = 600;

    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private SharedTime _time = null!;

    [Dependency]
    private CommandProcessor _commands = null!;

    /// <summary>
    /// True for the first beat and for the first one after a newly counted session; the heartbeat
    /// clears it once that beat is queued.
    /// </summary>
    private bool _hasSession = true;
    private bool _hasStartSession;
    private Routine? _heartbeat;

    private DateTime Now => _time.GetNowDateTime(strict: true);

    public void StartTimerProcess() => _heartbeat = StartRoutine(TimerProcess(), TimerProcessConst);

    protected override void OnFocusChanged(bool hasFocus)
    {
        // A gain of focus while the heartbeat runs follows a loss that came before it started.
        if (!_hasStartSession || _heartbeat == null || (hasFocus && !_heartbeat.IsDone))
            return;

        if (!hasFocus)
        {
            World.Preferences.SetText(SessionFocusConst, Now.Ticks.ToString(CultureInfo.InvariantCulture));
            _heartbeat.Stop();
            return;
        }

        var isKnown = long.TryParse(
            World.Preferences.GetText(SessionFocusConst),
            CultureInfo.InvariantCulture,
            out var leftAt
        );
        // Exactly 600 seconds away is still the same session, and 601 make a new one. A stored
        // time that is missing or unreadable counts none.
        if (isKnown && TimeSpan.FromTicks(Now.Ticks - leftAt).TotalSeconds > TimerFocusInterval)
        {
            // The command runs before the heartbeat restarts, so that the next beat reads the
            // session counter after it.
            _commands.ExecuteCommand(new CommandIncreaseSessionCount());
            _hasSession = true;
        }

        StartTimerProcess();
    }

    private IEnumerator<Wait> TimerProcess()
    {
        _hasStartSession = true;
        while (true)
        {
            var beat = new SessionRequest
            {
                PlayerId = _logic.Context.Queries.UserId,
                SessionId = _logic.Context.AnalyticsModule.SessionCounter,
                StartOrEndTime = Now.ToBinary(),
                HasSessionId = _hasSession,
                LogDate = Now.Ticks,
                VersionNumber = VXInfoHelperCombo.BundleVersion,
            };
            _requests.SendRequest(new Request { SessionRequest = beat });
            _hasSession = false;
            yield return Wait.Seconds(TimerSendInterval);
        }
    }
}
