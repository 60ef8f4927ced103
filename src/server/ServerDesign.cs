using System.IO;
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel.Server;

/// <summary>The server's own copy of the design tables: a bout writes to the game's rows.</summary>
internal sealed class ServerDesign
{
    private readonly LoadedDesign _design = DesignLoader.Load(ReadShipped, withTexts: false);

    public Definitions Tables => _design.Definitions;

    /// <summary>What a game with the same tables puts in its requests.</summary>
    public int Version => unchecked((int)_design.DefinitionsVersion);

    public SportsmanState NewProfile(int player, DateTime now) => DefaultState.CreateDefaultState(Tables, player, now);

    public SharedLogicCore CoreOf(byte[] profile) => new(TavrelSerializer.Deserialize<SportsmanState>(profile), Tables);

    private static string? ReadShipped(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", file);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
