/*
 * Holds the observable values that the reward screen is bound to and turns taps on the row into
 * card events. The screen writes the buttons, heading and speed here and starts a reveal through
 * the two Play methods, which set AnimatedState; the screen listens to that property and blocks
 * input until it is Waiting again. Taps travel the other way: a selection change in Cards reaches
 * the tapped card's context, whose events the screen subscribed to when it added the card.
 */
using UiData;

namespace Tavrel;

/// <summary>The card reward screen's values: the row of cards, the reveal's phase and speed, and the buttons.</summary>
public sealed class CardRewardScreenContext : Context, IModelReference<CardRewardScreen>
{
    private readonly CardRewardScreen _screen;

    public CardRewardScreenContext(CardRewardScreen screen)
    {
        _screen = screen;
        Cards.OnSelectionChange += OnCardsSelectionChange;
    }

    public CardRewardScreen Model => _screen;

    public Property<CardRewardScreenAnimationState> AnimatedProperty { get; } = new();

    public FloatProperty TimeScaleProperty { get; } = new();

    public Collection<RewardCardContext> Cards { get; } = new();

    public BoolProperty isButtonsVisibleProperty { get; } = new();

    /// <summary>
    /// Made true up front, so continue is offered until ShowButtonsFor decides otherwise.
    /// </summary>
    public BoolProperty isContinueVisibleProperty { get; } = NewTrue();

    public BoolProperty HasBetterEquipmentProperty { get; } = new();

    public BoolProperty IsEquipmentVisibleProperty { get; } = new();

    /// <summary>The key of the heading over the row.</summary>
    public StringProperty HeadingProperty { get; } = new();

    public CardRewardScreenAnimationState AnimatedState
    {
        get => AnimatedProperty.GetValue();
        set => AnimatedProperty.SetValue(value);
    }

    public float TimeScale
    {
        get => TimeScaleProperty.GetValue();
        set => TimeScaleProperty.SetValue(value);
    }

    public bool IsButtonsVisible
    {
        get => isButtonsVisibleProperty.GetValue();
        set => isButtonsVisibleProperty.SetValue(value);
    }

    public bool isContinueVisible
    {
        get => isContinueVisibleProperty.GetValue();
        set => isContinueVisibleProperty.SetValue(value);
    }

    public bool HasBetterEquipment
    {
        get => HasBetterEquipmentProperty.GetValue();
        set => HasBetterEquipmentProperty.SetValue(value);
    }

    public bool IsEquipmentVisible
    {
        get => IsEquipmentVisibleProperty.GetValue();
        set => IsEquipmentVisibleProperty.SetValue(value);
    }

    public string? Heading
    {
        get => HeadingProperty.GetValue();
        set => HeadingProperty.SetValue(value);
    }

    public void PlayCardShowAnimation()
    {
        // Hidden before the phase changes, because that change notifies the screen; EndReveal
        // brings the buttons back.
        IsButtonsVisible = false;
        AnimatedState = CardRewardScreenAnimationState.Showing;
    }

    public void PlayCardShowBonuseAnimation()
    {
        IsButtonsVisible = false;
        AnimatedState = CardRewardScreenAnimationState.ShowingBonus;
    }

    // A second tap on the selected card opens its details, or claims it when it is a bonus card; a tap on another
    // card only moves the selection.
    private void OnCardsSelectionChange()
    {
        // While input is blocked the cards keep their old Selected values, whatever the
        // collection's index says.
        if (_screen.BlockInput)
            return;

        // The index and the list are copied because a claim can reset SelectedIndex through
        // CardModelOnCardGenerated, which changes the selection while this loop is still running.
        var tapped = Cards.SelectedIndex;
        foreach (var (position, card) in Cards.Items.ToList().Index())
        {
            // Selected still holds the state from before the tap. With card 2 selected, a tap on 2
            // is a repeat; a tap on 0 is not, and the loop then selects 0 and clears 2.
            var again = card.Selected && position == tapped;
            if (again && !card.ShowAsBonus && card.Model.ActualCard?.Item is { } item)
            {
                card.OnEventShowDetailed(item.ItemCardDef.Id);
                return;
            }

            if (again && card.ShowAsBonus)
                card.OnEventGetingBonus(card.Model);
            card.Selected = position == tapped;
        }
    }

    private static BoolProperty NewTrue()
    {
        var property = new BoolProperty();
        property.SetValue(true);
        return property;
    }
}
