/*
 * Listens to the leagues module from construction until Dispose. Each league it reports is looked
 * up by id, wrapped in a popup notification and handed to the manager. The handler stays attached
 * until Dispose is called.
 */
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Turns each league the player reaches into a notice with its popup.</summary>
public sealed class LeaguesNotificationFactory : IDisposable
{
    private readonly TavrelNotificationManager _manager;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    public LeaguesNotificationFactory(TavrelNotificationManager manager)
    {
        _manager = manager;
        // Fills the dependency field, so it has to run before the subscription reads it.
        ContainerHolder.Container.BuildUp(GetType(), this);
        _sharedLogicCore.Context.LeaguesModule.EventIncreaseLeague += OnLeagueReached;
    }

    public void Dispose() => _sharedLogicCore.Context.LeaguesModule.EventIncreaseLeague -= OnLeagueReached;

    private void OnLeagueReached(string leagueId, DateTime time)
    {
        // An id without a definition adds no notice.
        if (!_sharedLogicCore.Context.LeaguesModule.LeagueById.TryGetValue(leagueId, out var league))
            return;

        var notification = new LeaguePopupNotification();
        notification.Init(league);
        _manager.AddNotification(notification);
    }
}
