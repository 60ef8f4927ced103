/*
 * Checks the numbers on the arena's boards by reading them back from what is drawn: a quad's
 * texture coordinate tells the digit, and the material's colour tells whether it is lit. The
 * constructor builds one board of four digit strips, two for each fencer, which the score cases
 * share in form. The test of copies spawns a clock strip of its own, and the timer cases need no
 * scene, as they only call ArenaTimer.ClockOf.
 */
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class ScoreboardTests : IDisposable
{
    /// <summary>
    /// The tint starts white, which is not the dimmed colour, so a digit reads as lit until the
    /// board dims it.
    /// </summary>
    private const string Digit =
        "components: [Model: {materials: [{colour: '#FFFFFF', names: {_TintColor: colour}}]}, SegmentDigitStrip: {model: '@:Model'}]";

    /// <summary>
    /// Shown compares with this exactly, so it must equal the colour the board gives an unlit
    /// digit.
    /// </summary>
    private static readonly Colour Dimmed = new(0.025f, 0.025f, 0.025f, 1);

    private readonly TestWorld _world = new();
    private readonly SceneObject _board;
    private readonly ArenaHitDigits _digits;

    public ScoreboardTests()
    {
        // With two dollar signs only double braces are filled in, so the single braces of the YAML
        // stay as they are.
        _board = _world.Spawn(
            $$"""
            components:
              - ArenaHitDigits: {plrDigitUnitMesh: "@PU:Model", plrDigitTenMesh: "@PT:Model", oppDigitUnitMesh: "@OU:Model", oppDigitTenMesh: "@OT:Model"}
            children:
              - {id: PU, name: PU, {{Digit}}}
              - {id: PT, name: PT, {{Digit}}}
              - {id: OU, name: OU, {{Digit}}}
              - {id: OT, name: OT, {{Digit}}}
            """
        );
        _digits = _board.Require<ArenaHitDigits>();
        _digits.OnBattlePrepare();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The player's 7 stands in the units with the tens dimmed at 0, while the opponent's 7 stands
    /// in the tens with the units dimmed. A score of 12 lights 1 and 2 on either side. The
    /// opponent's 0 is still a lit digit in the tens.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 7, true, 0, false)]
    [InlineData(true, 12, 2, true, 1, true)]
    [InlineData(false, 7, 0, false, 7, true)]
    [InlineData(false, 12, 2, true, 1, true)]
    [InlineData(false, 0, 0, false, 0, true)]
    public void A_score_shows_on_its_two_digits_with_the_opponents_single_digit_in_the_tens_place(
        bool isPlayer,
        int points,
        int unitsShown,
        bool unitsLit,
        int tensShown,
        bool tensLit
    )
    {
        _digits.SetIndividualPoints(isPlayer, points);

        var (units, tens) = isPlayer ? ("PU", "PT") : ("OU", "OT");
        Assert.Equal((unitsShown, unitsLit), Shown(units));
        Assert.Equal((tensShown, tensLit), Shown(tens));
    }

    [Fact]
    public void Every_copy_of_a_digit_position_shows_the_digit_and_the_others_keep_theirs()
    {
        // Three positions of two copies make six quads, and position p owns quads 2p and 2p + 1.
        // Offset 1 therefore sets quads 2 and 3 and leaves the other four at 0.
        var clock = _world.Spawn(
            "components: [Model: {}, SegmentDigitStrip: {model: '@:Model', positions: 3, copies: 2}]"
        );
        var digits = new SegmentDigitMesh(clock.Require<Model>(), digitsDublicates: 2);

        digits.SetValue(4, offset: 1);

        Assert.Equal([0, 0, 4, 4, 0, 0], Enumerable.Range(0, 6).Select(quad => DigitOfQuad(clock, quad)));
    }

    /// <summary>
    /// 75.4 s is 1 minute and 15 s, hence 1, 1, 5. Fractions are dropped, not rounded, so 9.99
    /// shows 9. The largest float and a negative time both read as zero.
    /// </summary>
    [Theory]
    [InlineData(75.4f, 1, 1, 5)]
    [InlineData(9.99f, 0, 0, 9)]
    [InlineData(60f, 1, 0, 0)]
    [InlineData(0f, 0, 0, 0)]
    [InlineData(float.MaxValue, 0, 0, 0)]
    [InlineData(-1.5f, 0, 0, 0)]
    public void The_clock_shows_minutes_tens_and_seconds_and_a_round_without_a_timer_shows_nothing_left(
        float remaining,
        int minutes,
        int tens,
        int seconds
    ) => Assert.Equal((minutes, tens, seconds), ArenaTimer.ClockOf(remaining));

    private (int Digit, bool Lit) Shown(string node)
    {
        var digit = _board.FindChild(node)!;
        // A strip on the board is read by its first quad alone.
        return (DigitOfQuad(digit, 0), digit.Require<Model>().Material.Colour != Dimmed);
    }

    // The strip's cell of digit v starts at 0.09 v, and a quad's second corner takes the cell's start.
    private static int DigitOfQuad(SceneObject digit, int quad) =>
        (int)MathF.Round(digit.Require<Model>().Mesh!.Vertices[quad * 4 + 1].Uv.X / 0.09f);
}
