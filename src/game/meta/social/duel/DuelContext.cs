using UiData;

namespace Tavrel;

/// <summary>What the duel screen shows while it looks for an opponent: the player's side of the coming bout.</summary>
public sealed class DuelContext(DuelScreen model) : Context, IModelReference<DuelScreen>
{
    public BoolProperty StartAllowedProperty { get; } = new();

    public BoolProperty LoadingProperty { get; } = new();

    public StringProperty PlayerNameProperty { get; } = new();

    /// <summary>The player's flag, by country id.</summary>
    public StringProperty CountryIdProperty { get; } = new();

    public IntProperty RatingProperty { get; } = new();

    /// <summary>The text key of the player's league.</summary>
    public StringProperty LeagueNameProperty { get; } = new();

    /// <summary>The league's shield, by picture name.</summary>
    public StringProperty LeagueImageProperty { get; } = new();

    public bool StartAllowed
    {
        get => StartAllowedProperty.GetValue();
        set => StartAllowedProperty.SetValue(value);
    }

    public bool Loading
    {
        get => LoadingProperty.GetValue();
        set => LoadingProperty.SetValue(value);
    }

    public string? PlayerName
    {
        get => PlayerNameProperty.GetValue();
        set => PlayerNameProperty.SetValue(value);
    }

    public string? CountryId
    {
        get => CountryIdProperty.GetValue();
        set => CountryIdProperty.SetValue(value);
    }

    public int Rating
    {
        get => RatingProperty.GetValue();
        set => RatingProperty.SetValue(value);
    }

    public string? LeagueName
    {
        get => LeagueNameProperty.GetValue();
        set => LeagueNameProperty.SetValue(value);
    }

    public string? LeagueImage
    {
        get => LeagueImageProperty.GetValue();
        set => LeagueImageProperty.SetValue(value);
    }

    public DuelScreen Model => model;
}
