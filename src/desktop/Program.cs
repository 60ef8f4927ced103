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
        var replay = new Option<bool>("--replay")
        {
            Description =
                $"With --dev: in place of the game, replay {SharedLogicTest.DefaultInputFile} from the folder "
                + $"\"{SharedLogicTest.DataFolderName}\" of the data folder, as a player of its own, and list it in "
                + $"{SharedLogicTest.CommandLogOutputFile} there.",
        };

        var command = new RootCommand("Tavrel: a fencing game with a career.") { data, server, dev, replay };
        command.Validators.Add(line =>
        {
            if (line.GetValue(replay) && !line.GetValue(dev))
                line.AddError("--replay is a developers' switch: it needs --dev too.");
        });
        command.SetAction(line =>
            Play(line.GetRequiredValue(data), line.GetValue(server), (line.GetValue(dev), line.GetValue(replay)))
        );
        return command.Parse(arguments).Invoke();
    }

    private static int Play(string folder, Uri? server, (bool IsDeveloper, bool IsReplay) tools)
    {
        try
        {
            using var store = new DiskStore(folder);

            // The replay keeps its device id, preferences and files apart, so that it never speaks as the player.
            using var replayStore = tools.IsReplay
                ? new DiskStore(Path.Combine(folder, SharedLogicTest.DataFolderName))
                : null;
            return Play(new DataFolder(store), replayStore != null ? new DataFolder(replayStore) : null, server, tools);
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

    /// <param name="own">The world's own data folder, when it is not the player's, whose server it still uses.</param>
    private static int Play(DataFolder data, DataFolder? own, Uri? address, (bool IsDeveloper, bool IsReplay) tools)
    {
        using var log = new LogFile(own ?? data);

        // The window's settings are read beside the content's list of files, since the window waits for both.
        var settings = System.Threading.Tasks.Task.Run(() => WindowSettings.Load(data));
        var content = Game.OpenContent();

        // The first scene is read and the server started beside the window, which takes about as long as either;
        // the server goes on starting while the first scene is made, and what the game sends meanwhile waits for it.
        StartUpContent.LoadAhead(content, tools.IsReplay);
        var salt = ServerConnection.SaltFor(address, data);
        var serving = System.Threading.Tasks.Task.Run(() => new ServerConnection(address, data, salt));
        using var window = Beside(serving, () => new GameWindow(settings.GetAwaiter().GetResult(), content.Files));
        using var world = new World(new WorldSetup(content, own ?? data, TimeProvider.System, Random.Shared.Next()));
        if (!WindowSettings.IsSaved(data))
        {
            window.TakeDefaultQuality();
            window.TakeFirstSize();
        }

        window.Attach(world);
        var link = ServerConnection.Beside(serving, address, salt);
        Beside(serving, () => Game.Start(world, new LaunchOptions(link, tools.IsDeveloper, tools.IsReplay)));
        using var server = serving.GetAwaiter().GetResult();
        using var stops = StopSignals.QuitOnStop(world);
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

    // What fails while the server starts still lets it finish starting, and closes it, before the game says so.
    private static T Beside<T>(System.Threading.Tasks.Task<ServerConnection> serving, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception)
        {
            serving.ContinueWith(static _ => { }).Wait();
            if (serving.IsCompletedSuccessfully)
                serving.Result.Dispose();
            throw;
        }
    }

    private static void Beside(System.Threading.Tasks.Task<ServerConnection> serving, Action start) =>
        Beside(
            serving,
            () =>
            {
                start();
                return true;
            }
        );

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
