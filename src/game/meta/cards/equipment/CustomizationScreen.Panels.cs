/*
 * Opens and closes the screen's panels by flipping flags on the view model, and leads out to the
 * card shop or to a practice bout. The panel about a card's ability is the only one here that
 * builds its content, from the focused card, each time it opens. Before a bout the tried-on look
 * is undone, so the fencer wears the equipped set again.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// The panels of the screen, and the ways out of it: the card shop and the lesson of a move.
public sealed partial class CustomizationScreen
{
    private const float BankFadeSeconds = 0.3f;

    public void GoToBankScreen()
    {
        BankScreen.Show(BankScreenSubType.CardsShopScreen);
        SwitchToScreen<BankScreen>(true, BankFadeSeconds);
        _stats.LogTransitionInShop(Transition.OfEquipment);
        _stats.LogGoToScreen(GoToScreenId.EquipmentsToStore);
    }

    /// <summary>Fences the lesson of the focused card's move; the bout's clean-up comes back here.</summary>
    public void TrainAction()
    {
        if (_viewModel.GetSelectedCard is not { } card)
            return;

        // Set before the lesson starts, so the mark is already in place when StartMoveTutorial
        // runs.
        _mediator.isCustomizationLearn = true;
        RestoreEquippedLook();
        var action = card.SelectedCardModel.CardDef.ActionType;
        _mediator.StartMoveTutorial(ActionTutorialNotificationUtils.TutorialLevelId(action) ?? "");
    }

    public void ChooseReceptionPopUp()
    {
        _viewModel.IsReceptionPopUp = !_viewModel.IsReceptionPopUp;
        // The flag has just been flipped, so false means the panel was closed and there is nothing
        // to build.
        if (!_viewModel.IsReceptionPopUp || _viewModel.GetSelectedCard is not { } card)
            return;

        var def = card.SelectedCardModel.CardDef;
        var icon = CardUtils.GetTypeAction(def);
        var hasButton = CardUtils.IsActionType(def);
        string? name;
        string? content;
        // A card with a move is described by that move's row; one without a move, or whose move
        // has no row, is described by its school bonus.
        if (hasButton && SharedLogicCore.Defs.BattleActionsByType.GetValueOrDefault(def.ActionType) is { } row)
        {
            name = _localization.Get(row.Name);
            content = _localization.Get(row.Description);
        }
        else
        {
            var bonus = ItemCardDefUtils.GetSchoolBonusInfo(def, _localization);
            (name, content) = (bonus.name, bonus.description);
        }

        var description = def.Type switch
        {
            ItemCardType.Head => "description_ability_text",
            ItemCardType.Banner => "description_special_move_text",
            _ => "description_normal_move_text",
        };
        // Comes after both branches because a banner's general text replaces whichever content
        // they chose, while the name found there stays.
        if (def.Type == ItemCardType.Banner)
            content = _localization.Get("description_special_text");

        _viewModel.ReceptionPopUp = new ReceptionPopUpContext
        {
            Name = name,
            Description = _localization.Get(description),
            Content = content,
            Icon = icon,
            HasButton = hasButton,
        };
    }

    public void ToggleDetailedPowerPanelVisible()
    {
        _viewModel.IsDetailedPowerPopupVisible = !_viewModel.IsDetailedPowerPopupVisible;
        _viewModel.IsPowerHighlighted = false;
        // MetaTutorialOnScreenShown highlights the power only while this locker is locked, so
        // unlocking it keeps the highlight from returning at the next showing.
        _commandProcessor.ExecuteCommand(new CommandUnlockLocker { LockerId = IndicatorLocker });
    }

    public void ToggleQuestionPopupVisible()
    {
        _viewModel.IsQuestionPopupVisible = !_viewModel.IsQuestionPopupVisible;
        _stats.LogGoToScreen(GoToScreenId.EquipmentsToAbout);
    }

    public void ToggleSchoolPopupVisible() => _viewModel.IsSchoolPopupVisible = !_viewModel.IsSchoolPopupVisible;

    /// <summary>A click beside an open panel closes it.</summary>
    private void ClosePanels()
    {
        // The flags are cleared, not flipped, so a click with every panel already closed opens
        // none.
        _viewModel.IsReceptionPopUp = false;
        _viewModel.IsDetailedPowerPopupVisible = false;
        _viewModel.IsQuestionPopupVisible = false;
        _viewModel.IsSchoolPopupVisible = false;
        _viewModel.IsUpgradePopUpVisible = false;
    }
}
