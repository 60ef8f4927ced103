using KorvoLib.Localization;

namespace Tavrel;

/// <summary>Hands reminders to the device's service, and keeps what it scheduled in a file for the next start.</summary>
public sealed class AndroidNotification : INotifications
{
    public const string FileName = "AndroidNotificationsData";
    public const string FileExtension = ".bytes";

    private const string TitleKey = "common_warning";

    private readonly LocalizationData _localization;
    private readonly ILocalNotificationService _device;
    private readonly DataFolder _folder;
    private readonly Func<DateTime> _now;
    private S.NotificationsState _notificationsState = new();

    /// <param name="now">The device's local wall-clock time.</param>
    public AndroidNotification(
        LocalizationData localization,
        ILocalNotificationService device,
        DataFolder folder,
        Func<DateTime> now
    )
    {
        (_localization, _device, _folder, _now) = (localization, device, folder, now);
        throw new NotImplementedException();
    }

    public static string FilePath => FileName + FileExtension;

    public void SendNotification(int id, string text, long delaySeconds) => throw new NotImplementedException();

    public void ClearNotifications() => throw new NotImplementedException();

    public List<PendingNotification> GetScheduledNotifications() => throw new NotImplementedException();

    public void SaveNotifications() => throw new NotImplementedException();

    public int GetCallbackId() => throw new NotImplementedException();

    public void SetNotificationsEnabled(bool enabled) { }
}
