using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>
/// The social service of a desktop: an identity and its friends read from a file that a setting names. Without such
/// a file there is no social service, and its buttons stay hidden.
/// </summary>
public sealed class SocialAccount : WorldSystem
{
    public bool IsAvailable { get; private set; }

    public bool IsLoggedIn { get; set; }
}
