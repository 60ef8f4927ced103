namespace Tavrel;

/// <summary>What the host hands to the game beside its world.</summary>
/// <param name="IsReplay">Replay a recorded command log in place of the game; a developers' tool, with the data folder of its own.</param>
public sealed record LaunchOptions(ServerLink Server, bool IsDeveloper = false, bool IsReplay = false);
