using UiData;

namespace Tavrel;

/// <summary>What the start screens of a battle and of a round show.</summary>
public sealed class StartRoundContext : Context
{
    public StringProperty RoundProperty { get; } = new();

    public IntProperty RoundNumProperty { get; } = new();

    public BoolProperty IsSuspendedProperty { get; } = new();

    public BoolProperty IsTutorialProperty { get; } = new();

    public StringProperty CallProperty { get; } = new();

    /// <summary>A text key: the round screen's caption.</summary>
    public string? RoundName
    {
        get => RoundProperty.GetValue();
        set => RoundProperty.SetValue(value);
    }

    public int RoundNum
    {
        get => RoundNumProperty.GetValue();
        set => RoundNumProperty.SetValue(value);
    }

    public bool IsSuspended
    {
        get => IsSuspendedProperty.GetValue();
        set => IsSuspendedProperty.SetValue(value);
    }

    public bool IsTutorial
    {
        get => IsTutorialProperty.GetValue();
        set => IsTutorialProperty.SetValue(value);
    }

    /// <summary>The referee's call that the band shows now; empty before the first and after the last.</summary>
    public string? Call
    {
        get => CallProperty.GetValue();
        set => CallProperty.SetValue(value);
    }
}
