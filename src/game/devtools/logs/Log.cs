using System.IO;
using System.Text;
using Tavrel.Engine;

namespace KorvoLib.Log.Sources;

/// <summary>A named text log of one kind of battle event, written to a file of its own in the data folder.</summary>
public sealed class Log(string logCategory)
{
    private const string Separator = "-----------|------------|------------";
    private const string LogsFolder = "Logs";

    private readonly string _logCategory = logCategory;
    private readonly LogData _logData = new();

    /// <summary>Drops the message: the battle's notes are not kept.</summary>
    public void Message(string msg) { }

    /// <summary>Writes what was gathered, if anything, and starts again; a failure is logged, never thrown.</summary>
    public void Dump()
    {
        if (_logData.IsEmpty())
            return;

        var world = World.Current;
        var file = $"{FolderName}{_logCategory}_{world.Time.LocalNow:yyMMdd_HHmmss}.txt";
        try
        {
            _logData.AddHeader(
                string.Format("{0, -10} | {1, -10} | {2}", "Frame", "Time", "Message") + Environment.NewLine + Separator
            );
            world.Data.Write(file, Encoding.UTF8.GetBytes(_logData.GetData()));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            EngineLog.Error("Failed to write log info: " + exception.Message);
        }

        _logData.Clear();
    }

    public string GetPathToLogFolder() => $"{World.Current.Data.Location}/{FolderName}";

    private string FolderName => $"{LogsFolder}/{_logCategory}/";
}
