namespace Tavrel;

/// <summary>What the host hands to the game beside its world.</summary>
public sealed record LaunchOptions(ServerLink Server, bool IsDeveloper = false);
