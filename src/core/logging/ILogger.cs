namespace VX.Core;

/// <summary>An output for log messages. It is called on whichever thread logs.</summary>
public interface ILogger
{
    /// <summary>The layer names the source of the message, and is empty for none.</summary>
    void Log(LogType logType, string layer, object message);
}
