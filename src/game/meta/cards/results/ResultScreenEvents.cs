using KorvoLib.UI;

namespace Tavrel;

/// <summary>What every result screen does as it comes and goes: leaving it shows the notices that wait.</summary>
public static class ResultScreenEvents
{
    public static void ShowNoticesOnLeaving(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Hide:
            case ScreenEvent.Close:
                ContainerHolder.Container.Resolve<TavrelNotificationManager>()?.ShowNotifications();
                break;
            case ScreenEvent.Show:
            case ScreenEvent.ShowPreload:
            case ScreenEvent.HidePreload:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(evt), evt, null);
        }
    }
}
