namespace VX.Core;

/// <summary>Builds sets of severities for log filters.</summary>
public static class LogTypeExtensions
{
    public static LogType RemoveFlag(this LogType value, LogType flag) => value & ~flag;
}
