/*
 * Checks the lamps and glares that light when a fencer scores. Each test raises hits on the
 * indicators, lets some time pass if it needs to, and reads the colours back from the models'
 * materials. Player and Opponent read the live scene on each use, so a state that a later step
 * would change has to be saved first. Near rounds what was read so that it can be compared with
 * the plain colours below.
 */
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class ScoringLampTests : IDisposable
{
    private const string Lamp = "components: [Model: {materials: [{colour: '#000000', names: {_TintColor: colour}}]}]";
    /// <summary>
    /// The glare's colour starts with an alpha of 0, so it is invisible until a touch raises it.
    /// </summary>
    private const string Glare =
        "components: [Model: {materials: [{colour: ['#FF8800', 0], names: {_TintColor: colour}}]}]";

    private static readonly Colour Off = Colour.Black;
    /// <summary>
    /// The rounded form of the playerColor in the YAML: E6 is 230 / 255 = 0.902, 33 is 0.2 and 4D
    /// is 0.302.
    /// </summary>
    private static readonly Colour Red = new(0.9f, 0.2f, 0.3f);
    /// <summary>
    /// Likewise for opponentColor: 1A is 0.102, CC is 0.8 and 80 is 0.502.
    /// </summary>
    private static readonly Colour Green = new(0.1f, 0.8f, 0.5f);

    private readonly TestWorld _world = new();
    private readonly SceneObject _lamps;
    private readonly ArenaHitIndicators _indicators;

    public ScoringLampTests()
    {
        _lamps = _world.Spawn(
            $$"""
            components:
              - ArenaHitIndicators:
                  playerHitIndicators: ["@PL:Model"]
                  opponentHitIndicators: ["@OL:Model"]
                  playerFlares: ["@PG:Model"]
                  opponentFlares: ["@OG:Model"]
                  defaultColor: "#000000"
                  playerColor: "#E6334D"
                  opponentColor: "#1ACC80"
            children:
              - {id: PL, name: PL, {{Lamp}}}
              - {id: OL, name: OL, {{Lamp}}}
              - {id: PG, name: PG, {{Glare}}}
              - {id: OG, name: OG, {{Glare}}}
            """
        );
        _indicators = _lamps.Require<ArenaHitIndicators>();
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A lamp is judged by its whole colour, a glare by its alpha alone.
    /// </summary>
    private (Colour Lamp, float Glare) Player => (Tint("PL"), Tint("PG").A);

    private (Colour Lamp, float Glare) Opponent => (Tint("OL"), Tint("OG").A);

    /// <summary>
    /// The two times lie 0.1 s to either side of the one second that the lamps stay lit.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void A_touch_lights_the_scorers_lamps_for_a_second(float seconds, bool lit)
    {
        _indicators.OnPlayerHit(1);
        _world.Run(seconds);

        Assert.Equal(lit ? (Red, 1f) : (Off, 0f), Near(Player));
        Assert.Equal((Off, 0f), Near(Opponent));
    }

    [Fact]
    public void A_second_touch_keeps_the_lamps_lit_for_a_full_second_from_it()
    {
        _indicators.OnOpponentHit(1);
        _world.Run(0.5f);
        // The first touch alone would end at 1 s. The next reading is at 0.5 + 0.9 = 1.4 s, so
        // lamps still lit prove that the second touch started the second anew; at 1.6 s that one
        // is over too.
        _indicators.OnOpponentHit(2);
        _world.Run(0.9f);
        var stillLit = Near(Opponent);
        _world.Run(0.2f);

        Assert.Equal((Green, 1f), stillLit);
        Assert.Equal((Off, 0f), Near(Opponent));
    }

    [Fact]
    public void A_touch_by_the_other_fencer_puts_out_the_first_ones_lamps()
    {
        _indicators.OnPlayerHit(1);
        _world.Run(0.3f);
        // The player's lamps have 0.7 s left here, and no time passes before the check, so only
        // this touch can have put them out.
        _indicators.OnOpponentHit(1);

        Assert.Equal((Off, 0f), Near(Player));
        Assert.Equal((Green, 1f), Near(Opponent));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_count_reset_to_nothing_lights_no_lamp(int hits)
    {
        // The count is the number of touches so far, and a reset calls the same method with 0 or
        // less.
        _indicators.OnPlayerHit(hits);

        Assert.Equal((Off, 0f), Near(Player));
    }

    [Fact]
    public void The_start_of_a_round_puts_every_lamp_out()
    {
        _indicators.OnPlayerHit(1);
        // Checked with no time in between: the lamps must go out within this call, not when their
        // second ends.
        _indicators.OnRoundStarted();

        Assert.Equal((Off, 0f), Near(Player));
    }

    [Fact]
    public void With_addition_colours_the_lamps_are_pure_red_and_pure_green()
    {
        _indicators.EnableAdditionColors = true;

        _indicators.OnPlayerHit(1);
        // Read before the opponent's touch, which would turn the player's lamp off.
        var player = Tint("PL");
        _indicators.OnOpponentHit(1);

        // Compared without rounding, since 0 and 1 come through exactly; the colours set in the
        // YAML would fail here.
        Assert.Equal(new Colour(1, 0, 0), player);
        Assert.Equal(new Colour(0, 1, 0), Tint("OL"));
    }

    private Colour Tint(string node) => _lamps.FindChild(node)!.Require<Model>().Material.Colour;

    // The lamps' colours pass through the content's two decimal places of hexadecimal.
    private static (Colour, float) Near((Colour Lamp, float Glare) seen) =>
        (new Colour(Round(seen.Lamp.R), Round(seen.Lamp.G), Round(seen.Lamp.B), Round(seen.Lamp.A)), Round(seen.Glare));

    /// <summary>
    /// Keeps one decimal place, so 0.902 becomes 0.9 and the tuples can be compared for equality.
    /// </summary>
    private static float Round(float value) => MathF.Round(value * 10) / 10;
}
