using VX.Core;

/// <summary>Names the core library's severity for each kind of entry in the engine's log.</summary>
public static class LogTypeExtensions
{
    /// <exception cref="NotSupportedException">The kind is none of the engine's five.</exception>
    public static LogType ToVX(this LogKind kind) =>
        kind switch
        {
            LogKind.Error or LogKind.Exception => LogType.Error,
            LogKind.Assert => LogType.Assert,
            LogKind.Warning => LogType.Warning,
            LogKind.Log => LogType.Info,
            _ => throw new NotSupportedException($"Type {kind} is not implemented!"),
        };
}
