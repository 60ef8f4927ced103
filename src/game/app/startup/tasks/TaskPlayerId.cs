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

    protected override void Start()
    {
        var playerId = World.Current.Preferences.GetInt(RequestQueue.PlayerIdKey);
        _commands.ExecuteCommand(new CommandIncreaseSessionCount());
        if (playerId != _logic.Context.Queries.UserId)
            _commands.ExecuteCommand(new CommandOverrideUserId { NewId = playerId });

        InitializeExtensions.SessionStartOrEnd(_time.GetNowDateTime(strict: true));
        _session.StartTimerProcess();
        _censor.Init();
        Complete();
    }
}
