using UiData;

namespace Tavrel;

/// <summary>The card reward screen's values: the row of cards, the reveal's phase and speed, and the buttons.</summary>
public sealed class CardRewardScreenContext(CardRewardScreen screen) : Context, IModelReference<CardRewardScreen>
{
    public CardRewardScreen Model => screen;

    public Property<CardRewardScreenAnimationState> AnimatedProperty { get; } = new();

    public FloatProperty TimeScaleProperty { get; } = new();

    public Collection<RewardCardContext> Cards { get; } = new();

    public BoolProperty isButtonsVisibleProperty { get; } = new();

    public BoolProperty isContinueVisibleProperty { get; } = NewTrue();

    public BoolProperty HasBetterEquipmentProperty { get; } = new();

    public BoolProperty IsEquipmentVisibleProperty { get; } = new();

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

    public void PlayCardShowAnimation()
    {
        IsButtonsVisible = false;
        AnimatedState = CardRewardScreenAnimationState.Showing;
    }

    public void PlayCardShowBonuseAnimation()
    {
        IsButtonsVisible = false;
        AnimatedState = CardRewardScreenAnimationState.ShowingBonus;
    }

    private static BoolProperty NewTrue()
    {
        var property = new BoolProperty();
        property.SetValue(true);
        return property;
    }
}
