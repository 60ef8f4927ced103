/*
 * Listens to the club module from construction until Dispose, and answers each event by logging it
 * and then handing the manager a notice that carries only ids. The manager owns the factory and
 * disposes of it on its own deinit.
 */
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Turns the club's finished missions and paid rewards into notices.</summary>
public sealed class ClubNotificationFactory : IDisposable
{
    private readonly TavrelNotificationManager _manager;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    public ClubNotificationFactory(TavrelNotificationManager manager)
    {
        _manager = manager;
        // Fills the shared logic field, which the subscriptions below read, so it has to come
        // first.
        ContainerHolder.Container.BuildUp(GetType(), this);
        _sharedLogicCore.Context.ClubModule.OnMissionCompleted += OnMissionCompleted;
        _sharedLogicCore.Context.ClubModule.OnMoneyReceived += OnMoneyReceived;
    }

    public void Dispose()
    {
        _sharedLogicCore.Context.ClubModule.OnMissionCompleted -= OnMissionCompleted;
        _sharedLogicCore.Context.ClubModule.OnMoneyReceived -= OnMoneyReceived;
    }

    private void OnMissionCompleted(string missionId)
    {
        _stats.LogCompletedMission();
        _manager.AddNotification(new ClubMissionCompletedNotification(missionId));
    }

    private void OnMoneyReceived(string missionId, string revenueId)
    {
        var revenue = RevenueUtils.GetRevenueDefById(_sharedLogicCore, revenueId);
        // Soft money of 1 or more makes the reward soft, and only that amount is logged: 0 soft
        // and 20 hard logs "Hard" with 20, while 100 and 20 logs "Soft" with 100.
        var isHard = revenue.Ingame < 1;
        var analytics = _sharedLogicCore.Context.AnalyticsModule;
        _stats.LogClubEvent(
            isHard ? "Hard" : "Soft",
            isHard ? revenue.Real : revenue.Ingame,
            analytics.ClubSoftAmount,
            analytics.ClubHardAmount
        );
        _manager.AddNotification(new ClubGiveRevenueNotification(missionId, revenueId));
    }
}
