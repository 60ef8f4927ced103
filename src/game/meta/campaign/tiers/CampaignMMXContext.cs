/*
 * Holds the state that the campaign screen's view binds to, and takes no decisions itself. The
 * simple values live in property objects that bindings can watch, and the plain property beside
 * each one reads and writes that same object, so no second copy can drift. The selected card works
 * the same way through a variable context. The tiers are a collection that is filled in place.
 */
using S;
using UiData;

namespace Tavrel;

/// <summary>What the campaign screen shows: its tiers, the selected one and its card, the arrows and the tier keys.</summary>
public sealed class CampaignMMXContext(CampaignMMXScreen? model) : Context, IModelReference<CampaignMMXScreen>
{
    public IntProperty AIStateProperty { get; } = new();
    public BoolProperty IsInAnimProperty { get; } = new();
    public BoolProperty FirstEnterEventsAnimProperty { get; } = new();
    public StringProperty DefaultCityNameProperty { get; } = new();
    public BoolProperty RefreshAvailableProperty { get; } = new();
    public IntProperty SelectedTierIndexProperty { get; } = new();
    public BoolProperty HasSelectedEventProperty { get; } = new();
    public BoolProperty IsPvpVisitedProperty { get; } = new();
    public IntProperty RelativeTierExpProperty { get; } = new();
    public BoolProperty ShowRightTierArrowProperty { get; } = new();
    public BoolProperty ShowLeftTierArrowProperty { get; } = new();
    public BoolProperty ShowPianoSelectorProperty { get; } = new();

    /// <summary>The opponent's brain mode, for the developer buttons.</summary>
    public int AIState
    {
        get => AIStateProperty.GetValue();
        set => AIStateProperty.SetValue(value);
    }

    public bool IsInAnim
    {
        get => IsInAnimProperty.GetValue();
        set => IsInAnimProperty.SetValue(value);
    }

    /// <summary>The first entry's card animation should play.</summary>
    public bool FirstEnterEventsAnim
    {
        get => FirstEnterEventsAnimProperty.GetValue();
        set => FirstEnterEventsAnimProperty.SetValue(value);
    }

    public string? DefaultCityName
    {
        get => DefaultCityNameProperty.GetValue();
        set => DefaultCityNameProperty.SetValue(value);
    }

    public bool RefreshAvailable
    {
        get => RefreshAvailableProperty.GetValue();
        set => RefreshAvailableProperty.SetValue(value);
    }

    public int SelectedTierIndex
    {
        get => SelectedTierIndexProperty.GetValue();
        set => SelectedTierIndexProperty.SetValue(value);
    }

    /// <summary>
    /// Stored on its own and not derived from SelectedEvent: setting either leaves the other as it
    /// was, so code that changes the card has to keep both in step.
    /// </summary>
    public bool HasSelectedEvent
    {
        get => HasSelectedEventProperty.GetValue();
        set => HasSelectedEventProperty.SetValue(value);
    }

    public bool IsPvpVisited
    {
        get => IsPvpVisitedProperty.GetValue();
        set => IsPvpVisitedProperty.SetValue(value);
    }

    public int RelativeTierExp
    {
        get => RelativeTierExpProperty.GetValue();
        set => RelativeTierExpProperty.SetValue(value);
    }

    /// <summary>
    /// Written from outside, like its left twin; a change to SelectedTierIndex or Tiers does not
    /// recompute the arrows.
    /// </summary>
    public bool ShowRightTierArrow
    {
        get => ShowRightTierArrowProperty.GetValue();
        set => ShowRightTierArrowProperty.SetValue(value);
    }

    public bool ShowLeftTierArrow
    {
        get => ShowLeftTierArrowProperty.GetValue();
        set => ShowLeftTierArrowProperty.SetValue(value);
    }

    public bool ShowPianoSelector
    {
        get => ShowPianoSelectorProperty.GetValue();
        set => ShowPianoSelectorProperty.SetValue(value);
    }

    /// <summary>
    /// The holder stays the same for the life of the context and only its Value changes, so a
    /// binding can stay attached to it when another card is selected.
    /// </summary>
    public readonly VariableContext<CampaignMMXEventContext> SelectedEventVariableContext = new();

    /// <summary>
    /// Has no setter: a new set of tiers goes into this instance by changing its items.
    /// </summary>
    public Collection<CampaignMMXTier> Tiers { get; } = new();

    /// <summary>The card in the side panel.</summary>
    public CampaignMMXEventContext? SelectedEvent
    {
        get => SelectedEventVariableContext.Value;
        set => SelectedEventVariableContext.Value = value;
    }

    /// <summary>
    /// Fixed at construction and null when the context was built without a screen, so readers have
    /// to check it.
    /// </summary>
    public CampaignMMXScreen? Model { get; } = model;
}
