/*
 * Takes one profile through a run of mishaps and compares its coin balance with a running
 * expectation after each. `Play` carries that expectation from step to step, so the order matters:
 * every step starts from the balance the last one proved. Steps that disturb the line restore it
 * before the check, which waits for the game and server to agree.
 */
using S;

namespace Tavrel.Workshop.Roads;

/// <summary>Whatever happens to the line, the server and the files, no command is lost and none counts twice.</summary>
internal sealed class OfflineRoad : IRoad
{
    private const int Coins = 150;

    public string Name => "offline";

    public void Play(Player player)
    {
        player.StartAsNewPlayer();
        var expected = player.Logic.State.Ingame + Coins;
        PlayOnABadLine(player);
        ExpectCoins(player, expected);

        QuitWhileOffline(player);
        // Raised first, for the single coin earned while the line was down.
        ExpectCoins(player, ++expected);

        string[][] damaged =
        [
            [SaveFile.SavePath],
            [SaveFile.SavePathBak],
            [SaveFile.SavePath, SaveFile.SavePathBak],
            [Engine.Preferences.FileName],
        ];
        foreach (var files in damaged)
        {
            player.Quit();
            // Done between quit and launch, so that the next start meets the damage.
            Array.ForEach(files, file => player.Files.Write(file, [0xFF]));
            // A damaged file that the launch reads is set aside with a warning; a damaged copy is not read at all.
            player.Tolerated = "cannot be read";
            player.Launch();
            ExpectCoins(player, expected);
            player.Tolerated = null;
        }

        player.Quit();
        player.Server.RestartOnADamagedDatabase();
        player.Launch();
        ExpectCoins(player, expected);

        ChooseTheServersLaterCopy(player, expected);
    }

    private static void PlayOnABadLine(Player player)
    {
        // Picked anew at each call, and `None` is among the picks, so some calls go through. With
        // 150 coins the server also restarts four times, at coins 0, 40, 80 and 120.
        player.Server.Line = () => player.Dice.Pick(Enum.GetValues<RoadServer.Mishap>());
        for (var coin = 0; coin < Coins; coin++)
        {
            player.EarnACoin();
            player.Wait(player.Dice.Between(0, 8));
            if (coin % 40 == 0)
                player.Server.Restart();
        }

        player.Server.Line = () => RoadServer.Mishap.None;
    }

    private static void QuitWhileOffline(Player player)
    {
        // Dropped before the coin is earned, so only the local files can carry it into the next
        // launch.
        player.Server.Line = () => RoadServer.Mishap.Dropped;
        player.EarnACoin();
        player.Quit();
        player.Server.Line = () => RoadServer.Mishap.None;
        player.Launch();
    }

    private static void ChooseTheServersLaterCopy(Player player, int coins)
    {
        player.Quit();
        var before = player.Files.List("").ToDictionary(name => name, player.Files.Read);
        player.Launch();
        player.WaitForStartUp();
        player
            .Service<CommandProcessor>()
            .ExecuteCommand(
                new CommandPvpProcessResults { CurrentLevel = "test1", Result = EloRatingGameResult.GameResultWin }
            );
        // The server must hold the win before the older files return, or there would be no later
        // copy to choose.
        player.WaitUntilInStep();
        var won = player.Logic.State.Ingame;
        player.Quit();

        foreach (var (name, bytes) in before)
            player.Files.Write(name, bytes);

        player.Launch();
        player.WaitUntil("the player is asked", () => player.Service<KorvoLib.UI.Gui>().AnyVisibleDialog);
        player.Shot("which-profile");
        player.Click(
            player.Service<KorvoLib.Localization.LocalizationData>().Get("init_progress_replace_force_remote") ?? ""
        );
        // Without a payout both copies would hold equal coins, and the last check could not tell
        // them apart.
        player.Expect(won > coins, "the win has paid");
        ExpectCoins(player, won);
    }

    private static void ExpectCoins(Player player, int coins)
    {
        player.WaitForStartUp();
        player.WaitUntilInStep();
        player.Expect(player.Logic.State.Ingame == coins, $"there are {coins} coins, not {player.Logic.State.Ingame}");
    }
}
