using KorvoLib.UI;
using S;
using Tavrel.ActionService;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Decides, when the campaign or the main menu is ready, which of the career's other features the coach introduces next.</summary>
public static class CampaignTutorialUtils
{
    private const string ShopLevel = "test1b";
    private const string ShopMessage = "stage_1_city1_15";

    /// <summary>The shop's introduction, once the level before it is passed; then the free package's, while it is on offer.</summary>
    public static void NewPlayerMetaTutorialStart(
        SharedLogicCore sharedLogicCore,
        CommandProcessor commandProcessor,
        TavrelNotificationManager notificationManager,
        ActionQueueService actionQueueService,
        Gui gui,
        ITavrelStats tavrelStats
    )
    {
        var modules = sharedLogicCore.Context;
        if (
            modules.CampaignModule.IsEventPassed(ShopLevel)
            && !modules.TutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.ShopFirstEnter_)
        )
            actionQueueService.AddAction(new CustomAction(() => IntroduceShop(sharedLogicCore, commandProcessor, gui)));

        var tutorial = modules.TutorialModule;
        if (
            tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_)
            && !tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeGetted_)
            && !modules.CampaignModule.IsMessageEventReceived(CoachTutorialPackageQuestion.MessageEventId)
        )
        {
            commandProcessor.ExecuteCommand(
                new CommandMessageEventReceived { MessageEventId = CoachTutorialPackageQuestion.MessageEventId }
            );
            notificationManager.AddNotification(new CoachTutorialPackageQuestion());
        }
    }

    /// <summary>Queues a coach question for each feature whose locker has opened, each one once: club, duels, contracts, tower.</summary>
    public static void CommonTutorialActions(
        SharedLogicCore sharedLogicCore,
        CommandProcessor commandProcessor,
        TavrelNotificationManager notificationManager
    )
    {
        var modules = sharedLogicCore.Context;
        bool IsDue(string messageEventId, string lockerId) =>
            !modules.CampaignModule.IsMessageEventReceived(messageEventId) && !modules.LockerModule.IsLocked(lockerId);
        void Receive(string messageEventId) =>
            commandProcessor.ExecuteCommand(new CommandMessageEventReceived { MessageEventId = messageEventId });

        if (IsDue("tutorial_club", "club_lock"))
        {
            Receive("tutorial_club");
            notificationManager.AddNotification(new CoachClubQuestion());
        }

        if (IsDue("tutorial_tournament", "duel_lock"))
        {
            Receive("tutorial_tournament");
            notificationManager.AddNotification(new CoachPvpQuestion());
        }

        // The question marks its message received only when it is shown, so until then each call adds another.
        if (IsDue("tutorial_contracts", "contracts_locker"))
            notificationManager.AddNotification(new CoachContractsQuestion());

        if (IsDue("tutorial_tower", "tower_lock"))
        {
            Receive("tutorial_tower");
            notificationManager.AddNotification(new CoachTowerQuestion());
            notificationManager.AddNotification(
                new MkTowerNotificationFirstTimeEntered(TowerMessage.TowerFirstTimeEntered)
            );
        }
    }

    private static void IntroduceShop(SharedLogicCore sharedLogicCore, CommandProcessor commandProcessor, Gui gui)
    {
        if (!sharedLogicCore.Context.CampaignModule.IsMessageEventReceived(ShopMessage))
        {
            commandProcessor.ExecuteCommand(new CommandMessageEventReceived { MessageEventId = ShopMessage });
            MessageBoxScreen.ShowMessageEvent(sharedLogicCore.Defs.MessageEventsById[ShopMessage]);
        }

        gui.Get<PlayerStatsScreen>()?.StartMetaTutorialShop();
    }
}
