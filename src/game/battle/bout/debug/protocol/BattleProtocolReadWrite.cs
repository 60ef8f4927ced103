using S;

namespace Tavrel.BattleProtocol;

/// <summary>
/// Reads the protocol of bout actions that ships with the game and writes a new one beside the data, for
/// preparing design data by hand.
/// </summary>
public static class BattleProtocolReadWrite
{
    public const string FileName = "BattleProtocol";
    public const string FileExtension = ".bytes";
    public const string ResourcesFolder = "BinaryData/";

    /// <summary>Below the data folder, where the protocol is written.</summary>
    public const string WrittenFolder = "Resources/" + ResourcesFolder;

    public static string PathToFolder => $"{World.Current.Data.Location}/{WrittenFolder}";

    public static string FullPathToFile => PathToFolder + FileName + FileExtension;

    /// <summary>The shipped protocol, or null, with an error, when there is none.</summary>
    public static S.BattleProtocol? GetDatabase()
    {
        var files = World.Current.Content.Files;
        if (
            files.Resolve(ResourcesFolder + FileName, FileExtension) is not { } file
            || files.ReadBytes(file) is not { } bytes
        )
        {
            EngineLog.Error("There is no database");
            return null;
        }

        return TavrelSerializer.Deserialize<S.BattleProtocol>(bytes);
    }

    /// <summary>Writes the shipped records followed by the new ones; with nothing shipped, the new ones alone.</summary>
    public static void AddToProtocol(S.BattleProtocol newData)
    {
        var database = GetDatabase() ?? new S.BattleProtocol();
        database.Records.AddRange(newData.Records);
        OverwriteProtocol(database);
    }

    /// <summary>Replaces the written file with this protocol alone.</summary>
    public static void OverwriteProtocol(S.BattleProtocol data) =>
        World.Current.Data.Write(WrittenFolder + FileName + FileExtension, TavrelSerializer.Serialize(data));
}
