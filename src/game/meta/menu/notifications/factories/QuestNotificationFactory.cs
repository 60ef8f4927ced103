using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Turns completed quests into notices. Achievements are no notices of their own.</summary>
public sealed class QuestNotificationFactory : IDisposable
{
    private readonly TavrelNotificationManager _manager;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    public QuestNotificationFactory(TavrelNotificationManager manager)
    {
        _manager = manager;
        ContainerHolder.Container.BuildUp(GetType(), this);
        _sharedLogicCore.Context.QuestModule.OnQuestCompleted += OnQuestCompleted;
    }

    public void Dispose() => _sharedLogicCore.Context.QuestModule.OnQuestCompleted -= OnQuestCompleted;

    private void OnQuestCompleted(QuestDef quest)
    {
        if (quest.QuestType == QuestType.ReachEvent)
        {
            if (_sharedLogicCore.Context.CampaignModule.IsEventReachedQuestCompleted(quest))
                _manager.AddNotification(new QuestCompletedNotification(quest.Id));
            return;
        }

        if (quest.QuestClass != QuestClass.Achievement)
            _manager.AddNotification(new QuestCompletedNotification(quest.Id));
    }
}
