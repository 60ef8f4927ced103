using System.Text;
using S;

namespace Tavrel.AttackMovesData;

/// <summary>Reads the recorded moves that ship with the game, and writes a new recording beside the data.</summary>
public static class AttackMovesRecordsReadWrite
{
    public const string FileName = "AttackMovesData";
    public const string FileExtension = ".bytes";
    public const string ResourcesFolder = "BinaryData/";
    public const string DebugFileName = "AttackMovesData_Debug.txt";

    /// <summary>Below the data folder, where the recorder writes.</summary>
    public const string WrittenFolder = "Resources/" + ResourcesFolder;

    public static string PathToFolder => $"{World.Current.Data.Location}/{WrittenFolder}";

    public static string FullPathToFile => PathToFolder + FileName + FileExtension;

    /// <summary>The shipped records, or null when the game has none.</summary>
    /// <remarks>
    /// Only a warning: a program runs, and its tests do, before the build has first recorded the moves. The
    /// workshop's check of the moves is what insists on them.
    /// </remarks>
    public static MovesAnimationData? GetDatabase()
    {
        var files = World.Current.Content.Files;
        if (
            files.Resolve(ResourcesFolder + FileName, FileExtension) is not { } file
            || files.ReadBytes(file) is not { } bytes
        )
        {
            EngineLog.Warning("There is no database");
            return null;
        }

        return TavrelSerializer.Deserialize<MovesAnimationData>(bytes);
    }

    /// <summary>Writes the records of one body over those of the same body, keeping the other's.</summary>
    public static void AddToProtocol(MovesAnimationData newData, PlayerChar gender)
    {
        var database = GetDatabase() ?? new MovesAnimationData();
        switch (gender)
        {
            case PlayerChar.Woman:
                database.WomanRecords.Clear();
                database.WomanRecords.AddRange(newData.WomanRecords);
                break;
            case PlayerChar.Man:
                database.ManRecords.Clear();
                database.ManRecords.AddRange(newData.ManRecords);
                break;
            default:
                EngineLog.Error("Unspecified gender");
                return;
        }

        World.Current.Data.Write(WrittenFolder + FileName + FileExtension, TavrelSerializer.Serialize(database));
    }

    /// <summary>Names, in a text file beside the records, every combination that recorded no frame.</summary>
    public static void ConvertToTextFile()
    {
        var database = GetDatabase() ?? new MovesAnimationData();
        var text = RecordDataToString(database.ManRecords, "Man") + RecordDataToString(database.WomanRecords, "Woman");
        World.Current.Data.Write(WrittenFolder + DebugFileName, Encoding.UTF8.GetBytes(text));
    }

    public static string RecordDataToString(List<MoveRecordData> records, string gender)
    {
        var text = new StringBuilder();
        foreach (var record in records.Where(record => record.Frames.Count == 0))
        {
            text.Append(gender).Append(' ').Append(record.ActionType).Append(": ").AppendLine();
            text.Append("\tFrom: ").Append(record.FromAnim).AppendLine();
            text.Append("\tTo:   ").Append(record.ToAnim).AppendLine();
            text.AppendLine();
        }

        return text.ToString();
    }

    public static string ProtobufVect3ToString(Vect3 v) => FormattableString.Invariant($"X: {v.X}. Y: {v.Y}. Z: {v.Z}");
}
