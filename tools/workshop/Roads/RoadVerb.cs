/*
 * Builds the "road" command, whose action plays the chosen roads one after another and turns their
 * outcomes into an exit code. The options are read from the parse result only when the action
 * runs. For each road, Passes makes a fresh Player, hands the monkey and career roads their own
 * settings, plays the road and prints one line with its outcome. Failures come back as exceptions,
 * which Passes turns into false.
 */
using System.CommandLine;
using System.IO;
using Tavrel.Desktop;
using Tavrel.Engine;
using Tavrel.Workshop.Roads.Monkey;
using Tavrel.Workshop.Shots;

namespace Tavrel.Workshop.Roads;

/// <summary>Plays roads as fast as it can; with a folder for pictures, in a window.</summary>
internal sealed class RoadVerb : IVerb
{
    private const string All = "all";

    private readonly Argument<string> _name = new("name") { Description = $"A road, or \"{All}\"." };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> _steps = new("--steps")
    {
        Description = "How many random steps the monkey takes from each profile.",
        DefaultValueFactory = _ => MonkeyRoad.DefaultSteps,
    };
    private readonly Option<MonkeyProfile[]> _profiles = new("--profile")
    {
        Description = "The profiles that the monkey starts from.",
        DefaultValueFactory = _ => [MonkeyProfile.New, MonkeyProfile.Late],
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<string?> _shots = new("--shots")
    {
        Description = "Save a PNG here at each named step.",
        HelpName = "DIR",
    };
    private readonly Option<int> _height = new("--height")
    {
        Description = "The height of the pictures, in pixels.",
        DefaultValueFactory = _ => 720,
    };
    private readonly Option<Quality> _quality = new("--quality")
    {
        Description = "The detail the pictures are drawn at.",
        DefaultValueFactory = _ => new WindowSettings().Quality,
    };
    private readonly Option<int?> _tiers = new("--tiers")
    {
        Description = "Play only this many of the campaign's cities on the career road.",
        HelpName = "N",
    };

    public Command Create()
    {
        var roads = Catalogue.Of<IRoad>();
        // A misspelt name is refused at parsing; otherwise it would match no road, count no
        // failures and return 0.
        _name.AcceptOnlyFromAmong([All, .. roads.Select(road => road.Name)]);
        _steps.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("Take at least one step.");
        });

        var command = new Command("road", "Play a scripted road in the real game.")
        {
            _name,
            _seed,
            _steps,
            _profiles,
            _tiers,
            _shots,
            _height,
            _quality,
        };
        // Count goes through the whole selection, so a failed road does not stop the ones after
        // it, as Any or All would. With three roads and one failure the count is 1 and the exit
        // code 1.
        command.SetAction(line =>
            roads
                .Where(road => line.GetValue(_name) is var name && (name == All || name == road.Name))
                .Count(road => !Passes(road, line)) == 0
                ? 0
                : 1
        );
        return command;
    }

    private bool Passes(IRoad road, ParseResult line)
    {
        var content = Game.OpenContent();
        // Each road has its own subfolder: "--shots out" puts the online road's pictures in
        // out/online. Without the option the album is null, and the player's picture calls save
        // nothing.
        using var album = line.GetValue(_shots) is { } folder
            ? new Album(Path.Combine(folder, road.Name), line.GetValue(_height), line.GetValue(_quality), content.Files)
            : null;
        // The player is disposed before the album, whose window its world may be attached to.
        // Every road's dice start from the same seed, whether it is played alone or among all.
        using var player = new Player(content, line.GetValue(_seed), album) { WarningsFail = true };
        // These must be set before Play, on the same road object that the catalogue gave.
        if (road is MonkeyRoad monkey)
            (monkey.Steps, monkey.Profiles) = (line.GetValue(_steps), line.GetValue(_profiles) ?? []);
        if (road is Career.CareerRoad career)
            career.Tiers = line.GetValue(_tiers);
        try
        {
            road.Play(player);
            // Quitting inside the try checks the log once more after the world is disposed, so a
            // failure logged during shutdown still fails the road. Dispose alone does not check
            // it.
            player.Quit();
            Console.WriteLine($"{road.Name}: ok");
            return true;
        }
        catch (WorkshopException failure)
        {
            Console.WriteLine($"{road.Name}: FAILED {failure.Message}");
            return false;
        }
        // A fault of the game itself fails this road only: the player's world is let go of on the way out, so the
        // roads after it still run.
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Console.WriteLine($"{road.Name}: FAILED {fault}");
            return false;
        }
    }
}
