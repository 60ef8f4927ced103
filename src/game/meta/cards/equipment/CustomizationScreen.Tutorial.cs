/*
 * Runs the equipment lesson in two parts: one when the screen is shown, one after a card is
 * equipped. Progress is kept in the tutorial module's flags, which the code reads to choose a step
 * and changes through commands. MetaTutorialEquipCard is a chain: it marks a step as passed, shows
 * a message, and calls itself again on the tap to reach the next step that is due. New and
 * returning players have separate flags, and the message about a changed move is open to both.
 */
using S;

namespace Tavrel;

// The equipment lesson: the coach sends a new or a returning player to put on a card, then to mind the power.
public sealed partial class CustomizationScreen
{
    private const string FirstEnterMessage = "tutorial_customization_first_enter";
    private const string FirstEquipMessage = "tutorial_customization_first_equip";
    private const string OldPlayersEnterMessage = "tutorial_old_players_2";
    private const string OldPlayersEquipMessage = "tutorial_old_players_4";
    private const string FirstChangeActionMessage = "customization_first_change_action";

    /// <summary>
    /// Read from the module on each use, so the answer can change while the screen is open.
    /// </summary>
    private bool IsNewPlayer =>
        _tutorialModule.ConcentrationTutorialState == ConcentrationTutorialPassedState.NotPassed_;

    private void MetaTutorialOnScreenShown()
    {
        _viewModel.FirstActionChangeTrain = false;
        if (IsNewPlayer)
        {
            if (!_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.CustomizationFirstEnter_))
            {
                // Runs after OnShowScreen has restored the remembered slot and so overrides it.
                // SelectSlotOf refuses other choices until this step is passed.
                _viewModel.Slots.SelectItem(BodySlotPosition);
                ShowMessage(FirstEnterMessage, () => _viewModel.isPutOnButtonHighlighted = true);
                _stats.LogFirstEquipedByTutorial();
            }

            // A new player gets the upgrade button only after the first visit to the shop; a
            // returning one has it straight away.
            if (_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.ShopFirstEnter_))
                _viewModel.IsUpgradeButtonShown = true;
        }
        else
        {
            _viewModel.IsUpgradeButtonShown = true;
            if (
                _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.MainMenuFirstEnter__)
                && !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.CustomizationFirstEnter__)
            )
                ShowMessage(OldPlayersEnterMessage, () => _viewModel.isPutOnButtonHighlighted = true);
        }

        // Either group's finished equipment step is enough, but only until the power panel is
        // first toggled, which unlocks this locker.
        if (
            Modules.LockerModule.IsLocked(IndicatorLocker)
            && (
                _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.CustomizationFirstEnter_)
                || _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.CustomizationFirstEnter__)
            )
        )
            _viewModel.IsPowerHighlighted = true;
    }

    /// <param name="changesAction">The card equipped brings another move than the one it replaced.</param>
    private void MetaTutorialEquipCard(bool changesAction)
    {
        if (
            IsNewPlayer
            && !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.CustomizationFirstEnter_)
        )
        {
            // The step is marked before the message appears, so it counts even if the message is
            // never tapped, and the call made on the tap passes this branch by. If the command
            // went after the message, the tap would find the step still open.
            _commandProcessor.ExecuteCommand(
                new CommandSetNewPlayerMetaTutorialStepPassed
                {
                    flag = MetaTutorialNewPlayersFlags.CustomizationFirstEnter_,
                }
            );
            _viewModel.isPutOnButtonHighlighted = false;
            _viewModel.IsPowerHighlighted = true;
            // The argument is handed on so that the last step still knows about the move. If the
            // first card equipped brings another move, the tap here leads to the message about it,
            // and the tap on that one ends the chain.
            ShowMessage(FirstEquipMessage, () => MetaTutorialEquipCard(changesAction));
            _stats.LogFirstEquipedByTutorial();
            return;
        }

        if (
            _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.MainMenuFirstEnter__)
            && !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.CustomizationFirstEnter__)
        )
        {
            _commandProcessor.ExecuteCommand(OldPlayerEquipStep());
            ShowMessage(
                OldPlayersEquipMessage,
                () =>
                {
                    _viewModel.isPutOnButtonHighlighted = false;
                    _viewModel.IsPowerHighlighted = true;
                    _commandProcessor.ExecuteCommand(OldPlayerEquipStep());
                    MetaTutorialEquipCard(changesAction);
                }
            );
            return;
        }

        // Reached only when neither enter step above is due, so the message about the move never
        // competes with those of the lesson.
        if (changesAction && !_tutorialModule.IsStepPassed(TutorialFlags.FirstChangeAction))
        {
            _commandProcessor.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstChangeAction });
            ShowMessage(
                FirstChangeActionMessage,
                () =>
                {
                    _viewModel.FirstActionChangeTrain = true;
                    MetaTutorialEquipCard(changesAction);
                }
            );
        }
    }

    private static CommandSetOldPlayerMetaTutorialStepPassed OldPlayerEquipStep() =>
        new() { flag = MetaTutorialOldPlayersFlags.CustomizationFirstEnter__ };

    /// <summary>
    /// The message constants are keys into MessageEventsById, so renaming one calls for the same
    /// change in the definitions.
    /// </summary>
    private void ShowMessage(string messageEventId, Action onTap) =>
        MessageBoxScreen.ShowMessageEvent(SharedLogicCore.Defs.MessageEventsById[messageEventId], onTap);
}
