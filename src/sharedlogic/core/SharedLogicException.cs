/*
 * Pairs the message with a kind that a catcher can test; `SharedLogicCore.Process` uses
 * `LOST_COMMANDS` when a serial number skips ahead.
 */
namespace Tavrel.SharedLogic;

/// <summary>A command came out of turn.</summary>
public sealed class SharedLogicException(SharedLogicException.SharedLogicExceptionType exceptionType, string message)
    : Exception(message)
{
    public enum SharedLogicExceptionType
    {
        WRONG_COMMANDS_ORDER,
        LOST_COMMANDS,
    }

    public SharedLogicExceptionType ExceptionType { get; } = exceptionType;
}
