using S;

namespace Tavrel;

// The meta tutorial's steps that belong to the menu, run a moment after each showing.
public sealed partial class MainMenuScreen
{
    private const string DuelFirstBattleMessage = "duel_first_battle_message";
    private const string PackageMessage = "tutorial_old_players_2_1";
    private const string OldPlayerGreeting = "tutorial_old_players_1";

    private void CheckMetaTutorial()
    {
        var campaign = Modules.CampaignModule;
        if (!campaign.IsMessageEventReceived(DuelFirstBattleMessage) && Modules.LeaguesModule.Rating > 0)
            _commandProcessor.ExecuteCommand(
                new CommandMessageEventReceived { MessageEventId = DuelFirstBattleMessage }
            );

        switch (_tutorialModule.ConcentrationTutorialState)
        {
            case ConcentrationTutorialPassedState.NotPassed_:
                NewPlayerStart();
                break;
            case ConcentrationTutorialPassedState.Passed_:
                OldPlayerStart();
                break;
        }

        UpdateLockers();
    }

    private void NewPlayerStart()
    {
        if (
            _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_)
            && !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeGetted_)
            && !Modules.CampaignModule.IsMessageEventReceived(PackageMessage)
        )
            _commandProcessor.ExecuteCommand(new CommandMessageEventReceived { MessageEventId = PackageMessage });
    }

    private void OldPlayerStart()
    {
        if (
            !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.FirstGameEnter__)
            || _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.MainMenuFirstEnter__)
        )
            return;

        _stats.LogGoToMenuByTutorial();
    }

    private void CompensateOldPlayer()
    {
        _commandProcessor.ExecuteCommand(new CommandGiveCompensation());
        _commandProcessor.ExecuteCommand(
            new CommandSetOldPlayerMetaTutorialStepPassed { flag = MetaTutorialOldPlayersFlags.MainMenuFirstEnter__ }
        );
    }
}
