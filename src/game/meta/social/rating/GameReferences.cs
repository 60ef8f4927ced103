namespace Tavrel;

/// <summary>The address of the game's page in the device's store.</summary>
public static class GameReferences
{
    /// <summary>The page for the running device, or null when none is set or it is no web address.</summary>
    public static string? MarketUri =>
        ContainerHolder.Container.Resolve<DeviceSettings>() is { } settings
            ? DeviceSettings.WebAddress(settings.IsIPhone ? settings.IPhoneStorePage : settings.AndroidStorePage)
            : null;
}
