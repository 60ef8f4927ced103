/*
 * Holds one fencer's display values as bindable properties, with plain properties over them so
 * that game code can read and write values without touching the bindings. Nothing is checked or
 * computed here: Sportsman pushes its points and duel rounds in from its own setters, and reads
 * the name and focus back. Sportsman.SafeStart puts a new instance in place, so a reference taken
 * earlier stops following the fencer.
 */
using UiData;

namespace Tavrel;

/// <summary>What the bout's screens show of one fencer: score, name, focus and the kind of bout.</summary>
public sealed class SportsmanContext : Context
{
    public IntProperty PointsProperty { get; } = new();

    public IntProperty DuelPointsProperty { get; } = new();

    public IntProperty MaxPointsProperty { get; } = new();

    public StringProperty NameProperty { get; } = new();

    public readonly VariableContext<SportsmanFocusContext> FocusVariableContext = new();

    public BoolProperty IsInFocusTutorialProperty { get; } = new();

    public BoolProperty IsDuelProperty { get; } = new();

    public BoolProperty IsRegenerateFocusProperty { get; } = new();

    public int Points
    {
        get => PointsProperty.GetValue();
        set => PointsProperty.SetValue(value);
    }

    public int DuelPoints
    {
        get => DuelPointsProperty.GetValue();
        set => DuelPointsProperty.SetValue(value);
    }

    public int MaxPoints
    {
        get => MaxPointsProperty.GetValue();
        set => MaxPointsProperty.SetValue(value);
    }

    /// <summary>
    /// Sportsman.ShownName reads a blank name, or one equal to its StandInName, as no name at all.
    /// </summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    /// <summary>Replaced by each new focus meter; bindings through it follow the new one.</summary>
    public SportsmanFocusContext? Focus
    {
        // May be null; Sportsman.IsFocusOn then reads as false and drops what is written to it.
        get => FocusVariableContext.Value;
        set => FocusVariableContext.Value = value;
    }

    public bool IsInFocusTutorial
    {
        get => IsInFocusTutorialProperty.GetValue();
        set => IsInFocusTutorialProperty.SetValue(value);
    }

    public bool IsDuel
    {
        get => IsDuelProperty.GetValue();
        set => IsDuelProperty.SetValue(value);
    }

    public bool IsRegenerateFocus
    {
        get => IsRegenerateFocusProperty.GetValue();
        set => IsRegenerateFocusProperty.SetValue(value);
    }
}
