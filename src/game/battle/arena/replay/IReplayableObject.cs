namespace KorvoLib.Replay;

/// <summary>Something that records the bout as it happens and can play its last moments back.</summary>
public interface IReplayableObject
{
    /// <summary>Raised when the object's playback has ended.</summary>
    event Action OnComplete;

    bool IsCompleted { get; }

    /// <summary>Plays back the last <paramref name="duration"/> seconds of game time.</summary>
    void Replay(float duration);

    /// <summary>Ends the playback early.</summary>
    void Skip();
}
