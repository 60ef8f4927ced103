namespace Tavrel.Engine;

/// <summary>One entry of the engine's log. Only failures carry a stack trace.</summary>
public readonly record struct LogEntry(string Message, string StackTrace, LogKind Kind)
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;

    public override string ToString() => $"{Kind}: {Message}\n{StackTrace}".TrimEnd();
}
