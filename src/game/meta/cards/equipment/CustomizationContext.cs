/*
 * Holds the equipment screen's state for its bindings and computes almost nothing itself. A value
 * such as the power is kept in a property object, PowerProperty, and the plain property Power
 * reads and writes it, so callers use the plain one while a view can follow the object. Nested
 * contexts work the same way through a VariableContext, whose Value is swapped. Only the power
 * totals do more: their setters also write a highlight flag. The selected card is not stored here:
 * GetSelectedCard walks from Slots to the selected slot's selected card at each read.
 */
using UiData;

namespace Tavrel;

/// <summary>What the equipment screen shows: the slots and their cards, the totals of the equipped set, and its panels.</summary>
public sealed class CustomizationContext : Context, IModelReference<CustomizationScreen>
{
    /// <summary>
    /// These five holders are created once and are readonly: a change of content replaces the Value
    /// inside, so what is attached to a holder stays attached.
    /// </summary>
    public readonly VariableContext<PopUpInfoContext> CurrentCardInfoVariableContext = new();
    public readonly VariableContext<PopUpInfoContext> UpgradeCardInfoVariableContext = new();
    public readonly VariableContext<ReceptionPopUpContext> ReceptionPopUpVariableContext = new();
    public readonly VariableContext<ItemCardSlotContext> SelectedItemCardSlotVariableContext = new();
    public readonly VariableContext<KitChangeContext> FocusedChangeVariableContext = new();

    public CustomizationContext(CustomizationScreen screen)
    {
        Model = screen;
        // Set directly because no total has been written yet; the first write to PlayerFullPower
        // replaces it with the result of its comparison.
        IsHighlightFullPower = true;
    }

    public CustomizationScreen Model { get; }

    /// <summary>In the order of the profile's slots; its selection is the selected slot.</summary>
    public Collection<ItemCardSlotContext> Slots { get; } = new();

    /// <summary>
    /// There is no setter, so a new equipped set has to be written into this same object.
    /// </summary>
    public EquippedCardInfo EquippedCardInfo { get; } = new();

    public BoolProperty LoadingProperty { get; } = new();

    /// <summary>Developers' controls show; free copies are theirs alone.</summary>
    public BoolProperty IsDebugUIProperty { get; } = new();

    public FloatProperty PlayerFullPowerProperty { get; } = new();

    public BoolProperty IsHighlightFullPowerProperty { get; } = new();

    public FloatProperty PlayerBasePowerProperty { get; } = new();

    public BoolProperty IsHighlightBasePowerProperty { get; } = new();

    public FloatProperty PlayerSchoolPowerProperty { get; } = new();

    public BoolProperty IsHighlightSchoolPowerProperty { get; } = new();

    public FloatProperty PlayerSetPowerProperty { get; } = new();

    public BoolProperty IsHighlightSetPowerProperty { get; } = new();

    public FloatProperty MasteryBonusPercentProperty { get; } = new();

    public BoolProperty IsInfoShowesProperty { get; } = new();

    public BoolProperty IsDetailedPowerPopupVisibleProperty { get; } = new();

    public BoolProperty IsQuestionPopupVisibleProperty { get; } = new();

    public BoolProperty IsCardDetailedPopupVisibleProperty { get; } = new();

    public BoolProperty isPutOnButtonHighlightedProperty { get; } = new();

    public BoolProperty FirstActionChangeTrainProperty { get; } = new();

    public BoolProperty IsPowerHighlightedProperty { get; } = new();

    public BoolProperty IsUpgradeButtonShownProperty { get; } = new();

    public IntProperty EnergyProperty { get; } = new();

    public IntProperty AttackProperty { get; } = new();

    public IntProperty ProtectionProperty { get; } = new();

    public BoolProperty EagleEyeProperty { get; } = new();

    public BoolProperty SecondWindProperty { get; } = new();

    public BoolProperty HeavyHandProperty { get; } = new();

    public BoolProperty IsSchoolPopupVisibleProperty { get; } = new();

    public BoolProperty IsUpgradePopUpVisibleProperty { get; } = new();

    public StringProperty ActionTypeProperty { get; } = new();

    public BoolProperty IsUpgradeCardProperty { get; } = new();

    public BoolProperty IsReceptionPopUpProperty { get; } = new();

    public IntProperty PowerProperty { get; } = new();

    public StringProperty TrainStringProperty { get; } = new();

    public IntProperty CdInfoStringProperty { get; } = new();

    /// <summary>Nothing writes it.</summary>
    public bool Loading
    {
        get => LoadingProperty.GetValue();
        set => LoadingProperty.SetValue(value);
    }

    public float PlayerFullPower
    {
        get => PlayerFullPowerProperty.GetValue();
        set
        {
            PlayerFullPowerProperty.SetValue(value);
            // The test is strict: over a base of 0, a full power of 120 gives true and 0 gives
            // false. The base is read at this moment and a later write to it does not repeat the
            // test, so a base, if one is used, has to be written first.
            IsHighlightFullPower = PlayerBasePower < value;
        }
    }

    public bool IsHighlightFullPower
    {
        get => IsHighlightFullPowerProperty.GetValue();
        set => IsHighlightFullPowerProperty.SetValue(value);
    }

    /// <summary>Nothing writes it, so the full power is highlighted whenever it is above nothing.</summary>
    public float PlayerBasePower
    {
        get => PlayerBasePowerProperty.GetValue();
        set
        {
            PlayerBasePowerProperty.SetValue(value);
            IsHighlightBasePower = value > 0;
        }
    }

    public bool IsHighlightBasePower
    {
        get => IsHighlightBasePowerProperty.GetValue();
        set => IsHighlightBasePowerProperty.SetValue(value);
    }

    public float PlayerSchoolPower
    {
        get => PlayerSchoolPowerProperty.GetValue();
        set
        {
            PlayerSchoolPowerProperty.SetValue(value);
            // A power of 12.5 turns the highlight on; 0 or less turns it off, so clearing the
            // power clears the highlight in the same write.
            IsHighlightSchoolPower = value > 0;
        }
    }

    /// <summary>
    /// Follows PlayerSchoolPower: a value set here lasts only until that power is next written.
    /// </summary>
    public bool IsHighlightSchoolPower
    {
        get => IsHighlightSchoolPowerProperty.GetValue();
        set => IsHighlightSchoolPowerProperty.SetValue(value);
    }

    public float PlayerSetPower
    {
        get => PlayerSetPowerProperty.GetValue();
        set
        {
            // The value is stored before the flag, as in the other totals, so whatever reacts to
            // the flag already reads the new power.
            PlayerSetPowerProperty.SetValue(value);
            IsHighlightSetPower = value > 0;
        }
    }

    public bool IsHighlightSetPower
    {
        get => IsHighlightSetPowerProperty.GetValue();
        set => IsHighlightSetPowerProperty.SetValue(value);
    }

    /// <summary>A whole number of percent.</summary>
    public float MasteryBonusPercent
    {
        // Stored as a float and not rounded here; the writer supplies a value that is already
        // whole, such as 15 for 15 percent.
        get => MasteryBonusPercentProperty.GetValue();
        set => MasteryBonusPercentProperty.SetValue(value);
    }

    /// <summary>The focused card belongs to a fighting school.</summary>
    public bool IsInfoShowes
    {
        get => IsInfoShowesProperty.GetValue();
        set => IsInfoShowesProperty.SetValue(value);
    }

    /// <summary>
    /// The popup flags are independent: this setter lowers none of the others, so a caller that
    /// wants a single popup open has to lower the rest itself.
    /// </summary>
    public bool IsDetailedPowerPopupVisible
    {
        get => IsDetailedPowerPopupVisibleProperty.GetValue();
        set => IsDetailedPowerPopupVisibleProperty.SetValue(value);
    }

    public bool IsQuestionPopupVisible
    {
        get => IsQuestionPopupVisibleProperty.GetValue();
        set => IsQuestionPopupVisibleProperty.SetValue(value);
    }

    public bool IsCardDetailedPopupVisible
    {
        get => IsCardDetailedPopupVisibleProperty.GetValue();
        set => IsCardDetailedPopupVisibleProperty.SetValue(value);
    }

    /// <summary>The lesson points at the equip button.</summary>
    public bool isPutOnButtonHighlighted
    {
        get => isPutOnButtonHighlightedProperty.GetValue();
        set => isPutOnButtonHighlightedProperty.SetValue(value);
    }

    /// <summary>The lesson points at the training button after the first change of a move.</summary>
    public bool FirstActionChangeTrain
    {
        get => FirstActionChangeTrainProperty.GetValue();
        set => FirstActionChangeTrainProperty.SetValue(value);
    }

    /// <summary>
    /// Unlike the highlight flags of the power totals, this one is not derived by a setter here; it
    /// holds what was last written.
    /// </summary>
    public bool IsPowerHighlighted
    {
        get => IsPowerHighlightedProperty.GetValue();
        set => IsPowerHighlightedProperty.SetValue(value);
    }

    /// <summary>
    /// Stored apart from IsUpgradeCard, and neither is derived from the other, so code that changes
    /// the focused card has to look after both.
    /// </summary>
    public bool IsUpgradeButtonShown
    {
        get => IsUpgradeButtonShownProperty.GetValue();
        set => IsUpgradeButtonShownProperty.SetValue(value);
    }

    /// <summary>
    /// A stored result, not a calculation: Energy, Attack and Protection, and the three flags after
    /// them, keep their old values until written again, so whatever changes the equipment has to
    /// refresh them all.
    /// </summary>
    public int Energy
    {
        get => EnergyProperty.GetValue();
        set => EnergyProperty.SetValue(value);
    }

    public int Attack
    {
        get => AttackProperty.GetValue();
        set => AttackProperty.SetValue(value);
    }

    public int Protection
    {
        get => ProtectionProperty.GetValue();
        set => ProtectionProperty.SetValue(value);
    }

    public bool EagleEye
    {
        get => EagleEyeProperty.GetValue();
        set => EagleEyeProperty.SetValue(value);
    }

    public bool SecondWind
    {
        get => SecondWindProperty.GetValue();
        set => SecondWindProperty.SetValue(value);
    }

    public bool HeavyHand
    {
        get => HeavyHandProperty.GetValue();
        set => HeavyHandProperty.SetValue(value);
    }

    public bool IsSchoolPopupVisible
    {
        get => IsSchoolPopupVisibleProperty.GetValue();
        set => IsSchoolPopupVisibleProperty.SetValue(value);
    }

    public bool IsUpgradePopUpVisible
    {
        get => IsUpgradePopUpVisibleProperty.GetValue();
        set => IsUpgradePopUpVisibleProperty.SetValue(value);
    }

    /// <summary>The name of the focused card's move or special bonus.</summary>
    public string? ActionType
    {
        // Declared nullable, so a reader has to allow for null as well as for an empty text.
        get => ActionTypeProperty.GetValue();
        set => ActionTypeProperty.SetValue(value);
    }

    /// <summary>The focused card has a further level.</summary>
    public bool IsUpgradeCard
    {
        get => IsUpgradeCardProperty.GetValue();
        set => IsUpgradeCardProperty.SetValue(value);
    }

    public bool IsReceptionPopUp
    {
        get => IsReceptionPopUpProperty.GetValue();
        set => IsReceptionPopUpProperty.SetValue(value);
    }

    /// <summary>
    /// Separate from PlayerFullPower: a whole number with no highlight of its own, and neither
    /// setter touches the other.
    /// </summary>
    public int Power
    {
        get => PowerProperty.GetValue();
        set => PowerProperty.SetValue(value);
    }

    /// <summary>The caption of the training button for the focused card.</summary>
    public string? TrainString
    {
        get => TrainStringProperty.GetValue();
        set => TrainStringProperty.SetValue(value);
    }

    /// <summary>The boost of the critical moves, a whole number.</summary>
    public int CdInfoString
    {
        // An int despite the name, so a boost with a fraction has to be rounded or cut by the
        // writer.
        get => CdInfoStringProperty.GetValue();
        set => CdInfoStringProperty.SetValue(value);
    }

    public bool IsDebugUI
    {
        get => IsDebugUIProperty.GetValue();
        set => IsDebugUIProperty.SetValue(value);
    }

    /// <summary>The slot chosen before the one now selected, whose look is put back when another is chosen.</summary>
    public ItemCardSlotContext? SelectedItemCardSlot
    {
        // The current slot is Slots.SelectedItem. Both give the same type, so mixing them up
        // compiles and puts back the look of the wrong slot.
        get => SelectedItemCardSlotVariableContext.Value;
        set => SelectedItemCardSlotVariableContext.Value = value;
    }

    /// <summary>What putting on the focused card would change in the totals.</summary>
    public KitChangeContext? FocusedChange
    {
        // It compares one card with the equipped set, so it goes stale when either the focus or
        // the equipment changes and has to be written again.
        get => FocusedChangeVariableContext.Value;
        set => FocusedChangeVariableContext.Value = value;
    }

    /// <summary>
    /// Kept apart from UpgradeCardInfo, so both can hold content at once and clearing one leaves
    /// the other. Writing the content does not touch the popup flags.
    /// </summary>
    public PopUpInfoContext? CurrentCardInfo
    {
        get => CurrentCardInfoVariableContext.Value;
        set => CurrentCardInfoVariableContext.Value = value;
    }

    public PopUpInfoContext? UpgradeCardInfo
    {
        get => UpgradeCardInfoVariableContext.Value;
        set => UpgradeCardInfoVariableContext.Value = value;
    }

    public ReceptionPopUpContext? ReceptionPopUp
    {
        // Reads the holder's present content, which may be null; the setter below leaves
        // IsReceptionPopUp as it is.
        get => ReceptionPopUpVariableContext.Value;
        set => ReceptionPopUpVariableContext.Value = value;
    }

    /// <summary>The focused card of the selected slot, if there is one.</summary>
    public SelectedCardContext? GetSelectedCard => Slots.SelectedItem?.Cards.SelectedItem;
}
