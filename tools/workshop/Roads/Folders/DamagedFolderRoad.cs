/*
 * Runs the game again and again on one temporary folder, spoiling it between a quit and the next
 * launch. Begin makes the career, and each Resume checks the coins carried over from the run
 * before, earns more and returns the new total for the next check. Damage to a file's content is
 * done on the disk itself, while refusals are switched on in the SpoiltStore that the game is
 * given. The server stays the same throughout and holds the other copy of the profile.
 */
using System.IO;
using KorvoLib.UI;
using S;
using Tavrel.Engine;

namespace Tavrel.Workshop.Roads.Folders;

/// <summary>
/// A returning player's real folder, damaged or refused in one way after another: every start has the career, with
/// every coin earned, and none of them asks who the player is.
/// </summary>
internal sealed class DamagedFolderRoad : IRoad
{
    private const string Save = SaveFile.SavePath;
    private const string Backup = SaveFile.SavePathBak;
    private const int CoinsEachTime = 2;

    public string Name => "damaged-folder";

    public void Play(Player player)
    {
        var folder = Directory.CreateTempSubdirectory("tavrel-folder");
        try
        {
            // Disposed when the try block is left, and so before the finally block deletes the
            // folder.
            using var disk = new DiskStore(folder.FullName);
            var files = new SpoiltStore(disk);
            var coins = Begin(player, files);
            (string What, Action Spoil)[] damages =
            [
                ("preferences.json is deleted", () => disk.Delete(Preferences.FileName)),
                ("preferences.json holds garbage", () => disk.Write(Preferences.FileName, "{\"SaveCRC\": 1,,"u8)),
                ("the save cannot be opened", () => files.Unreadable.Add(Save)),
                ("the save is zeroed", () => Zero(disk, Save)),
                (
                    "both copies are zeroed",
                    () =>
                    {
                        Zero(disk, Save);
                        Zero(disk, Backup);
                    }
                ),
            ];
            foreach (var (what, spoil) in damages)
            {
                spoil();
                // Each damaged file is worth the warning that says where it was set aside.
                player.Tolerated = "cannot be read";
                coins = Resume(player, files, coins, what);
                player.Tolerated = null;
                // Moving a file away already takes it off this list; clearing it keeps a refusal
                // from reaching the next case if no move took place.
                files.Unreadable.Clear();
            }

            // The disk fills up only after the coins have been checked. Those earned then cannot
            // be written to the folder, yet the next start is expected to have them.
            coins = Resume(player, files, coins, "the disk fills up during play", during: () => files.IsFull = true);
            files.IsFull = false;
            files.IsReadOnly = true;
            coins = Resume(player, files, coins, "the folder may only be read");
            files.IsReadOnly = false;
            Resume(player, files, coins, "all is well again");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int Begin(Player player, SpoiltStore files)
    {
        player.Launch(new LaunchOptions(player.Server.Link), files);
        player.WaitForText("Accept");
        player
            .Service<CommandProcessor>()
            .ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        player.Click("Accept");
        player.WaitForStartUp();
        return Earn(player);
    }

    /// <returns>The coins that the player has now.</returns>
    private static int Resume(Player player, SpoiltStore files, int coins, string what, Action? during = null)
    {
        player.Doing($"starting when {what}");
        var refuses = files.IsReadOnly;
        // Assigns the coins parameter of the enclosing method, so the return below gives the new
        // total: a run that starts with 4 coins checks for 4 and returns 6.
        void Play()
        {
            player.Launch(new LaunchOptions(player.Server.Link), files);
            player.WaitUntil(
                "start-up completes or asks something",
                () => player.Service<Initializer>().InitCompleted || player.Service<Gui>().AnyVisibleDialog
            );
            player.Expect(
                player.Service<Initializer>().InitCompleted,
                $"the career starts without a question when {what}"
            );
            player.Expect(player.Logic.State.Ingame == coins, $"the {coins} coins are there when {what}");
            during?.Invoke();
            coins = Earn(player);
            player.Quit();
        }

        // Refused writes must be reported, so these runs are played inside ExpectFailure; in the
        // others no such failure is expected.
        if (refuses || during != null)
            player.ExpectFailure("could not be", Play);
        else
            Play();
        return coins;
    }

    private static int Earn(Player player)
    {
        for (var coin = 0; coin < CoinsEachTime; coin++)
        {
            player.Wait(1.1f);
            player.EarnACoin();
        }

        // Waits until the server's copy equals the player's before the total is taken, since the
        // next case may destroy both local copies.
        player.WaitUntilInStep();
        return player.Logic.State.Ingame;
    }

    /// <summary>
    /// Keeps the file's length and replaces only its content, so the file has to exist and be
    /// readable.
    /// </summary>
    private static void Zero(IFileStore disk, string name) => disk.Write(name, new byte[disk.Read(name).Length]);
}
