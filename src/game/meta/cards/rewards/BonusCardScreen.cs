using KorvoLib.UI;

namespace Tavrel;

/// <summary>A screen kept for the bonus cards; it shows nothing of its own, and tells the analytics when it is shown.</summary>
public sealed class BonusCardScreen : Behaviour, IScreen
{
    public const string ShownEvent = "Show";

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt is ScreenEvent.Show)
            ContainerHolder.Container.Resolve<ITavrelStats>()?.LogSpecialBonusCard(ShownEvent);
    }
}
