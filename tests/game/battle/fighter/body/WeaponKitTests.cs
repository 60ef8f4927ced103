using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>
/// What the weapon in hand changes on the body: the sabre's cuts, drawn in place of the thrusts on their timing, and
/// the lamé of the foil and the sabre.
/// </summary>
public sealed class WeaponKitTests : IDisposable
{
    private static readonly string[] Attacks = ["Jab", "Lunge"];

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
    [InlineData("Jab")]
    [InlineData("Lunge")]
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

        // While a touch can land, the blade lies where the thrust lays it, so the two touch the same target.
        var (start, end) = (Time(thrust, "HitStart"), Time(thrust, "HitEnd"));
        var (withFoil, withSabre) = (Tips(attack, "foil_05", start, end), Tips(attack, "sabre_cadet", start, end));
        Assert.All(
            withFoil.Zip(withSabre),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.01f)
        );

        // Before it, the sabre's blade rises well above the thrust's.
        var risen =
            Tips(attack, "sabre_cadet", 0, start).Max(tip => tip.Y)
            - Tips(attack, "foil_05", 0, start).Max(tip => tip.Y);
        Assert.True(risen > 0.3f, $"the cut's point rises only {risen:0.00} m above the thrust's");
    }

    private static float Time(Clip clip, string marker) => clip.Markers.First(each => each.Name == marker).Time;

    private List<Vector3> Tips(string attack, string weapon, float from, float to)
    {
        var body = _world.World.Content.Require<Template>("Characters/Man").Spawn();
        body.GetBelow<WeaponChanger>()!.SetWeapon(weapon);
        var animator = body.Require<Animator>();
        animator.Play(attack);
        _world.Step();
        var tip = body.FindInChildren("tip")!.Transform;
        var tips = new List<Vector3>();
        for (var step = 0; step * Clock.StepSeconds < to; step++)
        {
            if (step * Clock.StepSeconds >= from)
                tips.Add(tip.Position);
            _world.Step();
        }

        body.DestroyNow();
        return tips;
    }
}
