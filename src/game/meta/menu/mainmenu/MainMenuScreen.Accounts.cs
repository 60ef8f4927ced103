namespace Tavrel;

// The buttons of the accounts that the player signs in to: the social service and the game service.
public sealed partial class MainMenuScreen
{
    private static IGameService? GameService => ContainerHolder.Container.Resolve<IGameService>();

    private static DeviceSettings? Device => ContainerHolder.Container.Resolve<DeviceSettings>();

    public void FBLogin() =>
        FacebookLogin.SwitchSignIn(_facebookLogin, _viewModel.LoggedInProperty, _viewModel.IsLoggingInFBProperty);

    /// <summary>Opens the game service's own list of achievements, or says that there is none.</summary>
    public void AchievementScreen()
    {
        if (GameService is { } service)
            service.ShowAchievementsUI();
        else
            OuterServices.ShowNotAvailable();
    }

    private void ListenToSignIn(bool listen)
    {
        if (_facebookLogin == null)
            return;

        if (listen)
        {
            _facebookLogin.OnLogin += RefreshAccounts;
            _facebookLogin.OnLogout += RefreshAccounts;
        }
        else
        {
            _facebookLogin.OnLogin -= RefreshAccounts;
            _facebookLogin.OnLogout -= RefreshAccounts;
        }
    }

    private void RefreshAccounts()
    {
        _viewModel.LoggedIn = FacebookWrapper.IsLoggedIn;
        _viewModel.IsSocialAvailable = FacebookWrapper.IsInitialized;
        _viewModel.IsGameServiceAvailable = Device?.IsAndroid == true && GameService != null;
    }
}
