using KorvoLib.Localization;
using S;

namespace Tavrel;

/// <summary>
/// Signs the player in to the social service and out of it, and hands out invitations. Signing in records the
/// account in the profile and on the server, which is how friends find the player's fencer.
/// </summary>
public sealed class FacebookLogin : Behaviour
{
    public const string InviteTextKey = "club_invite_text";

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private RequestQueue _requestQueue = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    private bool _isBuiltUp;

    public event Action? OnLogin;

    public event Action? OnLogout;

    private static SocialAccount Account => World.Current.Get<SocialAccount>();

    public void FBLogin(Action? onLoginComplete, Action? onLoginFailed)
    {
        if (Account.IsLoggedIn)
        {
            onLoginComplete?.Invoke();
            return;
        }

        if (Account.Identity is not { } identity)
        {
            MessageBoxScreen.Show("facebook_login_result", "facebook_login_unavailable", "common_yes");
            onLoginFailed?.Invoke();
            return;
        }

        BuildUp();
        Account.IsLoggedIn = true;
        _commandProcessor.ExecuteCommand(new CommandFacebookLogin { FacebookId = identity.Id });
        _requestQueue.SendRequest(
            new Request { SetFacebookIdRequest = new SetFacebookIdRequest { FacebookId = identity.Id } },
            static (_, _) => { }
        );
        _notificationManager.ShowNotifications();
        onLoginComplete?.Invoke();
        OnLogin?.Invoke();
    }

    public void FBLogout()
    {
        if (!Account.IsLoggedIn)
            return;

        Account.IsLoggedIn = false;
        OnLogout?.Invoke();
    }

    /// <summary>Puts an invitation on the clipboard and says so; the callback hears that it was made.</summary>
    public void Invite(Action<bool> onResult)
    {
        if (!Account.IsLoggedIn)
        {
            onResult(false);
            return;
        }

        BuildUp();
        World.Display.Desktop.Clipboard = _localization.Get(InviteTextKey) ?? "";
        MessageBoxScreen.Show("club_invite_caption", "club_invite_copied", "common_yes");
        onResult(true);
    }

    private void BuildUp()
    {
        if (_isBuiltUp)
            return;

        _isBuiltUp = true;
        ContainerHolder.Container.BuildUp(this);
    }
}
