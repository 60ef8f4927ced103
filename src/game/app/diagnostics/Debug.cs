using VX.Core;

/// <summary>The game's way into the engine's log. In-game listeners hear each entry first. Any thread may use it.</summary>
public static class Debug
{
    /// <summary>The text, the object that it concerns if any, and its kind.</summary>
    public static ActionNative<string, object?, LogKind>? EventLog;

    public static string PrepareMessage(object? obj) => obj?.ToString() ?? "null";

    public static void Log(object? message, object? context = null) =>
        EngineLog.Info(Announce(message, context, LogKind.Log));

    public static void LogWarning(object? message, object? context = null) =>
        EngineLog.Warning(Announce(message, context, LogKind.Warning));

    public static void LogError(object? message, object? context = null) =>
        EngineLog.Error(Announce(message, context, LogKind.Error));

    /// <summary>Reaches the engine's log as a warning.</summary>
    public static void LogAssert(object? message, object? context = null) =>
        EngineLog.Warning(Announce($"ASSERT: {message}", context, LogKind.Assert));

    /// <summary>Once start-up is complete, this ends the game with a crash report.</summary>
    public static void LogException(Exception exception, object? context = null)
    {
        Announce(exception.Message, context, LogKind.Exception);
        EngineLog.Exception(exception);
    }

    private static string Announce(object? message, object? context, LogKind kind)
    {
        var text = PrepareMessage(message);
        EventLog.SafeInvoke(text, context, kind);
        return text;
    }
}
