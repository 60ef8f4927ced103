/*
 * Decides which buttons a showing gets, fills the row and reacts to the reveal. ShowCards calls
 * ShowButtonsFor first, then adds the given cards ahead of the bonus ones. After that the view
 * model's AnimatedState drives the code: a reveal phase blocks input, and the return to Waiting
 * unblocks it and enters EndReveal. With the booster on, EndReveal claims a bonus card, whose own
 * reveal leads back there; otherwise it shows the buttons.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// The steps of one showing: filling the row, the end of each reveal, and closing.
public sealed partial class CardRewardScreen
{
    /// <summary>
    /// Counts as off while the core is missing or the server time is not synced. ShowCards keeps
    /// the answer for the whole showing in _bonusCardBooster, while WatchAdd asks afresh at the
    /// tap.
    /// </summary>
    private bool IsBoosterActive() =>
        _sharedLogicCore is { } core
        && _sharedTime is { ServerTimeSynced: true } time
        && core.Context.CardDropModule.IsBonusCardBoosterActivated(time.GetNowDateTime(true));

    private void ShowButtonsFor(RewardScreenState state)
    {
        (bool Equipment, bool Continue)? shown = state switch
        {
            RewardScreenState.ToContinue => (false, true),
            RewardScreenState.ToEquipment => (true, false),
            RewardScreenState.ToEquipmentAndContinue => (true, true),
            _ => null,
        };
        // Other states give null and leave both flags as they were.
        if (shown is var (equipment, proceed))
            (IsEquipmentVisible, IsContinueVisible) = (equipment, proceed);

        if (_sharedLogicCore?.Context is not { } modules)
            return;

        // Early in the game one way on is offered: first back to the campaign, then to the equipment.
        if (
            modules.TutorialModule.ConcentrationTutorialState == ConcentrationTutorialPassedState.NotPassed_
            && modules.LockerModule.IsLocked(CustomizationLockerId)
        )
        {
            // Only clears a flag, never sets one: ToEquipmentAndContinue keeps just the equipment
            // button once the ladder event is passed, and just the continue button before.
            if (modules.CampaignModule.IsEventPassed(LadderGroupEventId))
                IsContinueVisible = false;
            else
                IsEquipmentVisible = false;
        }
    }

    private void AddCard(Card card)
    {
        var model = new RewardCardModel(card);
        // The first stronger card fixes the slot and later ones are not compared. With a weaker
        // card, then two stronger ones, the slot goes from the first card's type to the second's
        // and stays there.
        if (!_viewModel.HasBetterEquipment && card.Item != null)
        {
            _viewModel.HasBetterEquipment = IsBetterThanEquipped(card);
            if (_viewModel.HasBetterEquipment || EquipmentSlot == null)
                EquipmentSlot = card.Item.ItemCardDef.Type;
        }
        if (card.Item != null)
            model.ViewModel.EventShowDetailed += ShowDetailsOfCard;
        _viewModel.Cards.Add(model.ViewModel);
    }

    private void AddBonusCard(string tag)
    {
        var model = new RewardCardModel(tag);
        model.ViewModel.EventShowDetailed += ShowDetailsOfCard;
        _viewModel.Cards.Add(model.ViewModel);
        // With the booster on, EndReveal claims the card itself, so a tap must not start a video.
        if (!_bonusCardBooster)
            model.ViewModel.EventGetingBonus += WatchAdd;
    }

    // Cards worn from the start are not owned: their state comes from the owned list or counts as one copy.
    private bool IsBetterThanEquipped(Card card)
    {
        if (_sharedLogicCore is not { } core || card.Item is not { } item)
            return false;

        var cards = core.Context.ItemCardModule;
        var state = cards.GetCardStateById(item.ItemCardState.Id) ?? item.ItemCardState;
        var power = CardUtils.GetEffects(state, core).Power;
        // Nothing worn in that slot: whatever item was won counts as better.
        if (cards.GetEquippedCardIdByType(item.ItemCardDef.Type) is not { } equippedId)
            return true;

        var equipped = CardUtils.GetCardState(equippedId, cards.OwnedCards, core);
        // Strict, on whole numbers: a new 10 against a worn 10 is not better.
        return (int)CardUtils.GetEffects(equipped, core).Power < (int)power;
    }

    private void OnAnimatedStateChanged()
    {
        switch (_viewModel.AnimatedState)
        {
            case CardRewardScreenAnimationState.Showing:
            case CardRewardScreenAnimationState.ShowingBonus:
                BlockInput = true;
                break;
            case CardRewardScreenAnimationState.Waiting:
                BlockInput = false;
                EndReveal();
                break;
            case var other:
                throw new ArgumentOutOfRangeException(nameof(other), other, null);
        }
    }

    private void EndReveal()
    {
        var bonus = _viewModel.Cards.FirstOrDefault(card => card.ShowAsBonus);
        if (bonus != null && _bonusCardBooster)
        {
            // This runs inside AnimatedState's change notification, and the claim can set that
            // state again; waiting a frame keeps the two changes from nesting. False means that no
            // video was watched.
            _delayedInvokingSystem?.ExecutInNextFrame(() => OnSuccessAdd(bonus.Model, false));
            return;
        }

        _viewModel.IsButtonsVisible = true;
        TimeScale = DefTimeScale;
    }

    private void OnBattlePrepare() => TransitionEquipment = false;

    private void HideScreen()
    {
        BlockInput = true;
        TransitionEquipment = false;
        _gui?.Hide(Owner);
        // Cleared before it runs, so it cannot run twice, and a callback that calls ShowCards
        // keeps the new one it stores.
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
        Mediator?.FinishBattle();
    }
}
