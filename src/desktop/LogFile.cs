/*
 * Writes engine log entries to a file that holds about 4 MiB at most. The constructor moves the
 * last run's log aside before it subscribes to EngineLog.Written, so no new entry lands in the old
 * file; Dispose unsubscribes. The lock guards both the file and the byte count.
 */
using System.Text;
using System.Threading;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Keeps this run's log, and the one before, in the data folder. Failures also go to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    private const string Current = "logs/tavrel.log";
    private const string Previous = "logs/previous.log";
    private const int MostBytes = 4 << 20;

    private readonly DataFolder _data;
    private readonly Lock _lock = new();
    private int _written;

    public LogFile(DataFolder data)
    {
        _data = data;
        if (data.Exists(Current))
            data.Move(Current, Previous);

        EngineLog.Written += Write;
    }

    public void Dispose() => EngineLog.Written -= Write;

    private void Write(LogEntry entry)
    {
        if (entry.IsFailure)
            Console.Error.WriteLine(entry);

        var line = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:O} {entry}\n");
        using var held = _lock.EnterScope();
        try
        {
            // Tested before the line is added, so the last line is written whole and may pass the
            // limit.
            if (_written < MostBytes)
                _data.Append(Current, line);

            _written = Math.Min(MostBytes, _written + line.Length);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            // Counts the file as full, so later entries skip it and this message is not repeated.
            _written = MostBytes;
            Console.Error.WriteLine($"The log cannot be written any more: {exception.Message}");
        }
    }
}
