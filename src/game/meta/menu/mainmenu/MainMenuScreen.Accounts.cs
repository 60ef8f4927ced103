/*
 * Keeps the menu's account flags in step with sign-in. ListenToSignIn(true) runs when the screen
 * is created and ListenToSignIn(false) when it is destroyed, and between them each login or logout
 * calls RefreshAccounts. The screen's enabling calls it too, so the flags are set before any event
 * has come.
 */
namespace Tavrel;

// The buttons of the accounts that the player signs in to: the social service and the game service.
public sealed partial class MainMenuScreen
{
    private static IGameService? GameService => ContainerHolder.Container.Resolve<IGameService>();

    private static DeviceSettings? Device => ContainerHolder.Container.Resolve<DeviceSettings>();

    public void FBLogin() =>
        FacebookLogin.SwitchSignIn(_facebookLogin, _viewModel.LoggedInProperty, _viewModel.IsLoggingInFBProperty);

    public void AchievementScreen() => AchievementsHolder.ShowServiceAchievements();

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
        // A device that does not resolve gives null, which is not equal to true, so the flag stays
        // false.
        _viewModel.IsGameServiceAvailable = Device?.IsAndroid == true && GameService != null;
    }
}
