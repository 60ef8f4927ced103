namespace KorvoLib;

/// <summary>The log of code that runs without the engine. Any thread may subscribe or write.</summary>
public static class LogProvider
{
    public static event Action<string>? EventLog;
    public static event Action<string>? EventLogWarning;
    public static event Action<string>? EventLogError;

    public static void OnEventLog(string message) => EventLog?.Invoke(message);

    public static void OnEventLogWarning(string message) => EventLogWarning?.Invoke(message);

    public static void OnEventLogError(string message) => EventLogError?.Invoke(message);
}
