using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Turns a rise into a higher league into its popup notice.</summary>
public sealed class LeaguesNotificationFactory : IDisposable
{
    private readonly TavrelNotificationManager _manager;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    public LeaguesNotificationFactory(TavrelNotificationManager manager)
    {
        _manager = manager;
        ContainerHolder.Container.BuildUp(GetType(), this);
        _sharedLogicCore.Context.LeaguesModule.EventIncreaseLeague += OnIncreaseLeague;
    }

    public void Dispose() => _sharedLogicCore.Context.LeaguesModule.EventIncreaseLeague -= OnIncreaseLeague;

    private void OnIncreaseLeague(string leagueId, DateTime time)
    {
        if (_sharedLogicCore.Context.LeaguesModule.LeagueById.GetValueOrDefault(leagueId) is { } league)
            _manager.AddNotification(new LeaguePopupNotification(league));
    }
}
