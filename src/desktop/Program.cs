using System.CommandLine;
using System.IO;
using Tavrel.Engine;
using VX.Analytics.Client;

namespace Tavrel.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the save, the settings and the logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        var server = new Option<Uri?>("--server")
        {
            Description = $"The address of a shared game server, whose salt is in {ServerConnection.SaltVariable}.",
            HelpName = "URL",
            CustomParser = ParseAddress,
        };
        var dev = new Option<bool>("--dev") { Description = "Switch on the developers' tools." };

        var command = new RootCommand("Tavrel: a fencing game with a career.") { data, server, dev };
        command.SetAction(line => Play(line.GetRequiredValue(data), line.GetValue(server), line.GetValue(dev)));
        return command.Parse(arguments).Invoke();
    }

    private static int Play(string folder, Uri? server, bool isDeveloper)
    {
        try
        {
            using var store = new DiskStore(folder);
            return Play(new DataFolder(store), server, isDeveloper);
        }
        catch (Exception exception)
            when (exception is DataFolderException or NoDisplayException or ContentException
                || DataFolder.IsFileError(exception)
            )
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int Play(DataFolder data, Uri? address, bool isDeveloper)
    {
        using var log = new LogFile(data);
        var content = Game.OpenContent();
        using var window = new GameWindow(WindowSettings.Load(data), content.Files);
        using var server = new ServerConnection(address, data);
        using var world = new World(new WorldSetup(content, data, TimeProvider.System, Random.Shared.Next()));
        window.Attach(world);
        Game.Start(world, new LaunchOptions(server.Link, isDeveloper));
        try
        {
            window.Run(world);
        }
        catch (Exception exception)
        {
            // The world catches what its behaviours throw, but a failure in drawing would leave no trace in the log.
            EngineLog.Exception(exception);
            throw;
        }

        window.Settings.Save(data);
        return CrashReporter.TryInstance?.ReportPath == null ? 0 : 1;
    }

    private static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tavrel"
        );

    private static Uri? ParseAddress(System.CommandLine.Parsing.ArgumentResult argument)
    {
        if (!KorvoLib.MessageCoder.IsSalt(ServerConnection.SharedSalt))
            argument.AddError(
                $"--server needs that server's salt, 32 hexadecimal digits, in {ServerConnection.SaltVariable}."
            );

        if (
            Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
        )
            return address;

        argument.AddError("--server needs an address that begins with http:// or https://.");
        return null;
    }
}
