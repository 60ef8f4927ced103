namespace VX.Core;

/// <summary>Decides which log messages are dropped.</summary>
public interface ILogFilter
{
    /// <summary>True drops the message.</summary>
    bool IsTrapLog(object msg, string layer, LogType logType);
}
