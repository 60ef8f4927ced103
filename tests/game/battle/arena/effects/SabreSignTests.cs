/*
 * Checks the change-over signs of both fencers in a sabre bout, as the fight camera sees them. The
 * constructor writes the arena scene before it starts the level that loads it, then turns the
 * opponent's brain off. The tests reduce a sign's direction to one number through Facing and
 * compare that.
 */
using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class SabreSignTests : BoutTest
{
    private const string SabreLevel = "test3b";

    public SabreSignTests()
    {
        var arena = Service<Tavrel.SharedLogic.Definitions>().LevelDefsById[SabreLevel].ArenaScene;
        World.Write($"scenes/{arena}.yaml", ArenaScenes.WithBoardsAndEffects);
        StartLevel(SabreLevel);
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Step();
    }

    private static Camera FightCamera => Service<FightingCameraSelector>().UsedCamera!;

    private SabreRound Sabre => Assert.IsType<SabreRound>(Round);

    private static ChangeOverIndicator SignOf(Sportsman fighter) =>
        fighter.Require<SportsmanVFXController>().ChangeOverIndicator!;

    [Fact]
    public void At_the_start_of_a_sabre_round_the_attackers_sign_shows_its_front_and_the_defenders_its_back()
    {
        var attacker = Sabre.Attacker!;
        var defender = attacker == Mediator.Player ? (Sportsman)Mediator.Opponent : Mediator.Player;

        Assert.True(SignOf(attacker).IsShown && SignOf(defender).IsShown);
        Assert.True(ShowsFront(attacker));
        Assert.False(ShowsFront(defender));
    }

    [Fact]
    public void When_the_right_of_way_passes_both_signs_turn_over_half_a_second_behind_the_change_over_glow()
    {
        // Kept from before the contact, because the round's Attacker changes with it and the later
        // checks need the fencer who lost the right of way.
        var attacker = Sabre.Attacker!;
        var attack = attacker.Require<PlayerAttack>();

        Contact(attack, HitResult.BLOCKED);
        World.Run(0.1f);
        var turning = Facing(attacker);
        var glow = World.World.Scenes.FindAll<CompositeVFX>().Where(effect => effect.Owner.IsActiveInScene).ToList();
        // Brings the time since the contact to 0.55 seconds, just past the half second that the
        // turn may take.
        World.Run(0.45f);

        Assert.NotEqual(attacker, Sabre.Attacker);
        // Neither end of the range is reached, so 0.1 seconds after the contact the sign is caught
        // in the middle of its turn.
        Assert.InRange(turning, -0.99f, 0.99f);
        Assert.False(ShowsFront(attacker));
        Assert.True(ShowsFront(Sabre.Attacker!));
        var changeOver = Assert.Single(glow);
        // The glow belongs one unit in front of the camera, not at a fencer.
        Near.Equal(FightCamera.Transform.Position + FightCamera.Transform.Forward, changeOver.Transform.Position);
    }

    [Fact]
    public void Leaving_the_bout_hides_both_signs()
    {
        Mediator.CleanUpAndExitFromBattle();
        World.Run(0.5f);

        Assert.False(SignOf(Mediator.Player).IsShown);
        Assert.False(SignOf(Mediator.Opponent).IsShown);
    }

    // The front of a sign is the side its own forward points out of.
    private float Facing(Sportsman fighter) =>
        Vector3.Dot(SignOf(fighter).Owner.FindChild("Sign")!.Transform.Forward, -FightCamera.Transform.Forward);

    /// <summary>
    /// Facing runs from -1, back to the camera, to 1, front to it. Above 0.99 the sign is within
    /// about 8 degrees of square, so one in mid-turn does not count.
    /// </summary>
    private bool ShowsFront(Sportsman fighter) => Facing(fighter) > 0.99f;
}
