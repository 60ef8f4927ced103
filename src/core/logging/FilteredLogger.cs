/*
 * Log asks the filter first, and without a filter everything passes. The handlers of EventLog then
 * run before the loggers, which follow in list order, all on the calling thread.
 */
namespace VX.Core;

/// <summary>Hands the messages that pass its filter to a handler, and then to further loggers, which it owns.</summary>
public sealed class FilteredLogger(ILogFilter? filter, ILogger? logger, Action<LogType, string, object>? onLog)
    : ILogger,
        IDisposable
{
    /// <summary>
    /// A null onLog gives a holder without handlers, which SafeInvoke skips.
    /// </summary>
    public ActionNative<LogType, string, object>? EventLog = new(onLog);

    private bool _disposed;

    public FilteredLogger(ILogFilter? filter, Action<LogType, string, object>? onLog)
        : this(filter, null, onLog) { }

    public VXList<ILogger> Loggers { get; } = logger is null ? [] : [logger];

    public ILogFilter? Filter { get; set; } = filter;

    public void Log(LogType logType, string layer, object message)
    {
        if (Filter?.IsTrapLog(message, layer, logType) == true)
            return;

        EventLog.SafeInvoke(logType, layer, message);
        foreach (var output in Loggers)
            output.Log(logType, layer, message);
    }

    public void Dispose()
    {
        if (_disposed)
            return;

        // Set before the loop, so loggers that own each other do not dispose in an endless circle.
        _disposed = true;
        foreach (var output in Loggers.OfType<IDisposable>())
            output.Dispose();
    }
}
