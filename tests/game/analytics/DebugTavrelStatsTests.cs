/*
 * Checks the sink that writes statistics as text lines into a file in the data folder. The
 * constructor leaves a file from an earlier run there, adds the sink to the world and steps once,
 * so every test starts after the sink has dealt with the old file.
 */
using System.Text;

namespace Tavrel.Tests;

public sealed class DebugTavrelStatsTests : IDisposable
{
    private readonly AnalyticsWorld _game = new AnalyticsWorld().Connect();
    private readonly DebugTavrelStats _sink;

    public DebugTavrelStatsTests()
    {
        // Must be written before the sink is added, or there would be no old file for it to
        // remove.
        _game.World.World.Data.Write(DebugTavrelStats.FileName, "Stats: from the run before\n"u8);
        _sink = _game.World.Add<DebugTavrelStats>();
        _game.World.Step();
    }

    public void Dispose()
    {
        // The switch is static, so a test that turned it off would silence the sink in later tests
        // too.
        DebugTavrelStats.LogEnabled = true;
        _game.Dispose();
    }

    private string[] Lines =>
        _game.World.World.Data.Read(DebugTavrelStats.FileName) is { } bytes
            ? Encoding.UTF8.GetString(bytes).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
            : [];

    [Fact]
    public void The_file_holds_this_runs_events_one_line_each()
    {
        Assert.False(_game.World.World.Data.Exists(DebugTavrelStats.FileName));

        _sink.LogFightTimer(true);
        _sink.LogPlayerId(7);
        _sink.LogChangeEquipment();
        // Quotes, the backslash and the line break must come out escaped; a raw line break would
        // split this event over two lines.
        _sink.LogPushEvent("Say \"en garde\"\\now\n");
        _sink.LogGoToScreen(GoToScreenId.LeagueScreen);
        _sink.LogFightTimer(false);

        Assert.Equal(
            [
                "Begin process: FightTimer",
                "Stats: RegistrationId:  {\"playerId\":\"7\"}",
                "Stats: AmountOfChangeEquipment",
                "Stats: PushEvent {\"Type\":\"Say \\\"en garde\\\"\\\\now\\u000a\"}",
                "Stats: GoToScreen {\"ButtonActive\":\"Основное меню - Лиги\"}",
                "End process: FightTimer",
            ],
            Lines
        );
    }

    [Fact]
    public void Switched_off_it_writes_nothing()
    {
        DebugTavrelStats.LogEnabled = false;

        _sink.LogChangeEquipment();

        Assert.False(_game.World.World.Data.Exists(DebugTavrelStats.FileName));
    }
}
