using KorvoLib.Localization;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// Signs the player in to the social service and out of it, and hands out invitations and shares. Signing in records
/// the account in the profile and on the server; when the server knows the account as another player's, the player
/// chooses between that progress and their own.
/// </summary>
public sealed class FacebookLogin : Behaviour, IDeinitable
{
    public const string InviteTextKey = "facebook_app_request";

    /// <summary>All that the game reads, as one entry.</summary>
    public const string ReadPermissions = "public_profile,email,user_friends";

    /// <summary>The account that an editor signs in to, without the service.</summary>
    public const string EditorAccountId = "editor_account";

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private RequestQueue _requestQueue = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    private bool _isBuiltUp;

    public event Action OnLogin = static () => { };

    public event Action OnLogout = static () => { };

    public Action OnLoginComplete { get; private set; } = static () => { };

    public Action OnLoginFailed { get; private set; } = static () => { };

    private static ISocialNetwork Network => FacebookWrapper.Network;

    private static bool IsEditor => ContainerHolder.Container.Resolve<DeviceSettings>()?.IsEditor == true;

    /// <summary>
    /// What a screen's sign-in button does: signs out when signed in, else in, keeping the screen's two flags true to
    /// the service; without a social service it says that there is none.
    /// </summary>
    public static void SwitchSignIn(FacebookLogin? login, BoolProperty loggedIn, BoolProperty loggingIn)
    {
        if (login == null || !FacebookWrapper.IsInitialized)
        {
            OuterServices.ShowNotAvailable();
            return;
        }

        if (FacebookWrapper.IsLoggedIn)
        {
            login.FBLogout();
            // The player may still refuse to go, so the service says how it stands.
            loggingIn.SetValue(false);
            loggedIn.SetValue(FacebookWrapper.IsLoggedIn);
            return;
        }

        // Set first: a sign-in may end before the call returns.
        loggingIn.SetValue(true);
        login.FBLogin(Answered, Answered);

        void Answered()
        {
            loggedIn.SetValue(FacebookWrapper.IsLoggedIn);
            loggingIn.SetValue(false);
        }
    }

    public void FBLogin(Action? onLoginComplete, Action? onLoginFailed)
    {
        if (FacebookWrapper.IsLoggedIn)
        {
            onLoginComplete?.Invoke();
            return;
        }

        BuildUp();
        OnLoginComplete = onLoginComplete ?? (static () => { });
        OnLoginFailed = onLoginFailed ?? (static () => { });
        if (!IsEditor)
        {
            Network.LogInWithReadPermissions([ReadPermissions], OnLoginResult);
            return;
        }

        _commandProcessor.ExecuteCommand(new CommandFacebookLogin { FacebookId = EditorAccountId });
        _notificationManager.ShowNotifications();
        OnLoginComplete();
    }

    public void FBLogout()
    {
        if (!FacebookWrapper.IsLoggedIn)
            return;

        BuildUp();
        if (_logic.Context.ClubModule.HaveMissionsWithFriends())
            MessageBoxScreen.Show(
                "facebook_logout_warning_caption",
                "facebook_logout_warning_description",
                "common_yes",
                "common_cancel",
                LogOut,
                static () => { },
                static () => { }
            );
        else
            LogOut();
    }

    /// <summary>Invites friends, signing in first when needed; the callback hears whether the invitation went out.</summary>
    public void Invite(Action<bool> inviteResult)
    {
        if (!FacebookWrapper.IsLoggedIn)
        {
            FBLogin(() => Invite(inviteResult), static () => { });
            return;
        }

        BuildUp();
        Network.AppRequest(
            _localization.Get(InviteTextKey) ?? "",
            result => inviteResult(result.Error.Length == 0 && !result.Cancelled)
        );
    }

    /// <summary>Shares the store page's link, signing in first when needed. Without a store page the player is told it is not available.</summary>
    public void Share(string caption, string description, string imageUri)
    {
        if (!FacebookWrapper.IsLoggedIn)
        {
            FBLogin(() => Share(caption, description, imageUri), static () => { });
            return;
        }

        if (GameReferences.MarketUri is { } page)
            Network.ShareLink(new Uri(page), caption, description, imageUri);
        else
            OuterServices.ShowNotAvailable();
    }

    public void OnDeinit() { }

    private void OnLoginResult(SocialLoginResult result)
    {
        if (result.Error.Length > 0)
        {
            MessageBoxScreen.Show("facebook_login_error", result.Error, "common_yes");
            OnLoginFailed();
            return;
        }

        if (result.Cancelled)
        {
            MessageBoxScreen.Show("facebook_login_result", "facebook_login_user_cancel", "common_yes");
            OnLoginFailed();
            return;
        }

        var account = result.UserId;
        _commandProcessor.ExecuteCommand(new CommandFacebookLogin { FacebookId = account });
        _requestQueue.SendRequest(
            new Request { SetFacebookIdRequest = new SetFacebookIdRequest { FacebookId = account } },
            (_, reply) => OnSetIdReply(account, reply)
        );
        _notificationManager.ShowNotifications();
    }

    private void OnSetIdReply(string account, DataCollection reply)
    {
        if (SetIdReply.Read<SetFacebookIdResponse>(reply) is not { } answer)
            return;

        if (answer.Success)
        {
            Accept();
            return;
        }

        MessageBoxScreen.Show(
            "facebook_login_result",
            "facebook_migrate_progress",
            "common_yes",
            "common_no",
            () => AccountMove.Confirm(_requestQueue, _commandProcessor, answer.NewPlayerId),
            () => Keep(account)
        );
    }

    private void Keep(string account)
    {
        Accept();
        _requestQueue.SendRequest(
            new Request
            {
                SetFacebookIdRequest = new SetFacebookIdRequest { FacebookId = account, Forced = true },
            },
            static (_, _) => { }
        );
    }

    private void Accept()
    {
        OnLoginComplete();
        _stats.LogFacebookLogin();
        OnLogin();
    }

    private void LogOut()
    {
        Network.LogOut();
        _stats.LogFacebookLogout();
        OnLogout();
    }

    private void BuildUp()
    {
        if (_isBuiltUp)
            return;

        _isBuiltUp = true;
        ContainerHolder.Container.BuildUp(this);
    }
}
