using System.Collections.Concurrent;
using Tavrel.Engine;

namespace Tavrel.Workshop;

/// <summary>Gathers the failures, and if asked the warnings, that are logged while it lives. Any of them fails the verb.</summary>
internal sealed class FailureWatch : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _failures = [];

    /// <param name="warnings"><inheritdoc cref="Warnings" path="/summary"/></param>
    public FailureWatch(bool warnings = false)
    {
        Warnings = warnings;
        EngineLog.Written += Note;
    }

    /// <summary>
    /// Warnings count too: in a session that goes as it should, a warning is a fault that someone would otherwise have
    /// to explain away.
    /// </summary>
    public bool Warnings { get; set; }

    public IReadOnlyCollection<LogEntry> Failures => _failures;

    public void Clear() => _failures.Clear();

    public void Dispose() => EngineLog.Written -= Note;

    private void Note(LogEntry entry)
    {
        if (entry.IsFailure || (Warnings && entry.Kind == LogKind.Warning))
            _failures.Enqueue(entry);
    }
}
