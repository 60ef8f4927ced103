namespace Tavrel;

/// <summary>What the player asked for on the command line. With no server, the game keeps to this machine.</summary>
public sealed record LaunchOptions(Uri? Server = null, bool IsDeveloper = false);
