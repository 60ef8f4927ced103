/*
 * Carries one move's display values to the screens. BattleAction creates it, then fills in the
 * texts from its table row, and BattleActionCooldown drives the cooldown ratio through the move as
 * it ticks. Another context can also be filled by copying, which does not tie it to the move's
 * later updates.
 */
using S;
using UiData;

namespace Tavrel;

/// <summary>What the screens show of one move: its name, its slot, and how far its cooldown has run.</summary>
public sealed class BattleActionContext : Context
{
    /// <summary>
    /// Runs inside the BattleAction constructor, before Def is set, so it may only keep the
    /// reference and not read the move.
    /// </summary>
    public BattleActionContext(BattleAction? action) => Model = action;

    public BattleActionType Type { get; private set; } = BattleActionType.Null;

    public BattleAction? Model { get; private set; }

    public StringProperty NameProperty { get; } = new();

    public StringProperty DescriptionProperty { get; } = new();

    public BoolProperty IsActivatedProperty { get; } = new();

    public StringProperty TypeStringProperty { get; } = new();

    public StringProperty SlotProperty { get; } = new();

    public FloatProperty CooldownRatioProperty { get; } = new();

    public BoolProperty IsLearnedProperty { get; } = new();

    public BoolProperty IsStyleInProgressProperty { get; } = new();

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public bool IsActivated
    {
        get => IsActivatedProperty.GetValue();
        set => IsActivatedProperty.SetValue(value);
    }

    /// <summary>
    /// The enum member's name, from ToString, so renaming a member changes this text.
    /// </summary>
    public string? TypeString
    {
        get => TypeStringProperty.GetValue();
        set => TypeStringProperty.SetValue(value);
    }

    public string? Slot
    {
        get => SlotProperty.GetValue();
        set => SlotProperty.SetValue(value);
    }

    /// <summary>1 as the cooldown starts, 0 when it has run out.</summary>
    public float CooldownRatio
    {
        get => CooldownRatioProperty.GetValue();
        // Stored unclamped: with 0.01 s left of 2 s, a 0.03 s frame writes -0.01.
        set => CooldownRatioProperty.SetValue(value);
    }

    public bool IsLearned
    {
        get => IsLearnedProperty.GetValue();
        set => IsLearnedProperty.SetValue(value);
    }

    public bool IsStyleInProgress
    {
        get => IsStyleInProgressProperty.GetValue();
        set => IsStyleInProgressProperty.SetValue(value);
    }

    /// <summary>
    /// Writes through the setters, so bindings on this instance stay attached. Model is shared, yet
    /// the move still updates only its own ViewModel: a ratio copied at 0.5 stays 0.5 here while
    /// the move cools on. A new display value must be added here too.
    /// </summary>
    public void CopyValuesFrom(BattleActionContext other)
    {
        Type = other.Type;
        Name = other.Name;
        Description = other.Description;
        IsActivated = other.IsActivated;
        TypeString = other.TypeString;
        Slot = other.Slot;
        CooldownRatio = other.CooldownRatio;
        IsLearned = other.IsLearned;
        IsStyleInProgress = other.IsStyleInProgress;
        Model = other.Model;
    }

    /// <summary>Opens the lesson for this move, where there is one.</summary>
    public void Train()
    {
        // Without a level id, or without a mediator, the call does nothing.
        if (ActionTutorialNotificationUtils.TutorialLevelId(Type) is { } levelId)
            ContainerHolder.Container.Resolve<GameBBMediator>()?.StartMoveTutorial(levelId);
    }
}
