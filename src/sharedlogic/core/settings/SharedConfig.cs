namespace Tavrel.SharedLogic;

/// <summary>The two numbers that tie a build of the game to the server's rules and tables.</summary>
public sealed class SharedConfig
{
    public uint SharedLogicCrc { get; set; }

    public uint DefinitionsVersion { get; set; }

    /// <summary>Sent in the header of every request.</summary>
    public int Version => unchecked((int)(SharedLogicCrc ^ DefinitionsVersion));
}
