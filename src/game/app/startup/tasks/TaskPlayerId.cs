using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Notes the link that brought the player, counts the session, puts the server's id for the player into the profile, and starts the heartbeat.</summary>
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

    // The social service says first whether a link installed the game, and then whether one opened it.
    protected override void Start() =>
        FacebookWrapper.Network.FetchDeferredAppLink(deferred =>
        {
            RunInternal(deferred, isDeferred: true);
            FacebookWrapper.Network.GetAppLink(current => LogDeepLink(current, isDeferred: false));
        });

    private void RunInternal(SocialAppLink? link, bool isDeferred)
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
        LogDeepLink(link, isDeferred);
        _censor.Init();
        Complete();
    }

    private void LogDeepLink(SocialAppLink? link, bool isDeferred)
    {
        if (link is not { } known || (string.IsNullOrEmpty(known.Url) && string.IsNullOrEmpty(known.TargetUrl)))
            return;

        _stats.LogDeepLink(isDeferred, known.RawResult, known.Url ?? "", known.TargetUrl ?? "");
    }
}
