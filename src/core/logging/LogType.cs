namespace VX.Core;

/// <summary>The severity of a message, or in a filter a set of severities.</summary>
[Flags]
public enum LogType : byte
{
    None = 0,
    Info = 1,
    Warning = 4,
    Error = 8,
    Assert = 16,
    All = Info | Warning | Error | Assert,
}
