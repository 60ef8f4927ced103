/*
 * Holds four figures of the next opponent for data binding, together with the screen they belong
 * to. Each string is a view over its own StringProperty, so code and bindings read one stored
 * value.
 */
using UiData;

namespace Tavrel;

/// <summary>The next tower opponent's strength, as figures.</summary>
public sealed class OpponentInfoContext(LeaderboardScreen screen) : Context, IModelReference<LeaderboardScreen>
{
    public StringProperty StrengthProperty { get; } = new();
    public StringProperty EnergyProperty { get; } = new();
    public StringProperty DefenceProperty { get; } = new();
    public StringProperty AttackProperty { get; } = new();

    /// <summary>
    /// Text, not a number: whoever sets it does the formatting, and null is passed on as it is.
    /// </summary>
    public string? Strength
    {
        get => StrengthProperty.GetValue();
        set => StrengthProperty.SetValue(value);
    }

    public string? Energy
    {
        get => EnergyProperty.GetValue();
        set => EnergyProperty.SetValue(value);
    }

    public string? Defence
    {
        get => DefenceProperty.GetValue();
        set => DefenceProperty.SetValue(value);
    }

    public string? Attack
    {
        get => AttackProperty.GetValue();
        set => AttackProperty.SetValue(value);
    }

    public LeaderboardScreen Model => screen;
}
