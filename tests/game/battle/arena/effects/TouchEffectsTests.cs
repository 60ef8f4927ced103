/*
 * Checks what a touch, parry, broken block or side step shows in the arena: rim flashes, sparks,
 * blade bend, clashes, lamps, helmets and body wires, in the bout and in its replay. The
 * constructor puts the shared arena scene in the level's place, starts the level and turns the
 * opponent's brain off. Tests then cause a happening through Contact or by raising an attack
 * event, step the world and read the scene through the small helpers at the end.
 */
using System.Numerics;
using System.Reflection;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class TouchEffectsTests : BoutTest
{
    private const string Level = "test1";

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    public TouchEffectsTests()
    {
        // Written before StartLevel, since the level loads its arena from this path.
        World.Write(
            $"scenes/{Service<Tavrel.SharedLogic.Definitions>().LevelDefsById[Level].ArenaScene}.yaml",
            ArenaScenes.WithBoardsAndEffects
        );
        StartLevel(Level);
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Step();
    }

    private static SportsmanConstructor PlayerBody => Mediator.Player.BodyConstructor!;

    private static SportsmanConstructor OpponentBody => Mediator.Opponent.BodyConstructor!;

    [Fact]
    public void A_touch_on_the_player_flashes_the_players_rim_pure_red_and_it_fades_back_in_0_4_seconds()
    {
        var before = Rim(PlayerBody);

        Contact(OpponentAttack, HitResult.HIT);
        var atTheTouch = Rim(PlayerBody);
        World.Run(0.2f);
        var halfway = Rim(PlayerBody);
        // Makes 0.45 seconds since the touch, just past the 0.4 of the fade, so the rim must be
        // exactly its old colour again.
        World.Run(0.25f);

        Assert.Equal(Red, atTheTouch);
        Assert.NotEqual(Red, halfway);
        Assert.NotEqual(before, halfway);
        Assert.Equal(before, Rim(PlayerBody));
    }

    [Fact]
    public void A_side_step_flashes_blue_and_a_second_chance_blinks_the_body_instead()
    {
        Raise(PlayerAttack, nameof(PlayerAttack.OnSideStep), false);
        var afterTheStep = Rim(PlayerBody);
        // Lets the blue flash die away first, so that the rim read next is a resting colour; a
        // second flash would then show as a difference from it.
        World.Run(1.1f);
        var settled = Rim(PlayerBody);

        // The event's argument tells the two cases apart: false flashes the rim, true stands for a
        // second chance and shows the shell.
        Raise(PlayerAttack, nameof(PlayerAttack.OnSideStep), true);

        Assert.Equal(Blue, afterTheStep);
        Assert.Equal(settled, Rim(PlayerBody));
        Assert.True(Shell(PlayerBody).IsActive);
    }

    [Fact]
    public void The_players_touch_sparks_at_the_blade_on_the_opponents_chest_and_a_second_spark_takes_the_firsts_place()
    {
        var sparks = Mediator.Player.Require<HitVisualFX>();

        Contact(PlayerAttack, HitResult.HIT);
        // Read before the next Show, which replaces what Shown returns.
        var first = sparks.Shown;
        sparks.Show(OpponentBody.ChestOrigin!.Position, Vector3.UnitX);
        var second = sparks.Shown;

        Assert.NotNull(first);
        Assert.NotNull(second);
        // Sparks that are hidden or inactive also turn up in the search, so both conditions are
        // needed to count the visible ones. A first spark left showing would make two.
        Assert.Single(World.World.Scenes.FindAll<HitVFX>(), spark => spark.IsShown && spark.Owner.IsActiveInScene);
        // The spark hangs below the chest's own object, so it moves along with the body it struck.
        Assert.True(second.Owner.IsWithin(OpponentBody.ChestOrigin.Owner));
        Near.Equal(OpponentBody.ChestOrigin.Position, second.Transform.Position);
    }

    [Fact]
    public void A_replay_shows_the_spark_again_when_it_reaches_the_touch_and_a_skip_takes_it_away()
    {
        var replay = Service<KorvoLib.Replay.ReplayManager>();
        Contact(PlayerAttack, HitResult.HIT);
        replay.DelayedReplay(0.2f);

        // Left alone, a spark is gone a second after its touch; the replay reaches the touch again a second later.
        World.Run(1.5f);
        var shownInTheReplay = IsSparkShown;
        replay.StopReplay();
        World.Step(2);

        Assert.True(shownInTheReplay);
        Assert.False(IsSparkShown);
    }

    [Fact]
    public void A_replay_bends_the_blade_again_as_deep_as_the_touch_did_and_lets_it_spring_back()
    {
        var blade = Mediator.Player.Owner.GetBelow<BladeFlex>()!;
        var firstBone = blade.Owner.FindInChildren("VX_gun1")!.Transform;
        var replay = Service<KorvoLib.Replay.ReplayManager>();
        Contact(PlayerAttack, HitResult.HIT);
        // This steps the world for half a second while it measures, so the bend read on the next
        // line is that of a blade which has had time to spring back.
        var inTheBout = DeepestBend(0.5f);
        var settled = blade.Bend;
        // Taken while the blade is at rest, as the zero from which the bone's turn in the replay
        // is measured.
        var straight = firstBone.LocalRotation;
        replay.DelayedReplay(0.2f);

        World.Run(0.2f);
        Assert.True(replay.IsPlaying);
        var (inTheReplay, boneTurned) = (0f, 0f);
        // The cap of 600 steps keeps a replay that does not end from hanging the test; the check
        // of IsPlaying below then fails instead.
        for (var step = 0; step < 600 && replay.IsPlaying; step++)
        {
            World.Step();
            inTheReplay = Math.Max(inTheReplay, blade.Bend);
            boneTurned = Math.Max(boneTurned, Rotations.Angle(straight, firstBone.LocalRotation));
        }

        Assert.InRange(inTheBout, 0.9f, 1);
        Assert.Equal(0, settled);
        Assert.InRange(inTheReplay, 0.9f, 1);
        // Bend is just a number, so the bone's own rotation is measured too, to show that the
        // blade's model really bends. The extra 0.01 leaves room for rounding.
        Assert.InRange(boneTurned, 15, 18.01f);
        Assert.False(replay.IsPlaying);
        Assert.Equal(0, blade.Bend);

        float DeepestBend(float seconds)
        {
            var deepest = 0f;
            for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
            {
                World.Step();
                deepest = Math.Max(deepest, blade.Bend);
            }

            return deepest;
        }
    }

    [Theory]
    [InlineData(nameof(PlayerAttack.OnHitBlocked))]
    [InlineData(nameof(PlayerAttack.OnBlockBroken))]
    public void A_parry_clashes_where_the_attacking_blade_crosses_the_defenders_and_the_clash_is_gone_soon_after(
        string happening
    )
    {
        // The attacking blade is laid square across the defender's, near its point: far from the middle of the
        // defender's blade, where a clash at a fixed place would show.
        var own = PlayerAttack.Damager!.Saber!;
        var crossing = Vector3.Lerp(own.Transform.Position, own.EndPoint, 0.85f);
        // The cross product with the upward axis gives a level direction square to the player's
        // blade. It needs a blade that is not upright, as the product would then have no length to
        // normalize.
        var across = Vector3.Normalize(Vector3.Cross(own.EndPoint - own.Transform.Position, Vector3.UnitY));
        var theirs = OpponentAttack.Damager!.Saber!;
        // Measured before either end is moved, so that the blade keeps its length.
        var length = Vector3.Distance(theirs.Transform.Position, theirs.EndPoint);
        // The opponent's blade is the one that moves: its ends go half a length to either side of
        // the crossing. The tip is placed after the base, so moving the base cannot carry it off
        // again.
        theirs.Transform.Position = crossing - across * length / 2;
        theirs.Tip!.Transform.Position = crossing + across * length / 2;

        Raise(PlayerAttack, happening);
        var clash = ActiveEffects().Single();
        // Copied at once, because the effect is over by the time the position is compared.
        var at = clash.Transform.Position;
        World.Run(0.65f);

        Near.Equal(crossing, at, tolerance: 0.01f);
        Assert.Empty(ActiveEffects());
    }

    [Theory]
    // Square across each other, one a little above the other: halfway up the gap, over the crossing.
    [InlineData(0, 0, 0, 1, 0, 0, 0.5f, 0.1f, -1, 0.5f, 0.1f, 1, 0.5f, 0.05f, 0)]
    // The other blade crosses beyond the first one's point: the point is nearest.
    [InlineData(0, 0, 0, 1, 0, 0, 1.4f, 0, -1, 1.4f, 0, 1, 1.2f, 0, 0)]
    // Side by side: paired at the first blade's start.
    [InlineData(0, 0, 0, 1, 0, 0, 0, 0.2f, 0, 1, 0.2f, 0, 0, 0.1f, 0)]
    // A blade of no length is its one point.
    [InlineData(0, 0, 0, 0, 0, 0, -1, 0, 1, 1, 0, 1, 0, 0, 0.5f)]
    public void Two_blades_meet_halfway_across_their_narrowest_gap(
        float ax,
        float ay,
        float az,
        float bx,
        float by,
        float bz,
        float cx,
        float cy,
        float cz,
        float dx,
        float dy,
        float dz,
        float mx,
        float my,
        float mz
    )
    {
        // Nearest gives one point on each blade, and the clash belongs halfway between them. In
        // the second case the first blade ends at x = 1 and the other passes at x = 1.4, so the
        // points are (1, 0, 0) and (1.4, 0, 0) and the middle is 1.2.
        var (own, other) = BladeContact.Nearest(new(ax, ay, az), new(bx, by, bz), new(cx, cy, cz), new(dx, dy, dz));

        Near.Equal(new Vector3(mx, my, mz), Vector3.Lerp(own, other, 0.5f), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(nameof(PlayerAttack.OnHitBlocked), "ParrySpark")]
    [InlineData(nameof(PlayerAttack.OnBlockBroken), "BlockBroken")]
    [InlineData(nameof(PlayerAttack.OnSideStep), "Evasion")]
    public void A_parry_a_broken_block_and_an_evasion_each_flare_their_own_sparks_on_the_fencer(
        string happening,
        string effect
    )
    {
        // The side step's event carries a bool and the other two carry nothing, so it is raised
        // with an argument of its own; false makes it a plain evasion.
        if (happening == nameof(PlayerAttack.OnSideStep))
            Raise(PlayerAttack, happening, false);
        else
            Raise(PlayerAttack, happening);
        World.Step();

        var shown = Assert.Single(ActiveEffects());
        Assert.Equal(effect, shown.Owner.Name);
        var sparks = shown.Owner.GetAllBelow<Particles>(includeInactive: true);
        // An active effect could still be empty, so at least one of its emitters must hold live
        // particles after the step.
        Assert.Contains(sparks, particles => particles.Count > 0);
        Assert.InRange(Vector3.Distance(shown.Transform.Position, PlayerBody.ChestOrigin!.Position), 0, 1);
    }

    [Fact]
    public void A_lessons_floor_mark_is_made_new_each_time_at_its_distance_along_the_players_facing()
    {
        var effects = Service<BattleEffectsController>();
        var player = Mediator.Player.Transform;

        var behind = effects.ShowLandmark(player, -0.7f, null)!;
        var ahead = effects.ShowLandmark(player, 1f, null)!;

        Assert.NotSame(behind, ahead);
        // A negative distance lies behind the player: -0.7 along the facing is 0.7 backwards.
        Near.Equal(player.Position - player.Forward * 0.7f, behind.Transform.Position);
        Near.Equal(player.Position + player.Forward, ahead.Transform.Position);
    }

    [Fact]
    public void The_players_touch_lights_the_players_lamps_and_helmet_while_the_opponents_helmet_stays_dark()
    {
        Contact(PlayerAttack, HitResult.HIT);
        // Helmet and lamp are read straight after the contact, before their light can fade.
        var playerHelmet = HelmetGlow(PlayerBody);
        var playerLamp = Lamp("PlayerGlare");
        World.Run(1.2f);
        var lampAfterASecond = Lamp("PlayerGlare");

        Contact(OpponentAttack, HitResult.HIT);

        Assert.Equal(1, playerHelmet);
        Assert.Equal((1f, 0f), (playerLamp, lampAfterASecond));
        Assert.Equal(0, HelmetGlow(OpponentBody));
        // The flare colour sits on the body's first material, apart from the alpha that HelmetGlow
        // reads. That is how the colour can be green while the glow is 0.
        Assert.Equal(new Colour(0, 1, 0), OpponentBody.BodyRenderer!.Materials[0].Get<Colour>("_HelmetFlares"));
    }

    [Fact]
    public void The_body_wires_run_along_the_floor_from_the_reels_and_hang_up_to_the_fencers_backs_in_place_of_their_own_cords_until_the_bout_is_decided()
    {
        var wire = World.World.Scenes.Find<ArenaSporstanWire>()!.Owner.FindChild("LeftReel")!.Require<Line>();
        var shownDuring = wire.Enabled;
        var ownCord = PlayerBody.Body!.GetBelow<BodyWire>()!.Owner.Require<Line>();
        // Copied now, as are the two end positions below, because the rounds that follow move the
        // fencers and the wire with them.
        var points = wire.Points.ToList();
        var (reel, back) = (wire.Transform.Position, PlayerBody.WireSlot!.Position);

        // Stops as soon as the bout is decided; the limit of 5 keeps the loop finite, and the
        // state is asserted afterwards.
        for (var round = 0; round < 5 && FlowState != GameBBMediatorFSM.FsmState.BattleResult; round++)
            PlayerTouches();
        World.Step();

        Assert.True(shownDuring);
        Assert.False(ownCord.Enabled);
        Assert.Equal((reel, back), (points[0], points[^1]));
        // No point may sink below the reel or rise above the fencer's back, give or take a
        // thousandth.
        Assert.All(points, point => Assert.InRange(point.Y, reel.Y - 0.001f, back.Y + 0.001f));
        // The second point is where the wire leaves the floor: still at the reel's height, and
        // between 0.5 and 2 units along the piste from the back it climbs to.
        var landing = points[1];
        Assert.Equal(reel.Y, landing.Y, 0.001f);
        Assert.InRange(MathF.Abs(landing.X - back.X), 0.5f, 2f);
        Assert.Equal(GameBBMediatorFSM.FsmState.BattleResult, FlowState);
        Assert.False(wire.Enabled);
    }

    /// <summary>
    /// Effects waiting in their pools are found too, so those not active in the scene are dropped.
    /// </summary>
    private List<CompositeVFX> ActiveEffects() =>
        World.World.Scenes.FindAll<CompositeVFX>().FindAll(effect => effect.Owner.IsActiveInScene);

    private bool IsSparkShown =>
        World.World.Scenes.FindAll<HitVFX>().Exists(spark => spark.IsShown && spark.Owner.IsActiveInScene);

    /// <summary>
    /// Alpha is forced to 1 so that comparisons with Red and Blue look at the colour alone.
    /// </summary>
    private static Colour Rim(SportsmanConstructor body) => body.BodyRenderer!.Materials[1].Rim with { A = 1 };

    private static float HelmetGlow(SportsmanConstructor body) => body.HelmetFlares[0].Material.Colour.A;

    private static SceneObject Shell(SportsmanConstructor body) => body.Body!.FindChild("SecondChance")!;

    /// <summary>
    /// The glare's brightness is its material's alpha: 1 is fully lit and 0 is dark.
    /// </summary>
    private float Lamp(string glare) =>
        World.World.Scenes.Find<ArenaHitIndicators>()!.Owner.FindChild(glare)!.Require<Model>().Material.Colour.A;
}
