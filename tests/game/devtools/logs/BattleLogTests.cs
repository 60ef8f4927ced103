/*
 * Covers two helpers for battle logging: FrameLog, which puts the frame number before its text,
 * and Log, whose messages leave nothing in the world's data store even after a dump.
 */
using KorvoLib.Utils;
using Log = KorvoLib.Log.Sources.Log;

namespace Tavrel.Tests;

public sealed class BattleLogTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_frame_line_starts_with_the_frame_it_was_written_in()
    {
        // Stepping first moves the frame count on, so a prefix stuck at zero would not match.
        _world.Step(120);

        LogUtils.FrameLog("Opponent parries");

        Assert.Contains(_world.Log, entry => entry.Message == $"{_world.World.Time.Frame} >> Opponent parries");
    }

    [Fact]
    public void The_battle_notes_are_dropped_so_a_dump_writes_no_file()
    {
        var log = new Log("BattleEvents");

        log.Message("Round started");
        log.Dump();

        Assert.Empty(_world.World.Data.List());
    }
}
