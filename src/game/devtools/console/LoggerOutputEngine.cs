namespace VX.Core.Engine;

/// <summary>Writes the core logger's messages to the engine's log, all but those that only inform.</summary>
public static class LoggerOutputEngine
{
    /// <exception cref="ArgumentException">The type is none, all, or several at once.</exception>
    public static void Log(LogType logType, string layer, object msg)
    {
        var text = layer == "" ? $"{msg}" : $"[{layer}] {msg}";
        switch (logType)
        {
            case LogType.Info:
                break;
            case LogType.Warning or LogType.Assert:
                Debug.LogWarning(text);
                break;
            case LogType.Error:
                Debug.LogError(text);
                break;
            default:
                throw new ArgumentException(
                    $"{nameof(LoggerOutputEngine)}. Unknown LogType {logType} for message: {text}"
                );
        }
    }
}
