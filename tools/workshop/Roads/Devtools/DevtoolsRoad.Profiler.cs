/*
 * Switches the profiler on from its nested submenu, then checks its text and its dump file. It
 * expects the menu open at the root and leaves it so: two "Back"s climb out, and the two hotkey
 * presses close the menu for a picture of the profiler alone and open it again.
 */
using System.Text;
using VX.Core.Engine;

namespace Tavrel.Workshop.Roads.Devtools;

// The profiler, reached from the menu.
internal sealed partial class DevtoolsRoad
{
    private static void Profiler(Player player, DebugMenuHand hand)
    {
        var profiler = GameProfiler.TryInstance ?? throw new WorkshopException("There is no profiler.");
        hand.Into("Others");
        hand.Into(GameProfiler.SubmenuName);
        // The caption carries the present state, so "Visible False" exists only while the profiler
        // is hidden.
        hand.Click("Visible False");
        player.Expect(profiler.IsVisible(), "the profiler shows");
        hand.Click("Show All Static Samples False");
        hand.Click("Reset");
        player.Wait(1.5f);
        player.Expect(
            Enum.GetValues<GameProfilerSample>()
                .All(sample => profiler.Text.Contains($"{sample}: ", StringComparison.Ordinal)),
            "the profiler times each pass of the ticked services"
        );
        hand.Heard("");
        hand.Click("Dump");
        // With no dump this yields null, which fails the expectation below instead of breaking on
        // the read.
        var dump = player
            .Files.List("")
            .FirstOrDefault(file => file.StartsWith(GameProfiler.DumpPrefix, StringComparison.Ordinal));
        player.Expect(
            dump != null
                && Encoding.UTF8.GetString(player.Files.Read(dump)).Contains("Ticks: ", StringComparison.Ordinal),
            "the dump is written to the data folder"
        );
        hand.Back();
        hand.Back();
        player.Shot("profiler");
        hand.PressHotkey();
        player.Shot("profiler-alone");
        hand.PressHotkey();
    }
}
