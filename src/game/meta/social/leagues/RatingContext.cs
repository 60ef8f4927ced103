/*
 * Holds the three values of a league badge, each in a property object with a plain accessor over
 * it, so a value set through either is read back from both. It computes nothing: whoever fills it
 * supplies the icon, rating and count.
 */
using UiData;

namespace Tavrel;

/// <summary>A league badge: the division's icon, the rating and the number of duels played.</summary>
public sealed class RatingContext : Context
{
    public StringProperty DivisionIconProperty { get; } = new();

    public IntProperty RatingProperty { get; } = new();

    public IntProperty PlayedGamesProperty { get; } = new();

    public string? DivisionIcon
    {
        get => DivisionIconProperty.GetValue();
        set => DivisionIconProperty.SetValue(value);
    }

    public int Rating
    {
        get => RatingProperty.GetValue();
        set => RatingProperty.SetValue(value);
    }

    public int PlayedGames
    {
        get => PlayedGamesProperty.GetValue();
        set => PlayedGamesProperty.SetValue(value);
    }
}
