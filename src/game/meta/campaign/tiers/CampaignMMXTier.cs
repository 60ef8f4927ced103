using KorvoLib.SharedLogic.Defs;
using S;
using UiData;

namespace Tavrel;

/// <summary>One tier of the campaign, a city or championship: its name, numeral, state and cards.</summary>
public sealed class CampaignMMXTier(CampaignMMXTierModel? model) : Context, IModelReference<CampaignMMXTierModel>
{
    public Property<string?> NameProperty { get; } = new(forceChange: true);
    public StringProperty IconProperty { get; } = new();
    public BoolProperty LockedProperty { get; } = new();
    public BoolProperty PassedProperty { get; } = new();
    public StringProperty BackgroundProperty { get; } = new();
    public Property<float> HorizontalScrollFocusProperty { get; } = new(forceChange: true);
    public IntProperty AllEventsNumberProperty { get; } = new();
    public BoolProperty LadderOpenedProperty { get; } = new();
    public BoolProperty IsVisibleProperty { get; } = new();
    public BoolProperty IsActiveTierProperty { get; } = new();
    public BoolProperty IsSelectedProperty { get; } = new();
    public BoolProperty IsOpenedBossProperty { get; } = new();
    public StringProperty RomainNumberProperty { get; } = new();
    public BoolProperty InProgressProperty { get; } = new();
    public BoolProperty ShowUnlockLadderProperty { get; } = new();
    public BoolProperty ShowToolbarProperty { get; } = new();

    /// <summary>The localized tier name, or the city that stands for it.</summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public bool Locked
    {
        get => LockedProperty.GetValue();
        set => LockedProperty.SetValue(value);
    }

    public bool Passed
    {
        get => PassedProperty.GetValue();
        set => PassedProperty.SetValue(value);
    }

    public string? Background
    {
        get => BackgroundProperty.GetValue();
        set => BackgroundProperty.SetValue(value);
    }

    /// <summary>The row's scroll position: 0 at the first card, 1 at the last.</summary>
    public float HorizontalScrollFocus
    {
        get => HorizontalScrollFocusProperty.GetValue();
        set => HorizontalScrollFocusProperty.SetValue(value);
    }

    public int AllEventsNumber
    {
        get => AllEventsNumberProperty.GetValue();
        set => AllEventsNumberProperty.SetValue(value);
    }

    public bool LadderOpened
    {
        get => LadderOpenedProperty.GetValue();
        set => LadderOpenedProperty.SetValue(value);
    }

    public bool IsVisible
    {
        get => IsVisibleProperty.GetValue();
        set => IsVisibleProperty.SetValue(value);
    }

    public bool IsActiveTier
    {
        get => IsActiveTierProperty.GetValue();
        set => IsActiveTierProperty.SetValue(value);
    }

    public bool IsSelected
    {
        get => IsSelectedProperty.GetValue();
        set => IsSelectedProperty.SetValue(value);
    }

    public bool IsOpenedBoss
    {
        get => IsOpenedBossProperty.GetValue();
        set => IsOpenedBossProperty.SetValue(value);
    }

    /// <summary>The numeral of the tier's place among all tiers, hidden ones counted.</summary>
    public string? RomainNumber
    {
        get => RomainNumberProperty.GetValue();
        set => RomainNumberProperty.SetValue(value);
    }

    public bool InProgress
    {
        get => InProgressProperty.GetValue();
        set => InProgressProperty.SetValue(value);
    }

    public bool ShowUnlockLadder
    {
        get => ShowUnlockLadderProperty.GetValue();
        set => ShowUnlockLadderProperty.SetValue(value);
    }

    public bool ShowToolbar
    {
        get => ShowToolbarProperty.GetValue();
        set => ShowToolbarProperty.SetValue(value);
    }

    public readonly VariableContext<CampaignMMXEventContext> ActiveLadderStepVariableContext = new();

    /// <summary>The tier's design row.</summary>
    public CampaignTierDef Def = null!;

    /// <summary>The tier has been on view before in this run of the screen.</summary>
    public bool IsBeenSelected;

    /// <summary>The row's scroll position when the tier was left.</summary>
    public float LastScrollPosition;

    public CampaignTier Id => Def.Tier;

    public IntProperty PassedEventsProperty { get; } = new();

    /// <summary>Passed cards in the row; setting it recomputes <see cref="InProgress"/>.</summary>
    public int PassedEvents
    {
        get => PassedEventsProperty.GetValue();
        set
        {
            PassedEventsProperty.SetValue(value);
            InProgress = value <= AllEventsNumber;
        }
    }

    /// <summary>The row: cards of the events and ladder sections with a level number.</summary>
    public Collection<CampaignMMXEventContext> EventsOnScreen { get; } = new();

    /// <summary>Cards of the events and tutorial sections.</summary>
    public Collection<CampaignMMXEventContext> Events { get; } = new();

    /// <summary>Cards of the other sections: ladder, duels, tower.</summary>
    public Collection<CampaignMMXEventContext> Ladder { get; } = new();

    public CampaignMMXEventContext? ActiveLadderStep
    {
        get => ActiveLadderStepVariableContext.Value;
        set => ActiveLadderStepVariableContext.Value = value;
    }

    public CampaignMMXTierModel? Model { get; } = model;
}
