namespace Tavrel.SharedLogic;

/// <summary>The labels that follow the numbers of a remaining time, in the player's language.</summary>
public sealed record TimerContainer(string Day, string Hour, string Minute, string Second);
