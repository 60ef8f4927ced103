using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;

#pragma warning disable CS0414, CS0169, CS0067

namespace Tavrel;

/// <summary>Signs the player in to the social service and out of it, and sends invitations.</summary>
public sealed class FacebookLogin : Behaviour
{
    public event Action? OnLogin;

    public event Action? OnLogout;

    public void FBLogin(Action? onLoginComplete, Action? onLoginFailed) => throw new NotImplementedException();

    public void FBLogout() => throw new NotImplementedException();

    /// <summary>The callback hears whether the invitation went out.</summary>
    public void Invite(Action<bool> onResult) => throw new NotImplementedException();
}
