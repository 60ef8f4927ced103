namespace Tavrel.Engine;

/// <summary>The kind of a log entry. Crash reports hold these names.</summary>
public enum LogKind
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
