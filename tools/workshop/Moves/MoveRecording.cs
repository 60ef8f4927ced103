using System.IO;
using S;
using Tavrel.AttackMovesData;
using Tavrel.Engine;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Roads;
using Fighter = Tavrel.Player;

namespace Tavrel.Workshop.Moves;

/// <summary>
/// Records the moves that the opponent's logic foresees, from the game's own clips: a new player's fighter, in the
/// menu and with its opponent beside it, plays every attack from every start, once for each body.
/// </summary>
internal static class MoveRecording
{
    public const string ShippedFile =
        AttackMovesRecordsReadWrite.ResourcesFolder
        + AttackMovesRecordsReadWrite.FileName
        + AttackMovesRecordsReadWrite.FileExtension;

    private const string WrittenFile =
        AttackMovesRecordsReadWrite.WrittenFolder
        + AttackMovesRecordsReadWrite.FileName
        + AttackMovesRecordsReadWrite.FileExtension;

    // Game seconds that one body's run may take; a run of the shipped clips takes about ten minutes.
    private const int PatienceSeconds = 3600;

    // Every weapon is as long as every other, so one recording serves them all.
    private const string AnyWeapon = "foil_05";

    /// <summary>Where the build keeps the records, beside the content that it copies for every program.</summary>
    public static string GeneratedFile => Repository.PathOf($"artifacts/moves/{ShippedFile}");

    public static MovesAnimationData Record()
    {
        var content = Game.OpenContent();

        // The records are not there yet: the game starts on an empty set rather than on the ones being replaced.
        content.Files.AddText(ShippedFile, "");
        using var player = new Roads.Player(content, seed: 1, album: null);
        player.StartAsNewPlayer();
        player.EnterTheHall();
        var fighter =
            ContainerHolder.Container.Resolve<Fighter>(TaskMakePlayers.PlayerName)
            ?? throw new WorkshopException(
                $"The game has no player's fighter to record: {string.Join(", ", player.World.Scenes.FindAll<Sportsman>().Select(each => $"{each.Owner.Path} tagged {each.Owner.Tag}"))}"
            );

        var recorded = new MovesAnimationData();
        recorded.ManRecords.AddRange(RecordBody(player, fighter, PlayerChar.Man).ManRecords);
        recorded.WomanRecords.AddRange(RecordBody(player, fighter, PlayerChar.Woman).WomanRecords);
        return recorded;
    }

    public static void Write(MovesAnimationData data, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temporary = file + ".new";
        File.WriteAllBytes(temporary, TavrelSerializer.Serialize(data));
        File.Move(temporary, file, overwrite: true);
    }

    private static MovesAnimationData RecordBody(Roads.Player player, Fighter fighter, PlayerChar gender)
    {
        fighter.SetGender(gender);
        player.Wait(0.5f);
        var body = fighter.Owner;
        if (body.GetBelow<Saber>() == null)
            body.GetBelow<WeaponChanger>()?.SetWeapon(AnyWeapon);

        player.Wait(0.5f);
        player.Expect(body.GetBelow<Saber>() != null, $"the {gender} fencer holds a blade");
        var driver = body.GetOrAdd<FakeGraphFsm>();
        var recorder = body.GetOrAdd<AttackMovesDataRecorder>();
        driver.Begin();
        for (var second = 0; !driver.IsDone; second++)
        {
            player.Expect(second < PatienceSeconds, $"the {gender} body's moves are recorded within an hour");
            player.Wait(1);
        }

        recorder.DestroyNow();
        driver.DestroyNow();
        return TavrelSerializer.Deserialize<MovesAnimationData>(
            player.Files.Read(WrittenFile) ?? throw new WorkshopException("The recorder wrote nothing.")
        );
    }
}
