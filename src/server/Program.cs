/*
 * Reads the options and the salt, opens the game server, puts the HTTP host in front of it and
 * waits until the process is interrupted. Main only builds the command line; Run does the work
 * with the settings that ReadSettings makes. Faults that the person running it can mend, such as a
 * missing salt or a taken port, end as a message on the error stream and exit code 1, while an
 * interruption ends with 0.
 */
using System.CommandLine;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using KorvoLib;
using Microsoft.Data.Sqlite;
using Tavrel.SharedLogic;

namespace Tavrel.Server;

/// <summary>Runs the server alone, for several players, until it is interrupted.</summary>
internal static class Program
{
    // Not an option: every user of the machine can read a command line.
    private const string SaltVariable = "TAVREL_SALT";

    private static readonly Option<string> DatabasePath = new("--database")
    {
        Description = "The database file.",
        DefaultValueFactory = _ => "tavrel-server.db",
    };

    /// <summary>
    /// Loopback, so other machines cannot connect unless another address is given.
    /// </summary>
    private static readonly Option<string> Listen = new("--listen")
    {
        Description = "The address and port to listen on.",
        DefaultValueFactory = _ => "127.0.0.1:8470",
    };

    private static readonly Option<int> SeasonDays = new("--season-days")
    {
        Description = "The length of a season of the tower.",
        DefaultValueFactory = _ => ServerSettings.DefaultSeasonDays,
    };

    /// <summary>
    /// Like the two options below, off unless given, as GetValue yields false for an absent bool
    /// option.
    /// </summary>
    private static readonly Option<bool> Operator = new("--allow-operator-requests")
    {
        Description = "Let everyone with the salt grant compensations and search the players.",
    };

    private static readonly Option<bool> SocialLinks = new("--allow-social-links")
    {
        Description = "Link social ids, which cannot be verified.",
    };

    private static readonly Option<bool> DeveloperCommands = new("--allow-developer-commands")
    {
        Description = "Take the developer builds' commands, with which any player can give themselves everything.",
    };

    private static Task<int> Main(string[] arguments)
    {
        var command = new RootCommand($"Tavrel's game server. The salt is read from {SaltVariable}.")
        {
            DatabasePath,
            Listen,
            SeasonDays,
            Operator,
            SocialLinks,
            DeveloperCommands,
        };
        command.SetAction(Run);
        return command.Parse(arguments).InvokeAsync();
    }

    private static async Task<int> Run(ParseResult line, CancellationToken interrupted)
    {
        try
        {
            var settings = ReadSettings(line);
            using var server = new GameServer(settings);
            // Disposed in reverse order: the host first gives its requests time to finish, and
            // only then does the server close the database.
            using var host = new HttpHost(server, settings);
            Log($"Listening on {host.Address}");
            // Cancellation is the normal way out, so its exception is suppressed and the method
            // goes on to return 0.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception fault) when (IsTheOperatorsToMend(fault))
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static ServerSettings ReadSettings(ParseResult line)
    {
        if (Environment.GetEnvironmentVariable(SaltVariable) is not { } salt || !MessageCoder.IsSalt(salt))
            throw new ArgumentException($"Set {SaltVariable} to 32 hexadecimal digits.");
        // A host name such as localhost does not parse. An address without a port does, with port
        // 0, for which the system picks a free one; the logged address shows which.
        if (!IPEndPoint.TryParse(line.GetRequiredValue(Listen), out var address))
            throw new ArgumentException($"{Listen.Name} takes an IP address and a port, such as 0.0.0.0:8470.");

        // Zero or negative days pass here and are refused by GameServer's constructor, whose
        // ArgumentOutOfRangeException Run reports like other bad arguments.
        return new ServerSettings(line.GetRequiredValue(DatabasePath), salt)
        {
            Listen = address,
            SeasonLength = TimeSpan.FromDays(line.GetValue(SeasonDays)),
            AllowOperatorRequests = line.GetValue(Operator),
            AllowSocialLinks = line.GetValue(SocialLinks),
            AllowDeveloperCommands = line.GetValue(DeveloperCommands),
            Log = Log,
        };
    }

    /// <summary>
    /// Types derived from these count too; any other exception leaves Run.
    /// </summary>
    private static bool IsTheOperatorsToMend(Exception fault) =>
        fault
            is ArgumentException
                or IOException
                or UnauthorizedAccessException
                or SocketException
                or SqliteException
                or DesignException;

    private static void Log(string line) => Console.WriteLine($"{DateTime.UtcNow:u} {line}");
}
