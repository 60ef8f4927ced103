namespace Tavrel;

/// <summary>A service kept for ticket popups; it has nothing to do.</summary>
public sealed class TicketPopupExecuter;
