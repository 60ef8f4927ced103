/*
 * Schedules reminders on the device and keeps a matching list in memory, with a length-prefixed
 * file as the copy that outlives the run. Construction loads the file, sending and clearing change
 * the device and the list together, and only saving writes the list back. Asking for the scheduled
 * reminders reads the file again and replaces the list, so changes that were not saved first are
 * dropped from memory.
 */
using System.Buffers.Binary;
using System.Globalization;
using KorvoLib.Localization;
using S;

namespace Tavrel;

/// <summary>Hands reminders to the device's service, and keeps what it scheduled in a file for the next start.</summary>
public sealed class AndroidNotification : INotifications
{
    public const string FileName = "AndroidNotificationsData";
    public const string FileExtension = ".bytes";

    /// <summary>
    /// The title is looked up when a reminder is sent and stored as text, so it keeps the language
    /// of that moment.
    /// </summary>
    private const string TitleKey = "common_warning";
    private const int LengthBytes = 4;

    private readonly LocalizationData _localization;
    private readonly ILocalNotificationService _device;
    private readonly DataFolder _folder;
    private readonly Func<DateTime> _now;
    private NotificationsState _notificationsState = new();

    /// <param name="folder">The persistent data folder, where the schedule file lives.</param>
    /// <param name="now">The device's local wall-clock time.</param>
    public AndroidNotification(
        LocalizationData localization,
        ILocalNotificationService device,
        DataFolder folder,
        Func<DateTime> now
    )
    {
        (_localization, _device, _folder, _now) = (localization, device, folder, now);
        // Loading can also write: when there is no readable file, an empty schedule is saved
        // during construction, so the folder must be assigned first.
        LoadNotifications();
    }

    public static string FilePath => FileName + FileExtension;

    /// <summary>What the device was asked to show, as the schedule in memory holds it.</summary>
    public IReadOnlyList<ScheduledNotification> Scheduled => _notificationsState.ScheduledNotifications;

    /// <summary>The schedule file's bytes: the message's length, little-endian, then the message.</summary>
    public static byte[] Encode(NotificationsState state)
    {
        var message = TavrelSerializer.Serialize(state);
        var bytes = new byte[LengthBytes + message.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, message.Length);
        message.CopyTo(bytes, LengthBytes);
        return bytes;
    }

    /// <summary>The schedule in a file's bytes, or null when they are not one.</summary>
    public static NotificationsState? Decode(byte[] bytes)
    {
        // Fewer than four bytes cannot hold the length, and reading it would throw.
        if (bytes.Length < LengthBytes)
            return null;

        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        // The prefix comes from the file, so it is checked before slicing. A 10-byte file may
        // declare at most 6; if it declares 4, the last 2 bytes are ignored.
        if (length < 0 || length > bytes.Length - LengthBytes)
            return null;

        try
        {
            return TavrelSerializer.Deserialize<NotificationsState>(bytes[LengthBytes..(LengthBytes + length)]);
        }
        catch (CodecException)
        {
            return null;
        }
    }

    public void SendNotification(int id, string text, long delaySeconds)
    {
        var now = _now();
        var entry = new ScheduledNotification
        {
            Id = id,
            Title = _localization.Get(TitleKey),
            Text = text,
            Ticks = now.AddSeconds(delaySeconds).Ticks,
        };
        var list = _notificationsState.ScheduledNotifications;
        var delay = TimeSpan.FromSeconds(delaySeconds);
        // An id has one entry at most: asking again drops the old entry and cancels it on the
        // device before the new one is scheduled.
        if (list.Exists(each => each.Id == id))
        {
            list.RemoveAll(each => each.Id == id);
            _device.Cancel(id);
            delay = new DateTime(entry.Ticks) - now;
        }

        list.Add(entry);
        // The id travels as callback data in invariant digits, the form that GetCallbackId parses
        // back.
        _device.Schedule(id, delay, entry.Title, entry.Text, true, id.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Cancels every reminder on the device and empties the schedule in memory; the file stays.</summary>
    public void ClearNotifications()
    {
        _device.CancelAll();
        _notificationsState.ScheduledNotifications.Clear();
    }

    public List<PendingNotification> GetScheduledNotifications()
    {
        LoadNotifications();
        // Stored ticks outside the range of DateTime would make its constructor throw, so they are
        // pulled to the nearest end.
        return
        [
            .. _notificationsState.ScheduledNotifications.Select(each => new PendingNotification(
                each.Id,
                each.Title,
                each.Text,
                new DateTime(Math.Clamp(each.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks))
            )),
        ];
    }

    public void SaveNotifications() => _folder.Write(FilePath, Encode(_notificationsState));

    /// <summary>
    /// Gives 0 when there is no callback data or it is not a whole number, so 0 stands for no
    /// opening.
    /// </summary>
    public int GetCallbackId() =>
        int.TryParse(_device.ReadOpeningCallback(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? id
            : 0;

    public void SetNotificationsEnabled(bool enabled) { }

    private void LoadNotifications()
    {
        if (_folder.Read(FilePath) is not { } bytes)
        {
            _notificationsState = new NotificationsState();
            SaveNotifications();
            return;
        }

        if (Decode(bytes) is { } state)
        {
            _notificationsState = state;
            return;
        }

        // Building this message is what sets the unreadable file aside, so it has to run before
        // the empty schedule is saved under the same name.
        EngineLog.Warning(
            $"{FilePath} cannot be read and is kept as {_folder.SetAside(FilePath)}; the reminders start afresh."
        );
        _notificationsState = new NotificationsState();
        SaveNotifications();
    }
}
