/*
 * Adds the "career" command, which plays one scripted career for each seed and prints the averages
 * and faults. Run gathers tier records and command logs from separate sessions, hands the records
 * to CareerTable and, if asked, the logs to ReplayVerb. The exit code is 0 only if the table has
 * no faults and any replay agreed.
 */
using System.CommandLine;
using Tavrel.Workshop.Design;

namespace Tavrel.Workshop.Career;

/// <summary>Plays many careers through the rules alone, and shows how the design tables pace them.</summary>
internal sealed class CareerVerb : IVerb
{
    public Command Create()
    {
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many careers to play.",
            DefaultValueFactory = _ => 20,
        };
        var replay = new Option<bool>("--replay")
        {
            Description =
                "Also replay every command in another process, culture and time zone, and compare the hashes.",
        };
        seeds.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("Play at least one career.");
        });

        var command = new Command("career", "Play scripted careers and print each tier's bouts, power and money.")
        {
            seeds,
            replay,
        };
        command.SetAction(line => Run(line.GetValue(seeds), line.GetValue(replay)) ? 0 : 1);
        return command;
    }

    private static bool Run(int seeds, bool replay)
    {
        var defs = ShippedDesign.Load().Definitions;
        List<TierRecord> tiers = [];
        List<CommandLog> logs = [];
        // Seeds count up from 1, so a run of 30 repeats the careers of a run of 20 and adds ten.
        foreach (var seed in Enumerable.Range(1, seeds))
        {
            var session = new CareerSession(defs);
            var player = new ScriptedPlayer(session, seed);
            Play(player, seed);
            tiers.AddRange(player.Tiers);
            logs.Add(session.Log);
        }

        var table = new CareerTable(defs, tiers);
        // True of all of them, since a career that gets stuck throws out of Play and ends the run
        // before this line.
        Console.WriteLine($"{seeds} careers reached the last boss and won.");
        foreach (var line in table.Lines.Concat(table.Faults))
            Console.WriteLine(line);

        // Without the option nothing is replayed and the check counts as passed. The replay runs
        // even if the table has faults.
        var isRepeatable = !replay || ReplayVerb.RunElsewhere(logs);
        return isRepeatable && !table.Faults.Any();
    }

    private static void Play(ScriptedPlayer player, int seed)
    {
        try
        {
            // Only InvalidOperationException is taken as a career that can't go on, and it is
            // reported with its seed and level. Other exceptions pass through unchanged.
            player.PlayCareer();
        }
        catch (InvalidOperationException deadEnd)
        {
            throw new WorkshopException($"Career {seed} stopped at '{player.CurrentLevel.Id}': {deadEnd.Message}");
        }
    }
}
