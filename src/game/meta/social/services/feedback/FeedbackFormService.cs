namespace Tavrel;

/// <summary>Opens the outside feedback form at the address of the device settings; without one, says that there is none.</summary>
public static class FeedbackFormService
{
    public static bool IsAvailable => Address != null;

    private static string? Address =>
        DeviceSettings.WebAddress(ContainerHolder.Container.Resolve<DeviceSettings>()?.FeedbackForm);

    public static void ShowFeedbackForm()
    {
        if (Address is not { } address || !World.Current.Display.Desktop.Open(new Uri(address)))
            OuterServices.ShowNotAvailable();
    }
}
