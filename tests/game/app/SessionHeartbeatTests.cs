using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class SessionHeartbeatTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly RecordingServer _server;
    private readonly SessionManager _session;
    private readonly int _firstSession;

    public SessionHeartbeatTests()
    {
        _server = new RecordingServer(_world.World);
        var defs = _world.Add<DefinitionsComponent>().Defs;
        var logic = new SharedLogicCore(
            DefaultState.CreateDefaultState(defs, userId: 7, _world.World.Time.UtcNow),
            defs
        );
        var container = ContainerHolder
            .Container.RegisterInstance(logic)
            .RegisterInstance<ISharedLogic>(logic)
            .RegisterSceneSingleton<SharedTime>()
            .RegisterSceneSingleton<NetworkState>()
            .RegisterSceneSingleton<CommandProcessor>()
            .RegisterSceneSingleton<SessionManager>();
        _session = container.Require<SessionManager>();
        _firstSession = logic.Context.AnalyticsModule.SessionCounter;
        container.Require<RequestQueue>().SendRequest(new Request { SyncTime = new() });
        _world.Run(1);
    }

    private List<SessionRequest> Beats =>
        [.. _server.Requests.Select(each => each.SessionRequest).OfType<SessionRequest>()];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void It_beats_at_once_and_every_fifteen_seconds_of_game_time_and_only_the_first_opens_the_session()
    {
        _session.StartTimerProcess();
        _world.Run(31);
        TimeSwitcher.SetTimescale(TimeType.Pause, 0);
        _world.Run(30);

        Assert.Equal([true, false, false], Beats.Select(beat => beat.HasSessionId));
        Assert.Equal(15, TimeSpan.FromTicks(Beats[1].LogDate - Beats[0].LogDate).TotalSeconds, tolerance: 0.05);
        Assert.All(Beats, beat => Assert.Equal((7, beat.LogDate), (beat.PlayerId, beat.StartOrEndTime)));
    }

    [Theory]
    [InlineData(600, false)]
    [InlineData(601, true)]
    public void It_rests_without_focus_and_more_than_ten_minutes_away_count_a_new_session(int secondsAway, bool isNew)
    {
        _session.StartTimerProcess();
        _world.World.SetFocus(false);
        var back = _world.Calendar.GetUtcNow().AddSeconds(secondsAway);
        _world.Run(20);
        _world.Calendar.Advance(back - _world.Calendar.GetUtcNow());
        _world.World.SetFocus(true);
        _world.Run(1);

        Assert.Equal(
            [(true, _firstSession), (isNew, _firstSession + (isNew ? 1 : 0))],
            Beats.Select(beat => (beat.HasSessionId, beat.SessionId))
        );
    }

    [Fact]
    public void Focus_that_was_lost_during_start_up_returns_without_a_false_session_or_a_second_heartbeat()
    {
        _world.World.Preferences.SetText("SessionFocus", "1");
        _world.World.SetFocus(false);
        _session.StartTimerProcess();

        _world.World.SetFocus(true);
        _world.Run(16);

        Assert.Equal([_firstSession, _firstSession], Beats.Select(beat => beat.SessionId));
    }
}
