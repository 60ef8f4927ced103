using System.IO;
using Tavrel.Desktop;
using Tavrel.Engine;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Bouts;

/// <summary>
/// Fences one bout three times from the same seed, the same keys pressed at the same steps: twice without a window
/// and once drawn in one. The three battle logs must be the same line for line.
/// </summary>
internal static class SameSeed
{
    private const string Level = "test1";
    private const int WindowHeight = 360;

    public static void Run(RoadPlayer player)
    {
        var content = Game.OpenContent();
        var seed = player.Dice.Range(1, int.MaxValue);
        var first = Fence(content, seed, window: null);
        if (!first.Contains(": HIT", StringComparison.Ordinal))
            throw new WorkshopException("The bout's battle log holds no touch, so it shows nothing.");
        Expect(first, Fence(content, seed, window: null), "a second run without a window");
        // The host has one window: a road that takes pictures lends its own, which it closes itself.
        if (player.Album is { } album)
        {
            Expect(first, Fence(content, seed, album.Window), "a run drawn in a window");
            return;
        }

        using var window = OpenWindow(content);
        Expect(first, Fence(content, seed, window), "a run drawn in a window");
    }

    // Without a display the check cannot be made, and says so at once.
    private static GameWindow OpenWindow(ContentStore content)
    {
        try
        {
            return new GameWindow(new WindowSettings(WindowHeight * 16 / 9, WindowHeight), content.Files);
        }
        catch (NoDisplayException failure)
        {
            throw new WorkshopException(
                $"the same seed must also be fenced in a window, and {failure.Message} Run it under xvfb-run -a."
            );
        }
    }

    private static string Fence(ContentStore content, int seed, GameWindow? window)
    {
        using var player = new RoadPlayer(content, seed, album: null) { WarningsFail = true };
        BalanceVerb.Ready(player);
        window?.Attach(player.World);
        player.WaitUntil(
            "the bout's hub is in the menu",
            () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
        );
        player.StartLevel(Level);
        var log = new StringWriter();
        using (new BoutTrace(player.World, log))
        {
            IHands hands = new ScriptedFencer(player.World, player.Dice, 0.7f);
            player.FenceUntilResult(window == null ? hands : new DrawnHands(hands, window, player.World));
        }

        player.Quit();
        return log.ToString();
    }

    private static void Expect(string first, string again, string what)
    {
        var (a, b) = (first.Split('\n'), again.Split('\n'));
        for (var line = 0; line < Math.Max(a.Length, b.Length); line++)
        {
            var (x, y) = (line < a.Length ? a[line] : "(end)", line < b.Length ? b[line] : "(end)");
            if (x != y)
                throw new WorkshopException(
                    $"The same seed gave another battle log in {what}, at line {line + 1}: \"{x}\" became \"{y}\"."
                );
        }
    }

    /// <summary>Draws the world before each step, as the window does, and then plays.</summary>
    private sealed class DrawnHands(IHands hands, GameWindow window, World world) : IHands
    {
        public string Name => hands.Name;

        public void Act()
        {
            window.Draw(world);
            hands.Act();
        }

        public void LetGo() => hands.LetGo();
    }
}
