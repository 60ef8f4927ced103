using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tavrel.Engine;

/// <summary>The process's log. It keeps nothing: hosts and the game listen to it.</summary>
public static class EngineLog
{
    /// <summary>Raised on the thread that logged. A listener may itself log.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(message, "", LogKind.Log));

    public static void Warning(string message) => Written?.Invoke(new(message, "", LogKind.Warning));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Error(string message) => Written?.Invoke(new(message, CallersTrace(), LogKind.Error));

    public static void Exception(Exception exception)
    {
        var trace = new StringBuilder(Describe(new StackTrace(exception, fNeedFileInfo: true)));
        for (var cause = exception.InnerException; cause != null; cause = cause.InnerException)
        {
            trace.Append("Caused by ").Append(Headline(cause)).Append('\n');
            trace.Append(Describe(new StackTrace(cause, fNeedFileInfo: true)));
        }

        Written?.Invoke(new(Headline(exception), trace.ToString(), LogKind.Exception));
    }

    private static string Headline(Exception exception) => $"{exception.GetType().Name}: {exception.Message}";

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string CallersTrace() => Describe(new StackTrace(skipFrames: 2, fNeedFileInfo: true));

    // The developers' console finds the source of an entry by the "(at file:line)" ending.
    private static string Describe(StackTrace trace)
    {
        var text = new StringBuilder();
        foreach (var frame in trace.GetFrames())
        {
            var method = frame.GetMethod();
            text.Append($"{method?.DeclaringType?.FullName}.{method?.Name} ()");
            if (frame.GetFileName() is { } file)
                text.Append($" (at {file}:{frame.GetFileLineNumber()})");

            text.Append('\n');
        }

        return text.ToString();
    }
}
