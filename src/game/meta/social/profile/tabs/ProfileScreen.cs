using System.Globalization;
using KorvoLib.UI;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The profile page: the player's name, number, flag, bouts and favourites, and the rename and country buttons.</summary>
public sealed class ProfileScreen : Behaviour, IScreen
{
    public const string DefaultWeapon = "foil_05";
    public const string DefaultStyle = "NoneStyle";

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private FacebookLogin? _facebookLogin;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static Definitions? Definitions => ContainerHolder.Container.Resolve<Definitions>();

    private static DeviceSettings? Device => ContainerHolder.Container.Resolve<DeviceSettings>();

    private static PlayGamesController? PlayGames => ContainerHolder.Container.Resolve<PlayGamesController>();

    private ProfileScreenContext _viewModel = null!;
    private bool _isListening;

    public ProfileScreenContext ViewModel => _viewModel;

    private PlayerIdentity? Identity => _sharedLogic?.Context.PlayerIdentity;

    /// <summary>
    /// The fencer's number as the profile shows it. The server numbers a fencer when it first hears of them; until
    /// then there is none to show.
    /// </summary>
    public static string? NumberOf(int playerId) =>
        playerId > 0 ? playerId.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>The share of bouts won, in whole percent, rounded down; 0 before the first bout.</summary>
    public static int WinPercentOf(int wins, int battles) => battles == 0 ? 0 : wins * 100 / battles;

    /// <summary>The name with the highest count, the first on a tie; the fallback when there is none.</summary>
    public static string Favourite(IEnumerable<S.NameCountStruct> entries, string fallback)
    {
        var best = fallback;
        var most = int.MinValue;
        foreach (var entry in entries)
        {
            if (entry.Count <= most)
                continue;

            (best, most) = (entry.Name, entry.Count);
        }

        return best;
    }

    public void RenameCharacter() => _gui?.Show<NameChangeScreen>(GuiScreenType.Dialog);

    public void ChangeCountry() => _gui?.Show<ChangeCountryScreen>(GuiScreenType.Dialog);

    public void ChangeAvatar() { }

    /// <summary>Signs out when signed in, else in; without a social service it says that there is none.</summary>
    public void FBLogin() =>
        FacebookLogin.SwitchSignIn(_facebookLogin, _viewModel.IsLoggedInFBProperty, _viewModel.IsLoggingInFBProperty);

    /// <summary>Signs in to the game service and links the profile to it.</summary>
    public void GooglePlayLogin()
    {
        if (PlayGames is not { } controller)
        {
            OuterServices.ShowNotAvailable();
            return;
        }

        controller.Login(
            _ =>
            {
                _viewModel.IsLoggedInGooglePlay = controller.IsAuthenticated;
                _viewModel.IsLoggingInGooglePlay = false;
            },
            silent: false
        );
        // Set after the call, as the service answers on a later frame.
        _viewModel.IsLoggingInGooglePlay = true;
    }

    public void GooglePlayLogout()
    {
        PlayGames?.Logout();
        _viewModel.IsLoggedInGooglePlay = PlayGames?.IsAuthenticated == true;
        _viewModel.IsLoggingInGooglePlay = false;
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt is ScreenEvent.Show)
            Refresh();
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new ProfileScreenContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        if (_facebookLogin != null)
        {
            _facebookLogin.OnLogin += LoginInChanged;
            _facebookLogin.OnLogout += LoginInChanged;
        }
    }

    protected override void OnDestroy()
    {
        if (_facebookLogin != null)
        {
            _facebookLogin.OnLogin -= LoginInChanged;
            _facebookLogin.OnLogout -= LoginInChanged;
        }

        if (!_isListening || Identity is not { } identity)
            return;

        identity.OnChangePlayerName -= OnNameChanged;
        identity.OnChangePlayerCountry -= OnCountryChanged;
    }

    private void Refresh()
    {
        if (_sharedLogic is not { } logic)
            return;

        var statistics = logic.Context.PlayerStatisticsModule;
        var wins = statistics.WinStatistics;
        _viewModel.TotalBattles = wins.TotalPVEBattles + wins.TotalPVPBattles;
        _viewModel.WinPercent = WinPercentOf(wins.WinsInPVE + wins.WinsInPVP, _viewModel.TotalBattles);
        _viewModel.BestWinStreak = wins.MaxWinStreak;
        _viewModel.TotalMoney = statistics.TotalMoney;
        _viewModel.Name = logic.Context.PlayerIdentity.PlayerName;

        var weapon = Favourite(statistics.PlayerStatistics.Weapons, DefaultWeapon);
        _viewModel.FavoriteWeapon = Definitions?.WeaponDefs.Find(row => row.Id == weapon)?.Name;
        _viewModel.FavoriteGroupStyle = Favourite(statistics.PlayerStatistics.Styles, DefaultStyle);
        _viewModel.BannerId = logic.Context.Queries.Country;
        _viewModel.PlayerId = NumberOf(logic.Context.PlayerIdentity.PlayerId);

        if (!_isListening)
        {
            _isListening = true;
            logic.Context.PlayerIdentity.OnChangePlayerName += OnNameChanged;
            logic.Context.PlayerIdentity.OnChangePlayerCountry += OnCountryChanged;
        }

        // The game service's buttons show on the platforms that have one.
        _viewModel.IsLoggingInFB = false;
        _viewModel.IsLoggingInGooglePlay = false;
        _viewModel.IsLoggedInFB = FacebookWrapper.IsLoggedIn;
        _viewModel.IsGooglePlayAvailable = Device is { IsAndroid: true } or { IsEditor: true };
        _viewModel.IsGameCenterAvailable = Device is { IsIPhone: true } or { IsEditor: true };
        _viewModel.IsLoggingInGameCenter = false;
        _viewModel.IsSocialAvailable = FacebookWrapper.IsInitialized;
        _viewModel.IsLoggedInGooglePlay = PlayGames?.IsAuthenticated == true;
        _viewModel.IsLoggedInGameCenter = false;
    }

    private void LoginInChanged() => _viewModel.IsLoggedInFB = FacebookWrapper.IsLoggedIn;

    private void OnNameChanged() => _viewModel.Name = Identity?.PlayerName;

    private void OnCountryChanged() => _viewModel.BannerId = Identity?.PlayerCountry;
}
