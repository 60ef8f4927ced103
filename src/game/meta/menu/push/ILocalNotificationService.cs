namespace Tavrel;

/// <summary>The device's own service for reminders shown while the game is away.</summary>
public interface ILocalNotificationService
{
    /// <summary>Whether this device can show reminders at all.</summary>
    bool IsAvailable { get; }

    /// <returns>Whether the device took the reminder.</returns>
    bool Schedule(int id, TimeSpan delay, string title, string message, bool exact, string callbackData);

    void Cancel(int id);

    void CancelAll();

    /// <summary>The callback data of the reminder that opened the game, or null.</summary>
    string? ReadOpeningCallback();
}
