using KorvoLib.UI;

namespace Tavrel;

/// <summary>The credits, rolling up the screen until the last line has passed; a tap ends them.</summary>
public sealed class CreditsScreen : Behaviour, IScreen
{
    public void Close() => throw new NotImplementedException();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();
}
