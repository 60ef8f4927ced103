namespace Tavrel;

/// <summary>One event to report: a name and, when it has any, its parameters.</summary>
public sealed class LogModel
{
    public LogModel(string log, object? logDictionary = null)
    {
        Log = log;
        if (logDictionary != null)
            LogDictionary = logDictionary;
    }

    public string Log { get; }

    public object? LogDictionary { get; }

    public bool HasDictionary => LogDictionary != null;
}
