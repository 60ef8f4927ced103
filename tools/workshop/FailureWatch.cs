using System.Collections.Concurrent;
using Tavrel.Engine;

namespace Tavrel.Workshop;

/// <summary>Gathers the failures that are logged while it lives. Any of them fails the verb.</summary>
internal sealed class FailureWatch : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _failures = [];

    public FailureWatch() => EngineLog.Written += Note;

    public IReadOnlyCollection<LogEntry> Failures => _failures;

    public void Clear() => _failures.Clear();

    public void Dispose() => EngineLog.Written -= Note;

    private void Note(LogEntry entry)
    {
        if (entry.IsFailure)
            _failures.Enqueue(entry);
    }
}
