/*
 * Replays recorded careers in a second process and compares hashes, to show whether the outcome
 * depends on the machine's culture, time zone or state left in memory. The parent starts this same
 * assembly with the verb's name, writes the logs as JSON to its standard input and reads the
 * verdict from the exit code. The child sets its culture, loads the design afresh and checks log
 * after log up to the first divergence.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tavrel.Workshop.Design;

namespace Tavrel.Workshop.Career;

/// <summary>The far side of <c>career --replay</c>: a process that shares nothing with the players but their commands.</summary>
internal sealed class ReplayVerb : IVerb
{
    private const string Name = "replay-careers";

    // A decimal comma and a dotless i, fourteen hours east of Greenwich.
    private const string Culture = "tr-TR";
    private const string Zone = "Pacific/Kiritimati";

    /// <returns>Whether the other process reached the same hash after every command.</returns>
    public static bool RunElsewhere(List<CommandLog> logs)
    {
        // The zone goes in through the environment, in force from the child's start; the culture
        // is set by the child itself.
        var start = new ProcessStartInfo("dotnet", [typeof(ReplayVerb).Assembly.Location, Name])
        {
            RedirectStandardInput = true,
            Environment = { ["TZ"] = Zone },
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The replay did not start.");
        // Leaving this block closes the child's input. The child reads to the end of it, so
        // waiting for exit before the close would hang both.
        using (var input = process.StandardInput)
            JsonSerializer.Serialize(input.BaseStream, logs);

        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public Command Create()
    {
        var command = new Command(Name, "Replay the careers on the standard input.") { Hidden = true };
        command.SetAction(_ => Replay() ? 0 : 1);
        return command;
    }

    private static bool Replay()
    {
        // Set before the design loads, so that loading runs under this culture too.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(Culture);
        var defs = ShippedDesign.Load().Definitions;
        var logs = JsonSerializer.Deserialize<List<CommandLog>>(Console.OpenStandardInput()) ?? [];
        foreach (var (index, log) in logs.Index())
        {
            // Null means that the whole log matched.
            if (log.FindDivergence(defs) is not { } serialNumber)
                continue;

            Console.WriteLine($"Career {index + 1}: the replay has another hash after command {serialNumber}.");
            return false;
        }

        Console.WriteLine(
            $"{logs.Sum(log => log.Entries.Count)} commands gave the same hashes on a reloaded core, "
                + $"under {CultureInfo.CurrentCulture.Name} in {TimeZoneInfo.Local.Id}."
        );
        return true;
    }
}
