namespace Tavrel.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(Reason kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum Reason
    {
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Operation,
        Condition,
    }

    public static Wait Frame => default;

    /// <summary>The end of this frame; asked for there, the end of the next one.</summary>
    public static Wait EndOfFrame => new(Reason.EndOfFrame);

    internal Reason Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds, so it stalls at time scale 0. It lasts at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Reason.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Reason.RealSeconds, seconds);

    /// <summary>The end of an operation or of another routine. It yields even when that is already done.</summary>
    public static Wait For(IOperation operation) => new(Reason.Operation, subject: operation);

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Reason.Condition, subject: condition);
}
