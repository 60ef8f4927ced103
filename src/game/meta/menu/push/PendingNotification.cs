namespace Tavrel;

/// <summary>A reminder waiting to be handed to the device: its id, its words and when it fires, in local time.</summary>
public sealed record PendingNotification(int Id, string Title, string Text, DateTime Time);
