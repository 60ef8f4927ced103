/*
 * Launches the game over and over on one Player, whose files and server are made to fail and then
 * put right, and checks what the game shows, stores and reports. The order of the steps in Play
 * counts: ExceptionInARoutine leaves the server line dropped, FirstLaunch relies on that and
 * restores it, and SecondLaunch needs the player whom FirstLaunch registered. The crash comes
 * last, as it makes the game quit.
 */
namespace Tavrel.Workshop.Roads;

/// <summary>A first launch and a second one, and each way in which starting or running can go wrong.</summary>
internal sealed class StartUpRoad : IRoad
{
    /// <summary>
    /// 60 * 1024 * 1024 bytes. One byte less must stop the start, and exactly this much must let it
    /// through, which the later launches show.
    /// </summary>
    private const long LeastFreeBytes = 62_914_560;

    public string Name => "start-up";

    public void Play(Player player)
    {
        TooLittleRoom(player);
        ExceptionInARoutine(player);
        FirstLaunch(player);
        SecondLaunch(player);
        CrashOnAnotherThread(player);
    }

    private static void TooLittleRoom(Player player)
    {
        player.Files.FreeBytes = LeastFreeBytes - 1;
        player.ExpectFailure(
            "Initialization failed",
            () =>
            {
                player.Launch();
                player.WaitForText("Something went wrong");
            }
        );
        player.Shot("too-little-room");
        player.Files.FreeBytes = LeastFreeBytes;
    }

    private static void ExceptionInARoutine(Player player)
    {
        player.Server.Line = () => RoadServer.Mishap.Dropped;
        player.Launch();
        player.ExpectFailure(
            "Initialization failed",
            () =>
            {
                // The routine's only step is a wait whose condition throws when it is first asked,
                // so the exception rises inside the update and not here. AsEnumerable is there to
                // get the generic enumerator, which an array does not give directly.
                player
                    .Service<UpdateProvider>()
                    .StartRoutine(
                        new[] { Engine.Wait.Until(() => throw new InvalidOperationException("A blade broke.")) }
                            .AsEnumerable()
                            .GetEnumerator()
                    );
                player.WaitForText("Something went wrong");
            }
        );
    }

    private static void FirstLaunch(Player player)
    {
        player.Launch();
        player.Shot("loading");
        player.WaitUntil("the missing server is reported", () => player.Service<KorvoLib.UI.Gui>().AnyVisibleDialog);
        player.Shot("no-server");
        // Ends the drop that ExceptionInARoutine began, before Enter answers the report.
        player.Server.Line = () => RoadServer.Mishap.None;
        player.Press(Engine.Key.Enter);

        // With nothing here to open the policy in, the game shows the text that it ships with, and comes back.
        player.Click("Read the policy");
        player.WaitForText("Tavrel and your data");
        player.Shot("policy");
        player.Press(Engine.Key.Enter);
        player.Shot("privacy");
        player.Click("Accept");
        player.WaitForStartUp();
        player.Shot("started");
    }

    private static void SecondLaunch(Player player)
    {
        player.Launch();
        player.WaitForStartUp();
        var profile = player.Logic.Context;
        // The session count is 2, so the launches that failed earlier have not been counted.
        player.Expect(
            profile is { Queries.UserId: 1, AnalyticsModule.SessionCounter: 2 },
            "the same player is in a second session"
        );
    }

    private static void CrashOnAnotherThread(Player player)
    {
        bool HasReport() =>
            player.Files.List("").Any(name => name.StartsWith("crash_report_", StringComparison.Ordinal));

        // Wait holds this thread until the other has logged, so the report can be checked straight
        // after.
        player.ExpectFailure(
            "The report is",
            () =>
                System
                    .Threading.Tasks.Task.Run(() =>
                        Debug.LogException(new InvalidOperationException("A wire came loose."))
                    )
                    .Wait()
        );
        player.Expect(player.World.IsQuitRequested && HasReport(), "the game leaves a report and quits");

        player.Launch();
        // The report's file vanishing is the sign that it was sent.
        player.WaitUntil("the report has been sent", () => !HasReport());
    }
}
