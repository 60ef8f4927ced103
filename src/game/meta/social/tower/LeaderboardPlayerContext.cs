/*
 * Holds the values of one list row for bindings: each value lives in a property object, and the
 * plain accessor of the same name only reads and writes through it, so the two cannot drift apart.
 */
using UiData;

namespace Tavrel;

/// <summary>A row of a list of players with their place and points. The tower lists nobody.</summary>
public sealed class LeaderboardPlayerContext : Context
{
    /// <summary>
    /// Points are kept as a long while the place is an int; neither is checked nor derived here, so
    /// whoever fills the row must set both.
    /// </summary>
    public Property<long> LeaderboardPointsProperty { get; } = new();

    public StringProperty PlayerNameProperty { get; } = new();
    public StringProperty CountryProperty { get; } = new();
    public IntProperty PlaceIndexProperty { get; } = new();
    public BoolProperty IsCurrentPlayerProperty { get; } = new();

    public string? PlayerName
    {
        get => PlayerNameProperty.GetValue();
        set => PlayerNameProperty.SetValue(value);
    }

    public string? Country
    {
        get => CountryProperty.GetValue();
        set => CountryProperty.SetValue(value);
    }

    public int PlaceIndex
    {
        get => PlaceIndexProperty.GetValue();
        set => PlaceIndexProperty.SetValue(value);
    }

    public bool IsCurrentPlayer
    {
        get => IsCurrentPlayerProperty.GetValue();
        set => IsCurrentPlayerProperty.SetValue(value);
    }

    public long LeaderboardPoints
    {
        get => LeaderboardPointsProperty.GetValue();
        set => LeaderboardPointsProperty.SetValue(value);
    }
}
