/*
 * Decides which tutorial step the player meets on coming to the menu. MetaTutorialAfterDelay calls
 * CheckMetaTutorial shortly after each showing; it empties the action queue, lets NewPlayerStart
 * or OldPlayerStart add notices and actions, and starts the queue last. Commands record in the
 * profile what has been done, and the tests before them read it back, so a step is not repeated on
 * the next showing.
 */
using S;
using Tavrel.ActionService;

namespace Tavrel;

// The meta tutorial's steps that belong to the menu, run a moment after each showing.
public sealed partial class MainMenuScreen
{
    private const string DuelFirstBattleMessage = "duel_first_battle_message";
    private const string OldPlayerGreeting = "tutorial_old_players_1";

    private void CheckMetaTutorial()
    {
        // What another screen left waiting is not the menu's to run.
        _actionQueue.ClearActions();
        var campaign = Modules.CampaignModule;
        // Wants a rating above zero and a message not yet received. The command marks it as
        // received, which closes this branch for later showings.
        if (!campaign.IsMessageEventReceived(DuelFirstBattleMessage) && Modules.LeaguesModule.Rating > 0)
        {
            _commandProcessor.ExecuteCommand(
                new CommandMessageEventReceived { MessageEventId = DuelFirstBattleMessage }
            );
            _notificationManager.AddNotification(new MessageEventMainMenuNotification(DuelFirstBattleMessage));
            _notificationManager.ShowNotifications();
        }

        // In any other state neither start runs, and only the common end below does.
        switch (_tutorialModule.ConcentrationTutorialState)
        {
            case ConcentrationTutorialPassedState.NotPassed_:
                NewPlayerStart();
                break;
            case ConcentrationTutorialPassedState.Passed_:
                OldPlayerStart();
                break;
        }

        // Read again, since the commands above may have changed what the locks depend on.
        UpdateLockers();
        // After OldPlayerStart the queue already holds the greeting's notices and the
        // compensation, so this action comes third and can show notices that the compensation step
        // adds.
        _actionQueue.AddAction(new NotificationAction());
        _actionQueue.StartActions();
    }

    private void NewPlayerStart()
    {
        // The question is asked once, while the free package is available but not yet taken.
        if (
            _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_)
            && !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeGetted_)
            && !Modules.CampaignModule.IsMessageEventReceived(CoachTutorialPackageQuestion.MessageEventId)
        )
        {
            _commandProcessor.ExecuteCommand(
                new CommandMessageEventReceived { MessageEventId = CoachTutorialPackageQuestion.MessageEventId }
            );
            _notificationManager.AddNotification(new CoachTutorialPackageQuestion());
        }

        CommonTutorialActions();
    }

    private void OldPlayerStart()
    {
        if (
            !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.FirstGameEnter__)
            || _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.MainMenuFirstEnter__)
        )
            return;

        // Without a definition the greeting is left out, but the compensation is still queued.
        if (SharedLogicCore.Defs.MessageEventsById.GetValueOrDefault(OldPlayerGreeting) is { } greeting)
            _notificationManager.AddNotification(
                new MessageBoxNotification(
                    greeting.CaptionId,
                    greeting.DescriptionId,
                    "",
                    "",
                    MessageEventSenderType.Trainer
                )
            );
        _actionQueue.ClearActions();
        _actionQueue.AddAction(new NotificationAction());
        _actionQueue.AddAction(new CustomAction(CompensateOldPlayer));
        _stats.LogGoToMenuByTutorial();
    }

    /// <summary>
    /// Runs from the queue, after the greeting. Passing the step here, and not when queueing, means
    /// that if the queue is cleared first, the next showing queues the compensation again; once it
    /// is passed, OldPlayerStart returns early.
    /// </summary>
    private void CompensateOldPlayer()
    {
        _commandProcessor.ExecuteCommand(new CommandGiveCompensation());
        _commandProcessor.ExecuteCommand(
            new CommandSetOldPlayerMetaTutorialStepPassed { flag = MetaTutorialOldPlayersFlags.MainMenuFirstEnter__ }
        );
        CommonTutorialActions();
    }

    private void CommonTutorialActions() =>
        CampaignTutorialUtils.CommonTutorialActions(SharedLogicCore, _commandProcessor, _notificationManager);
}
