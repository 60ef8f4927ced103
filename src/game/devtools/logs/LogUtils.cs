using Tavrel.Engine;

namespace KorvoLib.Utils;

/// <summary>Debug lines stamped with the frame in which they were written.</summary>
public static class LogUtils
{
    public static void FrameLog(string message) => EngineLog.Info($"{World.Current.Time.Frame} >> {message}");
}
