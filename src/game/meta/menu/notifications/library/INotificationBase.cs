namespace KorvoLib.NotificationSystem;

/// <summary>A notice that can show itself, say when the player is done with it, and give the form it is stored in.</summary>
public interface INotificationBase
{
    /// <summary>Shows the notice; <paramref name="onExecuted"/> runs once, when the player is done with it.</summary>
    void Execute(Action onExecuted);

    /// <summary>The stored form, or null for a notice that is never stored.</summary>
    object? Serialize();
}
