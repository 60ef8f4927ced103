/*
 * Holds the values the profile page displays, one observable property object per value, each
 * paired with a plain C# property that reads and writes through it. ProfileScreen creates the
 * context in OnCreate and hands it to the UI root. Its Refresh fills the values on each Show
 * event, and its login, name and country handlers update single values in between. No value is
 * computed or checked here, so ranges and fallbacks are settled by the screen before it writes.
 */
using UiData;

namespace Tavrel;

/// <summary>What the profile page shows: the player, the bouts fought, the favourites and the ways to sign in.</summary>
public sealed class ProfileScreenContext(ProfileScreen screen) : Context, IModelReference<ProfileScreen>
{
    public StringProperty NameProperty { get; } = new();
    /// <summary>
    /// Null until the player has a positive number: NumberOf turns 42 into "42" and 0 into null.
    /// </summary>
    public StringProperty PlayerIdProperty { get; } = new();
    public StringProperty BannerIdProperty { get; } = new();
    public IntProperty TotalBattlesProperty { get; } = new();
    public IntProperty WinPercentProperty { get; } = new();
    public IntProperty TotalMoneyProperty { get; } = new();
    public IntProperty BestWinStreakProperty { get; } = new();
    public StringProperty FavoriteWeaponProperty { get; } = new();
    public StringProperty FavoriteGroupStyleProperty { get; } = new();
    /// <summary>
    /// ProfileScreen.FBLogin passes this object and the one below to FacebookLogin.SwitchSignIn, so
    /// code outside the screen holds them directly and not only through the plain properties.
    /// </summary>
    public BoolProperty IsLoggedInFBProperty { get; } = new();
    public BoolProperty IsLoggingInFBProperty { get; } = new();
    public BoolProperty IsGooglePlayAvailableProperty { get; } = new();
    public BoolProperty IsSocialAvailableProperty { get; } = new();
    public BoolProperty IsLoggedInGooglePlayProperty { get; } = new();
    public BoolProperty IsLoggingInGooglePlayProperty { get; } = new();
    public BoolProperty IsGameCenterAvailableProperty { get; } = new();
    public BoolProperty IsLoggedInGameCenterProperty { get; } = new();
    public BoolProperty IsLoggingInGameCenterProperty { get; } = new();

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    /// <summary>"id:" and the player's number.</summary>
    public string? PlayerId
    {
        get => PlayerIdProperty.GetValue();
        set => PlayerIdProperty.SetValue(value);
    }

    /// <summary>The country whose flag is shown.</summary>
    public string? BannerId
    {
        get => BannerIdProperty.GetValue();
        set => BannerIdProperty.SetValue(value);
    }

    /// <summary>
    /// The sum of the PVE and PVP bouts. Refresh sets it before WinPercent, because it reads this
    /// value back as the divisor.
    /// </summary>
    public int TotalBattles
    {
        get => TotalBattlesProperty.GetValue();
        set => TotalBattlesProperty.SetValue(value);
    }

    /// <summary>
    /// Whole percent from integer division: 3 wins in 7 bouts give 300 / 7 = 42.
    /// </summary>
    public int WinPercent
    {
        get => WinPercentProperty.GetValue();
        set => WinPercentProperty.SetValue(value);
    }

    /// <summary>
    /// Copied from the statistics in Refresh alone, so a change while the page is open appears at
    /// the next Show event.
    /// </summary>
    public int TotalMoney
    {
        get => TotalMoneyProperty.GetValue();
        set => TotalMoneyProperty.SetValue(value);
    }

    public int BestWinStreak
    {
        get => BestWinStreakProperty.GetValue();
        set => BestWinStreakProperty.SetValue(value);
    }

    /// <summary>A text key: the weapon row's name.</summary>
    public string? FavoriteWeapon
    {
        // Null when the definitions cannot be resolved or no weapon row has the favourite's id.
        get => FavoriteWeaponProperty.GetValue();
        set => FavoriteWeaponProperty.SetValue(value);
    }

    /// <summary>A text key: the style's name.</summary>
    public string? FavoriteGroupStyle
    {
        // The name as it stands in the statistics, with no table lookup, or
        // ProfileScreen.DefaultStyle when no style is recorded.
        get => FavoriteGroupStyleProperty.GetValue();
        set => FavoriteGroupStyleProperty.SetValue(value);
    }

    public bool IsLoggedInFB
    {
        get => IsLoggedInFBProperty.GetValue();
        set => IsLoggedInFBProperty.SetValue(value);
    }

    public bool IsLoggingInFB
    {
        get => IsLoggingInFBProperty.GetValue();
        set => IsLoggingInFBProperty.SetValue(value);
    }

    /// <summary>Whether there is a social service to sign in to; without one its button is hidden.</summary>
    public bool IsSocialAvailable
    {
        get => IsSocialAvailableProperty.GetValue();
        set => IsSocialAvailableProperty.SetValue(value);
    }

    /// <summary>
    /// True on Android and in the editor. The editor also turns on IsGameCenterAvailable, so both
    /// can be true together there.
    /// </summary>
    public bool IsGooglePlayAvailable
    {
        get => IsGooglePlayAvailableProperty.GetValue();
        set => IsGooglePlayAvailableProperty.SetValue(value);
    }

    public bool IsLoggedInGooglePlay
    {
        get => IsLoggedInGooglePlayProperty.GetValue();
        set => IsLoggedInGooglePlayProperty.SetValue(value);
    }

    /// <summary>
    /// Raised by the screen just after it asks for a login, and cleared by the login's answer, by a
    /// logout and by Refresh.
    /// </summary>
    public bool IsLoggingInGooglePlay
    {
        get => IsLoggingInGooglePlayProperty.GetValue();
        set => IsLoggingInGooglePlayProperty.SetValue(value);
    }

    public bool IsGameCenterAvailable
    {
        get => IsGameCenterAvailableProperty.GetValue();
        set => IsGameCenterAvailableProperty.SetValue(value);
    }

    public bool IsLoggedInGameCenter
    {
        get => IsLoggedInGameCenterProperty.GetValue();
        set => IsLoggedInGameCenterProperty.SetValue(value);
    }

    public bool IsLoggingInGameCenter
    {
        get => IsLoggingInGameCenterProperty.GetValue();
        set => IsLoggingInGameCenterProperty.SetValue(value);
    }

    public ProfileScreen Model => screen;
}
