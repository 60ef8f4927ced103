using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>Runs queries on the social graph one at a time, in the order asked; each answers once, later.</summary>
public sealed class FacebookApiRequestQueue : Behaviour
{
    public void Execute(
        string request,
        Action<IReadOnlyDictionary<string, object>> onComplete,
        Action<string> onError
    ) => throw new NotImplementedException();
}
