using VX.Core;

namespace Tavrel;

/// <summary>Carries the engine's log entries over to a logger of the core library.</summary>
public static class ILoggerExtensions
{
    public static void Log(this ILogger logger, string message, string stacktrace, LogKind kind) =>
        logger.Log(kind.ToVX(), "", $"{message}\n{stacktrace}");
}
