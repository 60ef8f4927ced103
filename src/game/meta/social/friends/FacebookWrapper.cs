using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>Whether the social service is there at all, and whether the player is signed in to it.</summary>
public static class FacebookWrapper
{
    public static bool IsInitialized => Account.IsAvailable;

    public static bool IsLoggedIn => Account.IsLoggedIn;

    private static SocialAccount Account => World.Current.Get<SocialAccount>();
}
