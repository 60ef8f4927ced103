namespace Tavrel;

/// <summary>A desktop has no reminders of its own: this takes none, and the game was never opened from one.</summary>
public sealed class UnavailableLocalNotificationService : ILocalNotificationService
{
    public bool IsAvailable => false;

    public bool Schedule(int id, TimeSpan delay, string title, string message, bool exact, string callbackData) =>
        false;

    public void Cancel(int id) { }

    public void CancelAll() { }

    public string? ReadOpeningCallback() => null;
}
