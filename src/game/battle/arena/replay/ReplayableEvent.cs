namespace KorvoLib.Replay;

/// <summary>Something that happened in the bout and must happen again when the replay reaches its moment.</summary>
public sealed class ReplayableEvent
{
    public int FrameNumber { get; init; }

    /// <summary>Game seconds when it was recorded.</summary>
    public float Time { get; init; }

    /// <summary>Run when recorded, and again when replayed.</summary>
    public required Action Event { get; init; }

    /// <summary>Run when a replay that covers the event begins.</summary>
    public required Action CallOnReplayStart { get; init; }

    /// <summary>Run when the replay is skipped.</summary>
    public Action? SkipEvent { get; init; }

    /// <summary>Run after <see cref="Event"/>, only during a replay.</summary>
    public Action? ReplayAction { get; init; }
}
