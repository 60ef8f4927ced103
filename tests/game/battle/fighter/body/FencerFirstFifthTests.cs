using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>
/// What the opponent sees of each move in its first fifth of a second, from the side that the bout is filmed from:
/// the point, the sword hand, the front foot and the trunk.
/// </summary>
public sealed class FencerFirstFifthTests(ITestOutputHelper output) : IDisposable
{
    private const float ReadingSeconds = 0.2f;

    // Some part of one move stands this far from the same part of any other by half the reading time, and further
    // by its end, so that the opponent can start to answer before the move has shown itself whole.
    private const float LeastApartAtHalf = 0.1f;
    private const float LeastApartAtEnd = 0.15f;

    // The bout's camera looks across the piste, so depth across it does not show: only along the piste and up.
    private static Vector2 Side(Vector3 at) => new(at.Z, at.Y);

    private static readonly string[] Parts = ["tip", "WristR", "AnkleR", "Neck"];

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("foil_05")]
    [InlineData("sabre_cadet")]
    public void Every_pair_of_moves_parts_clearly_within_the_first_fifth_of_a_second_seen_from_the_side(string weapon)
    {
        (string State, float StepDist)[] moves =
        [
            ("Idle", 0),
            ("MoveForward", 0),
            ("MoveBackward", 0),
            ("Jab", 0),
            ("Lunge", 0),
            ("Parry", 0),
            ("CounterAttack", 0),
            ("Feint", 0),
        ];
        var seen = moves.ToDictionary(move => move.State, move => Watch(move.State, move.StepDist, weapon));
        var faults = new List<string>();
        foreach (var (index, first) in moves.Index())
        {
            foreach (var second in moves.Skip(index + 1))
            {
                var (a, b) = (seen[first.State], seen[second.State]);
                var (half, end) = (Apart(a[a.Count / 2 - 1], b[b.Count / 2 - 1]), Apart(a[^1], b[^1]));
                output.WriteLine(
                    $"{weapon} {first.State} and {second.State}: {half * 100:0} cm apart at half time, {end * 100:0} cm at the end"
                );
                if (half < LeastApartAtHalf || end < LeastApartAtEnd)
                    faults.Add(
                        $"{weapon}: {first.State} and {second.State} look alike, {half * 100:0} cm apart at half time and {end * 100:0} cm at the end"
                    );
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // How far apart the two poses' most different part stands.
    private static float Apart(Vector2[] a, Vector2[] b) => a.Zip(b, Vector2.Distance).Max();

    // Each part's place, step by step, through the first fifth of a second.
    private List<Vector2[]> Watch(string state, float stepDist, string weapon)
    {
        var body = _world.World.Content.Require<Template>("Characters/Man").Spawn();
        body.GetBelow<WeaponChanger>()!.SetWeapon(weapon);
        var animator = body.Require<Animator>();
        animator.MovesItsObject = true;
        animator.SetFloat("StepDist", stepDist);
        animator.Play(state);
        _world.Step();
        var parts = Parts.Select(part => body.FindInChildren(part)!.Transform).ToArray();
        var seen = new List<Vector2[]>();
        for (var step = 0; step < MathF.Round(ReadingSeconds * Clock.StepsPerSecond); step++)
        {
            _world.Step();
            seen.Add(parts.Select(part => Side(part.Position)).ToArray());
        }

        body.DestroyNow();
        return seen;
    }
}
