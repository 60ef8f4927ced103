/*
 * Runs as a child process of the kills road, which starts it with a folder, a launch number and
 * the least progress it must find. Play opens the game on that folder, and Resume compares what
 * was loaded with that least progress before a coin is earned. The loop then earns coins and
 * prints a line for each one. The parent reads nothing but these lines and the exit code, so their
 * words and order are a protocol between the two processes.
 */
using System.CommandLine;
using System.IO;
using S;
using Tavrel.Engine;
using Command = System.CommandLine.Command;

namespace Tavrel.Workshop.Roads.Kills;

/// <summary>
/// The far side of the road <c>kills</c>: the game on a real data folder, earning coins until its process is killed,
/// and saying on its standard output what it has seen on the disk.
/// </summary>
internal sealed class KilledGame : IVerb
{
    public const string Name = "killed-game";

    // Time for the save's cool-down to pass, so that the next command is saved at once.
    private const float BeyondSaveCooldownSeconds = 1.1f;
    /// <summary>
    /// With --last the loop runs for coins 0 to 4 and then quits; without it the loop has no end of
    /// its own.
    /// </summary>
    private const int CoinsOfTheLastLaunch = 5;

    private readonly Argument<string> _folder = new("folder");
    private readonly Option<int> _launch = new("--launch") { Required = true };
    private readonly Option<int> _leastSerial = new("--least-serial");
    private readonly Option<int> _leastCoins = new("--least-coins");
    private readonly Option<bool> _last = new("--last") { Description = "Quit after a few coins." };

    public Command Create()
    {
        var command = new Command(Name, "Run the game on a real folder until it is killed.") { Hidden = true };
        command.Add(_folder);
        command.Add(_launch);
        command.Add(_leastSerial);
        command.Add(_leastCoins);
        command.Add(_last);
        command.SetAction(line =>
        {
            try
            {
                // Only a WorkshopException becomes a failure line and exit code 1, which the
                // parent finds among the lines it has read.
                Play(line);
                return 0;
            }
            catch (WorkshopException failure)
            {
                Console.WriteLine($"{Line.Failed} {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    private void Play(ParseResult line)
    {
        var folder = line.GetValue(_folder)!;
        var launch = line.GetValue(_launch);
        // Either option may be left out and then counts as 0, which asks nothing of the resumed
        // game.
        var least = new Progress(line.GetValue(_leastSerial), line.GetValue(_leastCoins));
        using var files = new DiskStore(Path.Combine(folder, "game"));
        // Each launch starts an hour of game time later than the one before: launch 3 begins three
        // hours after the first morning.
        using var player = new Player(
            Game.OpenContent(),
            launch,
            files,
            Player.FirstMorning.AddHours(launch),
            Path.Combine(folder, "server")
        );
        Resume(player, least);
        for (var coins = 0; !line.GetValue(_last) || coins < CoinsOfTheLastLaunch; coins++)
        {
            player.Wait(BeyondSaveCooldownSeconds);
            var commands = player.Service<CommandProcessor>();
            commands.ExecuteCommand(new CommandUnlockAll { ingameAmount = 1 });
            // Said only after the coin's command has run, since the parent will demand this
            // progress from every later launch.
            Say(Line.Saved, player);
            commands.ExecuteCommand(new CommandRefreshShopCards());
        }

        player.WaitUntilInStep();
        player.Quit();
        Console.WriteLine(Line.Quit);
    }

    /// <summary>Starts the game and insists that nothing that was on the disk has gone.</summary>
    private static void Resume(Player player, Progress least)
    {
        player.Launch();
        player.WaitUntil(
            "start-up is complete or the privacy box shows",
            () => player.Service<Initializer>().InitCompleted || player.Shows("Accept")
        );
        // Start-up that stops at the privacy box means a new profile, which is right only while no
        // saved command has been reported.
        if (!player.Service<Initializer>().InitCompleted)
        {
            player.Expect(least.Serial == 0, $"a game that had saved command {least.Serial} does not begin anew");
            // Sent while the box still holds start-up, before the click on Accept lets it go on.
            player
                .Service<CommandProcessor>()
                .ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
            player.Click("Accept");
            player.WaitForStartUp();
        }

        var now = Progress.Of(player);
        // Both numbers must hold: with a least of 12 and 7, a game at 15 and 9 passes, and one at
        // 15 and 6 fails.
        player.Expect(
            now.Serial >= least.Serial && now.Coins >= least.Coins,
            $"the game resumes at command {least.Serial} with {least.Coins} coins or later, not at {now}"
        );
        Say(Line.Resumed, player);
    }

    /// <summary>
    /// Gives the word, the serial and the coins parted by spaces, such as "saved 12 7"; KillsRoad
    /// cuts off the word and parses the rest.
    /// </summary>
    private static void Say(string what, Player player) => Console.WriteLine($"{what} {Progress.Of(player)}");

    /// <summary>The words of the standard output.</summary>
    public static class Line
    {
        public const string Resumed = "resumed";
        public const string Saved = "saved";
        public const string Quit = "quit";
        public const string Failed = "FAILED";
    }
}
