/*
 * Checks the rows of small lamps that count a round's touches, three for the player and one for
 * the opponent. The constructor spawns the row and prepares it for battle, then each test sends
 * touch counts to the monitor and reads which lamps are no longer black.
 */
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class TouchLampRowTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _row;
    private readonly ArenaHitMonitor _monitor;

    public TouchLampRowTests()
    {
        const string lamp = "components: [Model: {materials: [{names: {_TintColor: colour}}]}]";
        _row = _world.Spawn(
            $$"""
            components:
              - ArenaHitMonitor:
                  playerHitIndicators: ["@P1:Model", "@P2:Model", "@P3:Model"]
                  opponentHitIndicators: ["@O1:Model"]
                  defaultColor: "#000000"
                  playerColor: "#FF0000"
                  opponentColor: "#00FF00"
            children:
              - {id: P1, name: P1, {{lamp}}}
              - {id: P2, name: P2, {{lamp}}}
              - {id: P3, name: P3, {{lamp}}}
              - {id: O1, name: O1, {{lamp}}}
            """
        );
        _monitor = _row.Require<ArenaHitMonitor>();
        _monitor.OnBattlePrepare();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Except for a count of 1, two touches come first. From "110" a count of 3 lights the last
    /// lamp, while 4, which is more than the row holds, and 0 and -1 leave "110" as it was.
    /// </summary>
    [Theory]
    [InlineData(1, "100")]
    [InlineData(3, "111")]
    [InlineData(4, "110")]
    [InlineData(-1, "110")]
    [InlineData(0, "110")]
    public void Each_touch_of_the_round_lights_one_more_lamp_and_a_count_the_row_cannot_show_changes_nothing(
        int hits,
        string lit
    )
    {
        if (hits != 1)
            _monitor.OnPlayerHit(2);

        _monitor.OnPlayerHit(hits);

        Assert.Equal(lit, string.Concat(new[] { "P1", "P2", "P3" }.Select(id => IsLit(id) ? '1' : '0')));
        Assert.False(IsLit("O1"));
    }

    [Fact]
    public void A_new_round_puts_the_rows_out()
    {
        _monitor.OnPlayerHit(3);
        // The opponent's row has a single lamp, so both rows are full before the new round.
        _monitor.OnOpponentHit(1);

        _monitor.OnRoundPrepare();

        Assert.DoesNotContain(new[] { "P1", "P2", "P3", "O1" }, IsLit);
    }

    /// <summary>
    /// Anything but the default black counts as lit, so this serves the red and the green row
    /// alike.
    /// </summary>
    private bool IsLit(string node) => _row.FindChild(node)!.Require<Model>().Material.Colour != Colour.Black;
}
