namespace Tavrel;

/// <summary>A screen kept for the bonus cards; it shows nothing of its own.</summary>
public sealed class BonusCardScreen : Behaviour, KorvoLib.UI.IScreen
{
    public void OnScreenEvent(KorvoLib.UI.ScreenEvent evt) { }
}
