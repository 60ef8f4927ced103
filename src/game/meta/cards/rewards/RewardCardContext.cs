/*
 * Keeps the observable state of one card in the reward row and passes its taps on as events. The
 * plain accessors read and write the property objects, so bindings and code share one value;
 * Selected and ShowProgress also reach into the main face. The row's context sets Selected and
 * raises the details and bonus events through the On methods, and the reward screen, which
 * subscribed when it added the card, acts on them.
 */
using UiData;

namespace Tavrel;

/// <summary>One card of the reward row: its two faces, whether it is a hidden bonus, and the effect switches of its reveal.</summary>
public class RewardCardContext : Context, IModelReference<RewardCardModel>
{
    private readonly BoolProperty _privateAnimatedProperty = new();

    /// <summary>
    /// Writes this class's own backing field, so a subclass that overrides Model has to supply the
    /// value itself.
    /// </summary>
    public RewardCardContext(RewardCardModel model) => Model = model;

    public event Action<RewardCardContext>? EventSelected;

    /// <summary>
    /// Carries the id of the item's definition. The screen subscribes for item cards and bonus
    /// cards, not for given cards without an item.
    /// </summary>
    public event Action<string>? EventShowDetailed;

    /// <summary>
    /// Has no subscriber from the screen when the booster was on at ShowCards; raising it then does
    /// nothing.
    /// </summary>
    public event Action<RewardCardModel>? EventGetingBonus;

    public virtual RewardCardModel Model { get; }

    public RewardCardModel CardModel => Model;

    public BoolProperty SelectedProperty { get; } = new();

    public Property<CardContext?> MainCardProperty { get; } = new();

    public Property<CardContext?> UpgradeCardProperty { get; } = new();

    public BoolProperty IsNewProperty { get; } = new();

    public IntProperty CopiesProperty { get; } = new();

    public BoolProperty AnimatedProperty => _privateAnimatedProperty;

    public BoolProperty ShowHeaderProperty { get; } = new();

    public BoolProperty ShowAsBonusProperty { get; } = new();

    public BoolProperty IsPlayNewProperty { get; } = new();

    public BoolProperty IsPlayUpgradeProperty { get; } = new();

    public BoolProperty IsPlayLvlUpgradeProperty { get; } = new();

    public BoolProperty IsPlayLvlUpgradeBackgroundGlowProperty { get; } = new();

    public BoolProperty IsPlayLvlUpgradeGlowProperty { get; } = new();

    public BoolProperty IsPlayLevelUpGlowProperty { get; } = new();

    /// <summary>Also sets the header and the main face's selection; raises <see cref="EventSelected"/> on becoming selected.</summary>
    public bool Selected
    {
        get => SelectedProperty.GetValue();
        set
        {
            // Read before the write, or the change could not be told: setting true twice from
            // false raises the event once, though the header and the face are written both times.
            var was = SelectedProperty.GetValue();
            SelectedProperty.SetValue(value);
            ShowHeader = value;
            MainCard?.Selected = value;
            if (!was && value)
                OnEventSelected();
        }
    }

    /// <summary>
    /// May be null. A face put in later does not take over the selection, since Selected writes
    /// only to the face present at that moment.
    /// </summary>
    public CardContext? MainCard
    {
        get => MainCardProperty.GetValue();
        set => MainCardProperty.SetValue(value);
    }

    public CardContext? UpgradeCard
    {
        get => UpgradeCardProperty.GetValue();
        set => UpgradeCardProperty.SetValue(value);
    }

    public bool IsNew
    {
        get => IsNewProperty.GetValue();
        set => IsNewProperty.SetValue(value);
    }

    /// <summary>The copies of an item card that the reward gives, which land on its one face; 0 for money.</summary>
    public int Copies
    {
        get => CopiesProperty.GetValue();
        set => CopiesProperty.SetValue(value);
    }

    /// <summary>The card has been revealed.</summary>
    public bool Animated
    {
        get => _privateAnimatedProperty.GetValue();
        set => _privateAnimatedProperty.SetValue(value);
    }

    /// <summary>The main face's copies bar; not stored here.</summary>
    public bool ShowProgress
    {
        get => MainCard?.IsShowCardsCountBar ?? false;
        // Without a main face the value is dropped, and the getter goes on answering false.
        set => MainCard?.IsShowCardsCountBar = value;
    }

    /// <summary>
    /// Overwritten by each write to Selected, and an unblocked tap writes that across the row, so a
    /// value set here on its own does not last.
    /// </summary>
    public virtual bool ShowHeader
    {
        get => ShowHeaderProperty.GetValue();
        set => ShowHeaderProperty.SetValue(value);
    }

    /// <summary>
    /// Decides what a second tap does: claim when true, open details when false. It has to turn
    /// false once the bonus is claimed: EndReveal takes the first card that has it set,
    /// OnSuccessAdd ignores a card already claimed, and with the booster on the buttons would then
    /// stay hidden.
    /// </summary>
    public bool ShowAsBonus
    {
        get => ShowAsBonusProperty.GetValue();
        set => ShowAsBonusProperty.SetValue(value);
    }

    /// <summary>
    /// This and the switches below only store and notify; nothing in this class turns one off
    /// again, so whoever sets it must also clear it.
    /// </summary>
    public virtual bool IsPlayNew
    {
        get => IsPlayNewProperty.GetValue();
        set => IsPlayNewProperty.SetValue(value);
    }

    public virtual bool IsPlayUpgrade
    {
        get => IsPlayUpgradeProperty.GetValue();
        set => IsPlayUpgradeProperty.SetValue(value);
    }

    public virtual bool IsPlayLvlUpgrade
    {
        get => IsPlayLvlUpgradeProperty.GetValue();
        set => IsPlayLvlUpgradeProperty.SetValue(value);
    }

    public virtual bool IsPlayLvlUpgradeBackgroundGlow
    {
        get => IsPlayLvlUpgradeBackgroundGlowProperty.GetValue();
        set => IsPlayLvlUpgradeBackgroundGlowProperty.SetValue(value);
    }

    public virtual bool IsPlayLvlUpgradeGlow
    {
        get => IsPlayLvlUpgradeGlowProperty.GetValue();
        set => IsPlayLvlUpgradeGlowProperty.SetValue(value);
    }

    public bool IsPlayLevelUpGlow
    {
        get => IsPlayLevelUpGlowProperty.GetValue();
        set => IsPlayLevelUpGlowProperty.SetValue(value);
    }

    /// <summary>
    /// An override must call the base method, because a subclass cannot raise EventSelected itself.
    /// </summary>
    public virtual void OnEventSelected() => EventSelected?.Invoke(this);

    public void OnEventShowDetailed(string cardId) => EventShowDetailed?.Invoke(cardId);

    public void OnEventGetingBonus(RewardCardModel model) => EventGetingBonus?.Invoke(model);
}
