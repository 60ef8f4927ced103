namespace Tavrel.Workshop;

/// <summary>A verb has failed, for a reason that needs no stack trace.</summary>
internal sealed class WorkshopException(string message) : Exception(message);
