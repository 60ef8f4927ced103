using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Tavrel;
using VX.Core;

/// <summary>The game's way into the engine's log. In-game listeners hear each entry first. Any thread may use it.</summary>
public static class Debug
{
    /// <summary>The text, the object that it concerns if any, and its kind.</summary>
    public static ActionNative<string, object?, LogKind>? EventLog;

    /// <summary>Whether this is a build made for developers, with its code not optimised.</summary>
    public static bool isDebugBuild { get; } =
        typeof(Debug).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true;

    /// <summary>Whether the developers' console shows its panel; false while there is no console.</summary>
    public static bool developerConsoleVisible
    {
        get => VX.Core.Engine.Console.TryInstance?.IsVisible == true;
        set
        {
            if (VX.Core.Engine.Console.TryInstance is { } console)
                console.IsVisible = value;
        }
    }

    public static void DrawLine(Vector3 start, Vector3 end) => DrawLine(start, end, Colour.White);

    public static void DrawLine(Vector3 start, Vector3 end, Colour colour) => DrawLine(start, end, colour, 0);

    /// <param name="duration">Real seconds; 0 shows the line for one frame.</param>
    public static void DrawLine(Vector3 start, Vector3 end, Colour colour, float duration) =>
        DebugLine.Draw(start, end, colour, duration);

    public static void DrawRay(Vector3 start, Vector3 direction) => DrawRay(start, direction, Colour.White);

    public static void DrawRay(Vector3 start, Vector3 direction, Colour colour) => DrawRay(start, direction, colour, 0);

    /// <inheritdoc cref="DrawLine(Vector3, Vector3, Colour, float)"/>
    public static void DrawRay(Vector3 start, Vector3 direction, Colour colour, float duration) =>
        DebugLine.Draw(start, start + direction, colour, duration);

    /// <summary>Stops in the debugger, when one is attached; otherwise nothing happens.</summary>
    public static void Break()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    /// <inheritdoc cref="Break"/>
    public static void DebugBreak() => Break();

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
