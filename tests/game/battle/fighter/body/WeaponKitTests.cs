using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>
/// What the weapon in hand changes on the body: the sabre's cuts, drawn in place of the thrusts on their timing, and
/// the lamé of the foil and the sabre.
/// </summary>
public sealed class WeaponKitTests : IDisposable
{
    // Every attack that a fencer plays, and the defences that move the blade in the sabre's own way.
    private static readonly string[] Attacks =
    [
        "Jab",
        "Lunge",
        "Feint",
        "Doublet",
        "CounterAttack",
        "CounterTemp",
        "Beat",
        "Remise",
        "Volt",
    ];

    public static TheoryData<string> EachAttack => [.. Attacks];

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_sabre_in_hand_cuts_and_a_foil_put_back_in_its_place_thrusts_again()
    {
        var body = _world.World.Content.Require<Template>("Characters/Man").Spawn();
        var changer = body.GetBelow<WeaponChanger>()!;
        var animator = body.Require<Animator>();

        foreach (var (weapon, folder) in new[] { ("sabre_cadet", "fencer/clips/sabre/"), ("foil_05", "fencer/clips/") })
        {
            changer.SetWeapon(weapon);
            foreach (var attack in Attacks)
            {
                animator.Play(attack);
                _world.Step();
                Assert.Same(_world.World.Content.Require<Clip>(folder + attack), animator.CurrentClips()[0].Clip);
            }
        }

        // A state that can touch and is not drawn as a cut would thrust with the sabre in hand.
        var graph = _world.World.Content.Require<AnimatorGraph>("fencer/animator");
        var touching = graph.States.Where(state => state.Value.Clip?.Markers.Any(IsHitStart) == true);
        Assert.All(touching, state => Assert.Contains(state.Key, Attacks));
    }

    [Theory]
    [InlineData("Characters/Man")]
    [InlineData("Characters/Woman")]
    public void The_lame_is_worn_with_the_foil_and_the_sabre_and_not_with_the_epee(string build)
    {
        var body = _world.World.Content.Require<Template>(build).Spawn();
        var changer = body.GetBelow<WeaponChanger>()!;
        var lame = body.FindChild(WeaponKit.LameName)!;

        foreach (
            var (weapon, worn) in new[]
            {
                ("foil_05", true),
                ("epee_sentry", false),
                ("sabre_cadet", true),
                ("epee_verdict", false),
            }
        )
        {
            changer.SetWeapon(weapon);
            Assert.True(lame.IsActive == worn, $"{weapon}: the lamé is {(lame.IsActive ? "worn" : "not worn")}");
        }
    }

    [Theory]
    [MemberData(nameof(EachAttack))]
    public void A_cut_lasts_as_long_as_its_thrust_and_lands_where_the_thrust_does(string attack)
    {
        var (thrust, cut) = (
            _world.World.Content.Require<Clip>("fencer/clips/" + attack),
            _world.World.Content.Require<Clip>("fencer/clips/sabre/" + attack)
        );
        Assert.Equal(thrust.Length, cut.Length);
        Assert.Equal(
            thrust.Markers.Select(each => (each.Time, each.Name)),
            cut.Markers.Select(each => (each.Time, each.Name))
        );

        var (withFoil, withSabre) = (
            Tips(attack, "foil_05", thrust.Length),
            Tips(attack, "sabre_cadet", thrust.Length)
        );
        var from = 0f;
        foreach (var start in thrust.Markers.Where(IsHitStart).Select(each => each.Time))
        {
            var end = thrust.Markers.First(each => each.Name == "HitEnd" && each.Time > start).Time;

            // While a touch can land, the blade lies where the thrust lays it, so the two touch the same target.
            Assert.All(
                During(withFoil, start, end).Zip(During(withSabre, start, end)),
                pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.01f)
            );

            // Before it, the sabre's blade rises well above the thrust's, to come down onto the target.
            var risen =
                During(withSabre, from, start).Max(tip => tip.Y) - During(withFoil, from, start).Max(tip => tip.Y);
            Assert.True(
                risen > 0.3f,
                $"before {start:0.00} s the cut's point rises only {risen:0.00} m above the thrust's"
            );
            from = end;
        }
    }

    private static bool IsHitStart(Marker marker) => marker.Name == "HitStart";

    private static IEnumerable<Vector3> During(List<Vector3> tips, float from, float to) =>
        tips.Where((_, step) => step * Clock.StepSeconds >= from && step * Clock.StepSeconds < to);

    private List<Vector3> Tips(string attack, string weapon, float length)
    {
        var body = _world.World.Content.Require<Template>("Characters/Man").Spawn();
        body.GetBelow<WeaponChanger>()!.SetWeapon(weapon);
        var animator = body.Require<Animator>();
        animator.Play(attack);
        _world.Step();
        var tip = body.FindInChildren("tip")!.Transform;
        var tips = new List<Vector3>();
        for (var step = 0; step * Clock.StepSeconds < length; step++)
        {
            tips.Add(tip.Position);
            _world.Step();
        }

        body.DestroyNow();
        return tips;
    }
}
