using System.Collections.Concurrent;
using Tavrel.Engine;

namespace Tavrel.Workshop;

/// <summary>Gathers the failures, and if asked the warnings, that are logged while it lives. Any of them fails the verb.</summary>
internal sealed class FailureWatch : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _failures = [];
    private readonly bool _warnings;

    /// <param name="warnings">
    /// Warnings count too: in a session that goes as it should, a warning is a fault that someone would otherwise have
    /// to explain away.
    /// </param>
    public FailureWatch(bool warnings = false)
    {
        _warnings = warnings;
        EngineLog.Written += Note;
    }

    public IReadOnlyCollection<LogEntry> Failures => _failures;

    public void Clear() => _failures.Clear();

    public void Dispose() => EngineLog.Written -= Note;

    private void Note(LogEntry entry)
    {
        if (entry.IsFailure || (_warnings && entry.Kind == LogKind.Warning))
            _failures.Enqueue(entry);
    }
}
