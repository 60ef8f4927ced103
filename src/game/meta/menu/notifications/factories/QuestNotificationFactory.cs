/*
 * Listens to two events of the quest module from construction until Dispose. A completed quest
 * takes one of three ways: a notice for the manager, a full progress report to the game service,
 * or a queue of toasts. The queue drives itself, since closing one toast shows the next. Partial
 * progress matters only to the game service.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Turns completed quests into notices. A finished achievement is no notice: its toast comes at once, one after
/// another; on an Android device signed in to the game service, the service's own achievements hear of it instead.
/// </summary>
public sealed class QuestNotificationFactory : IDisposable
{
    private readonly TavrelNotificationManager _manager;

    // The toasts waiting to be shown; the head is the one on screen. Lost with the factory.
    private readonly Queue<QuestDef> _popups = new();

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private Gui _gui = null!;

    public QuestNotificationFactory(TavrelNotificationManager manager)
    {
        _manager = manager;
        ContainerHolder.Container.BuildUp(GetType(), this);
        _sharedLogicCore.Context.QuestModule.OnQuestCompleted += OnQuestCompleted;
        _sharedLogicCore.Context.QuestModule.OnQuestCompletedIncrement += OnQuestCompletedIncrement;
    }

    public void Dispose()
    {
        _sharedLogicCore.Context.QuestModule.OnQuestCompleted -= OnQuestCompleted;
        _sharedLogicCore.Context.QuestModule.OnQuestCompletedIncrement -= OnQuestCompletedIncrement;
    }

    /// <summary>
    /// Asked anew at each event, so signing in or out changes the way the next achievement takes. A
    /// null for either object counts as no.
    /// </summary>
    private static bool MirrorsToGameService =>
        ContainerHolder.Container.Resolve<DeviceSettings>() is { IsAndroid: true }
        && ContainerHolder.Container.Resolve<IGameService>() is { IsAuthenticated: true };

    private static AchievementsHolder Mirror => ContainerHolder.Container.Require<AchievementsHolder>();

    private void OnQuestCompletedIncrement(string questId, int count)
    {
        if (!MirrorsToGameService || !_sharedLogicCore.Defs.QuestsById.TryGetValue(questId, out var quest))
            return;
        // An amount above 0 keeps the division valid, and the cast keeps the fraction: a count of
        // 3 out of 4 reports 75, where whole-number division would give 0.
        if (quest is { QuestClass: QuestClass.Achievement, Amount: > 0 })
            Mirror.ReportProgress(quest.GooglePlayId, (float)count / quest.Amount * 100);
    }

    private void OnQuestCompleted(QuestDef quest)
    {
        // Tested before the quest class, so a quest of this type never becomes a toast or a
        // completion report, whatever its class. If the campaign module says no, nothing is told.
        if (quest.QuestType == QuestType.ReachEvent)
        {
            if (_sharedLogicCore.Context.CampaignModule.IsEventReachedQuestCompleted(quest))
                _manager.AddNotification(new QuestCompletedNotification(quest.Id));
            return;
        }

        if (quest.QuestClass != QuestClass.Achievement)
        {
            _manager.AddNotification(new QuestCompletedNotification(quest.Id));
            return;
        }

        if (MirrorsToGameService)
        {
            Mirror.ReportProgress(quest.GooglePlayId, 100);
            return;
        }

        // A quest stays queued while its toast is on screen, so a count of 1 means that nothing
        // was showing. A second achievement makes it 2 and waits for OnPopupClosed.
        _popups.Enqueue(quest);
        if (_popups.Count == 1)
            ShowPopup(quest);
    }

    private void ShowPopup(QuestDef quest)
    {
        var popup = _gui.Show<AchievementsPopUp>(GuiScreenType.Overlay);
        popup.OnClose += OnPopupClosed;
        popup.Init(quest);
    }

    private void OnPopupClosed(AchievementsPopUp popup)
    {
        // Detached before the next toast attaches: if the same popup object were shown again, a
        // leftover handler would dequeue twice for one closing.
        popup.OnClose -= OnPopupClosed;
        _popups.Dequeue();
        if (_popups.TryPeek(out var next))
            ShowPopup(next);
    }
}
