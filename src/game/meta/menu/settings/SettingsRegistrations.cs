using KorvoLib.QualitySwitcher;

namespace Tavrel;

/// <summary>The services of the settings, the profile and the reminders that others ask the container for.</summary>
public static class SettingsRegistrations
{
    extension(Container container)
    {
        public Container RegisterSettingsAndReminders(ContentFiles files) =>
            container
                .RegisterInstance(DeviceSettings.Read(files))
                .RegisterInstance<ILocalNotificationService>(new UnavailableLocalNotificationService())
                .RegisterSceneSingleton<QualitySettingsManager>()
                .RegisterSceneSingleton<PushNotificationIdsContainer>()
                .RegisterSceneSingleton<PushNotificationsTracker>()
                .RegisterSceneSingleton<PlayGameNotificationScheduler>();
    }
}
