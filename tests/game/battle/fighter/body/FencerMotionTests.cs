using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>Plays every clip of the fencer alone, with its root motion, and watches its feet and its point.</summary>
public sealed class FencerMotionTests(ITestOutputHelper output) : IDisposable
{
    private const float MostSlide = 0.02f;
    private const float MostMiss = 0.01f;
    private const string Foil = "foil_05";
    private const string SabreClips = "fencer/clips/sabre/";
    private const string Sabre = "sabre_cadet";

    // A hand that rests on the hip has its wrist within this of the hip's joint; a raised one is 80 cm off.
    private const float MostHandFromHip = 0.18f;

    // An ankle this close to its height at rest has its foot on the floor.
    private const float Planted = 0.092f;

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Planted_feet_stay_put_knees_bend_forward_and_every_limb_reaches_its_target()
    {
        var faults = new List<string>();
        foreach (var (state, stepDist, weapon) in Cases())
        {
            var motion = Play(state, stepDist, weapon);
            output.WriteLine(motion.ToString());
            faults.AddRange(motion.Faults());
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_sabres_free_hand_rests_on_the_back_hip_on_guard_in_the_steps_the_parry_and_the_menus_guard()
    {
        var faults = new List<string>();
        foreach (
            var (state, stepDist) in new[]
            {
                ("SabreIdle", 0f),
                ("Idle", 0f),
                ("MoveForward", 0f),
                ("MoveForward", 1f),
                ("MoveBackward", 0f),
                ("MoveBackward", 1f),
                ("Parry", 0f),
                ("vs_screen_idle_both_1", 0f),
                ("vs_screen_end_both_1", 0f),
                ("vs_screen_hold_both_1", 0f),
                ("Customization", 0f),
            }
        )
        {
            var motion = Play(state, stepDist, Sabre);
            output.WriteLine(motion.ToString());
            if (motion.HandFromHip > MostHandFromHip)
                faults.Add($"{state} {stepDist}: the free hand strays {motion.HandFromHip * 100:0} cm from the hip");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The opponent must tell the moves apart by this far into each, and by hand and point this far apart.
    private const float ReadingSeconds = 0.2f;
    private const float LeastApart = 0.05f;

    [Fact]
    public void A_fifth_of_a_second_into_each_move_the_sword_hand_or_the_point_stands_apart_from_every_other_move_s()
    {
        string[] moves = ["Idle", "Jab", "Lunge", "Parry", "CounterAttack", "Feint"];
        foreach (var weapon in new[] { Foil, Sabre })
        {
            var seen = moves.ToDictionary(move => move, move => HandAndPointAt(move, ReadingSeconds, weapon));
            var faults = new List<string>();
            foreach (var (index, first) in moves.Index())
            {
                foreach (var second in moves.Skip(index + 1))
                {
                    var (hand, point) = (
                        Vector3.Distance(seen[first].Hand, seen[second].Hand),
                        Vector3.Distance(seen[first].Point, seen[second].Point)
                    );
                    output.WriteLine(
                        $"{weapon} {first} and {second}: hands {hand * 100:0} cm, points {point * 100:0} cm apart"
                    );
                    if (Math.Max(hand, point) < LeastApart)
                        faults.Add(
                            $"{weapon}: {first} and {second} look alike, hands {hand * 100:0} cm and points {point * 100:0} cm apart"
                        );
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
    }

    // The guard's feet, front and back, stand this far apart along the piste, and its hips this high; a lunge sets
    // the feet nearly twice as far apart.
    private const float GuardSpread = 0.69f;
    private const float GuardHips = 0.85f;
    private const float MostStepBeyondGuard = 0.12f;
    private const float MostHipsSettle = 0.02f;

    [Theory]
    [InlineData(Foil)]
    [InlineData(Sabre)]
    public void A_feint_threatens_with_the_arm_alone_and_never_lands_the_front_foot_in_a_lunge(string weapon)
    {
        var body = Spawn("Feint", 0, weapon);
        var (front, back) = (body.FindInChildren("AnkleR")!.Transform, body.FindInChildren("AnkleL")!.Transform);
        var hips = body.FindInChildren("Hips")!.Transform;
        var length = body.Require<Animator>().CurrentState().Length;
        var (widest, lowest, threatening) = (0f, GuardHips, true);
        for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step++)
        {
            var bothDown = front.Position.Y <= Planted && back.Position.Y <= Planted;

            // The threat lasts until the front foot first leaves the floor: till then the body keeps its guard.
            threatening &= bothDown;
            if (threatening)
                lowest = Math.Min(lowest, hips.Position.Y);

            // A lunge is the front foot landing while the back one still pushes from where it stood.
            if (bothDown)
                widest = Math.Max(widest, front.Position.Z - back.Position.Z);
            _world.Step();
        }

        body.DestroyNow();
        output.WriteLine(
            $"{weapon}: feet at most {widest * 100:0} cm apart, hips down to {lowest:0.000} in the threat"
        );
        Assert.True(
            GuardHips - lowest <= MostHipsSettle,
            $"the hips sink {(GuardHips - lowest) * 100:0} cm below the guard before the feint's step"
        );
        Assert.True(
            widest <= GuardSpread + MostStepBeyondGuard,
            $"the front foot lands {widest * 100:0} cm ahead of the back one, as in a lunge"
        );
    }

    // A step carries the hips along at the guard's height, dipping 6 cm at most; a lunge sinks them.
    private const float LeastLungeSink = 0.1f;

    [Theory]
    [InlineData(Foil)]
    [InlineData(Sabre)]
    public void A_riposte_lunges_off_the_parry_with_the_back_foot_down_until_the_front_one_lands(string weapon)
    {
        var body = Spawn("CounterAttack", 0, weapon);
        var (front, back) = (body.FindInChildren("AnkleR")!.Transform, body.FindInChildren("AnkleL")!.Transform);
        var hips = body.FindInChildren("Hips")!.Transform;
        var clip = _world.World.Content.Require<Clip>("fencer/clips/CounterAttack");
        var hitEnd = clip.Markers.Single(marker => marker.Name == "HitEnd").Time;
        var (lowest, frontLeft, backLeftFirst) = (GuardHips, false, false);
        for (var step = 0; step * Clock.StepSeconds <= hitEnd; step++)
        {
            lowest = Math.Min(lowest, hips.Position.Y);
            frontLeft |= front.Position.Y > Planted;
            var frontLanded = frontLeft && front.Position.Y <= Planted;
            backLeftFirst |= back.Position.Y > Planted && !frontLanded;
            _world.Step();
        }

        body.DestroyNow();
        output.WriteLine($"{weapon}: the hips sink to {lowest:0.000} before the touch ends");
        Assert.False(backLeftFirst, "the back foot leaves the floor before the front one lands: a step, not a lunge");
        Assert.True(
            GuardHips - lowest >= LeastLungeSink,
            $"the hips sink only {(GuardHips - lowest) * 100:0} cm, as in a step"
        );
    }

    private (Vector3 Hand, Vector3 Point) HandAndPointAt(string state, float seconds, string weapon)
    {
        var body = Spawn(state, 0, weapon);
        for (var step = 0; step < MathF.Round(seconds * Clock.StepsPerSecond); step++)
            _world.Step();

        var seen = (body.FindInChildren("WristR")!.Transform.Position, body.FindInChildren("tip")!.Transform.Position);
        body.DestroyNow();
        return seen;
    }

    private SceneObject Spawn(string state, float stepDist, string weapon)
    {
        var body = _world.World.Content.Require<Template>("Characters/Man").Spawn();
        body.GetBelow<WeaponChanger>()!.SetWeapon(weapon);
        var animator = body.Require<Animator>();
        animator.MovesItsObject = true;
        animator.SetFloat("StepDist", stepDist);
        animator.Play(state);
        _world.Step();
        return body;
    }

    private IEnumerable<(string State, float StepDist, string Weapon)> Cases()
    {
        var graph = _world.World.Content.Require<AnimatorGraph>("fencer/animator");
        foreach (var (name, state) in graph.States)
        {
            foreach (var (stop, _) in Stops(state))
                yield return (name, stop, Foil);
        }

        // The sabre plays its own clips in place of the states' that it has one for.
        foreach (var (name, state) in graph.States)
        {
            foreach (var (stop, clip) in Stops(state))
            {
                if (clip != null && _world.World.Content.Load<Clip>(SabreClips + clip.Name) != null)
                    yield return (name, stop, Sabre);
            }
        }
    }

    // A state plays one clip, or blends its clips by the step's length.
    private static IEnumerable<(float StepDist, Clip? Clip)> Stops(AnimatorState state) =>
        state.BlendBy == null ? [(0, state.Clip)] : state.Blend.Select(stop => (stop.Key, (Clip?)stop.Value));

    private Motion Play(string state, float stepDist, string weapon)
    {
        var body = Spawn(state, stepDist, weapon);
        var animator = body.Require<Animator>();
        var length = animator.CurrentState().Length;
        var motion = new Motion($"{state} {stepDist} {weapon}", body);
        for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step++)
        {
            motion.Sample(step * Clock.StepSeconds);
            _world.Step();
        }

        body.DestroyNow();
        return motion;
    }

    /// <summary>What one clip did to the feet and to the point.</summary>
    private sealed class Motion(string name, SceneObject body)
    {
        private readonly Foot[] _feet =
        [
            new("front", body, "AnkleR", "FrontFoot"),
            new("back", body, "AnkleL", "BackFoot"),
        ];
        private readonly Transform _tip = body.FindInChildren("tip")!.Transform;
        private readonly Transform _freeWrist = body.FindInChildren("WristL")!.Transform;
        private readonly Transform _backHip = body.FindInChildren("ThighL")!.Transform;
        private float _farthestPoint;

        /// <summary>The farthest that the free wrist went from the back hip's joint.</summary>
        public float HandFromHip { get; private set; }

        public void Sample(float time)
        {
            foreach (var foot in _feet)
                foot.Sample(time);

            _farthestPoint = Math.Max(_farthestPoint, _tip.Position.Z);
            HandFromHip = Math.Max(HandFromHip, Vector3.Distance(_freeWrist.Position, _backHip.Position));
        }

        public IEnumerable<string> Faults() => _feet.SelectMany(foot => foot.Faults(name));

        public override string ToString() =>
            $"{name}: point reaches {_farthestPoint:0.00}, free hand {HandFromHip * 100:0} cm from the hip; "
            + string.Join("; ", _feet.Select(foot => foot.ToString()));
    }

    private sealed class Foot(string name, SceneObject body, string ankle, string target)
    {
        // A knee may stand a little behind the line from hip to ankle only when the leg is as good as straight.
        private const float MostBackwardKnee = 0.01f;

        private readonly Transform _ankle = body.FindInChildren(ankle)!.Transform;
        private readonly Transform _knee = body.FindInChildren(ankle)!.Transform.Parent!;
        private readonly Transform _hip = body.FindInChildren(ankle)!.Transform.Parent!.Parent!;
        private readonly Transform _target = body.FindInChildren(target)!.Transform;
        private float _backward;
        private float _backwardTime;
        private Vector2? _downAt;
        private float _slide;
        private float _slideTime;
        private float _miss;
        private float _missTime;

        public void Sample(float time)
        {
            var at = _ankle.Position;

            // A knee bends the way its foot points.
            var (hip, knee) = (_hip.Position, _knee.Position);
            var line = Vector3.Normalize(at - hip);
            var offset = knee - hip - line * Vector3.Dot(knee - hip, line);
            var backward = -Vector3.Dot(offset, _target.Forward);
            if (backward > _backward)
                (_backward, _backwardTime) = (backward, time);

            // In the air a leg may straighten short of its target; on the floor the foot must be where it is put.
            var miss = _target.Position.Y <= Planted ? Vector3.Distance(at, _target.Position) : 0;
            if (miss > _miss)
                (_miss, _missTime) = (miss, time);

            if (at.Y > Planted)
            {
                _downAt = null;
                return;
            }

            var flat = new Vector2(at.X, at.Z);
            _downAt ??= flat;
            var slide = Vector2.Distance(flat, _downAt.Value);
            if (slide > _slide)
                (_slide, _slideTime) = (slide, time);
        }

        public IEnumerable<string> Faults(string clip)
        {
            if (_slide > MostSlide)
                yield return $"{clip}: the {name} foot slides {_slide * 100:0.0} cm by {_slideTime:0.00} s";

            if (_backward > MostBackwardKnee)
                yield return $"{clip}: the {name} knee bends backward by {_backward * 100:0.0} cm at {_backwardTime:0.00} s";

            if (_miss > MostMiss)
                yield return $"{clip}: the {name} foot misses its target by {_miss * 100:0.0} cm at {_missTime:0.00} s";
        }

        public override string ToString() => $"{name} slides {_slide * 100:0.0} cm, misses {_miss * 100:0.0} cm";
    }
}
