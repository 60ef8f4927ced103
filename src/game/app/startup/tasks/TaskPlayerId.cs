using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Counts the session, puts the server's id for the player into the profile, and starts the heartbeat.</summary>
public sealed class TaskPlayerId : StartUpTask
{
    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private CommandProcessor _commands = null!;

    [Dependency]
    private SharedTime _time = null!;

    [Dependency]
    private SessionManager _session = null!;

    [Dependency]
    private CensorManager _censor = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    protected override void Start()
    {
        InitializeExtensions.LogEventOnce(_stats, "PlayerIdOnce");
        var playerId = World.Current.Preferences.GetInt(RequestQueue.PlayerIdKey);
        _commands.ExecuteCommand(new CommandIncreaseSessionCount());
        if (playerId != _logic.Context.Queries.UserId)
            _commands.ExecuteCommand(new CommandOverrideUserId { NewId = playerId });

        _stats.LogSessionUid(_logic.Context.AnalyticsModule.SessionCounter);
        _stats.InitializeUserId(playerId);
        InitializeExtensions.SessionStartOrEnd(_time.GetNowDateTime(strict: true));
        _stats.LogPlayerId(playerId);
        _session.StartTimerProcess();
        _censor.Init();
        Complete();
    }
}
