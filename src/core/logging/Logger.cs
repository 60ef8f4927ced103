namespace VX.Core;

/// <summary>The core library's log: one process-wide event, whose subscribers decide where messages go.</summary>
public static class Logger
{
    public static ActionNative<LogType, string, object>? EventLog;

    public static void Log(string layer, object msg) => EventLog.SafeInvoke(LogType.Info, layer, msg);

    public static void LogAssert(object msg) => EventLog.SafeInvoke(LogType.Assert, "", msg);
}
