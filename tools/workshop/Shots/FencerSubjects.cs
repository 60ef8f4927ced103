using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Workshop.Shots;

/// <summary>
/// The fencer: for each animator state a strip of eight moments from the side, in two rows, each moved on by the
/// clip's travel; and both bodies in several kits from the front.
/// </summary>
internal sealed class FencerSubjects : ISubjects
{
    private const string Graph = "fencer/animator";
    private const string Stage = "fencer/stage";
    private const int Frames = 8;
    private const int PerRow = 4;
    private const float Spacing = 2.6f;
    private const float RowHeight = 2.7f;

    public IEnumerable<Subject> FindIn(ContentStore content)
    {
        if (content.Load<AnimatorGraph>(Graph) is not { } graph)
            yield break;

        foreach (var (name, state) in graph.States)
            yield return new Subject($"fencer-{name}", world => Strip(world, name, state));

        yield return new Subject("fencer-kits", Kits);
    }

    private static Clip? ClipOf(AnimatorState state) => state.Clip ?? state.Blend.Values.LastOrDefault();

    private static void Strip(World world, string name, AnimatorState state)
    {
        world.Content.Require<Template>(Stage).Spawn();
        var clip = ClipOf(state);
        var length = clip?.Length ?? 1;
        for (var frame = 0; frame < Frames; frame++)
        {
            // A loop's last moment would be its first again.
            var time = length * frame / (clip is { Loops: true } ? Frames : Frames - 1);
            var (row, column) = (frame / PerRow, frame % PerRow);
            var along = (column - (PerRow - 1) / 2f) * Spacing - 0.9f;
            var travel = clip?.TravelAt(time) ?? Vector3.Zero;
            var place = new Vector3(along + travel.Z, RowHeight * (1 - row), 0);
            Pose(world, "Characters/Man", place, 90, name, time / length);
        }
    }

    private static void Kits(World world)
    {
        var stage = world.Content.Require<Template>(Stage).Spawn();
        stage.FindChild("Camera")!.Transform.SetLocalPose(new(0, 2.2f, -22), Rotations.FromEuler(2, 0, 0));
        for (var index = 0; index < 8; index++)
        {
            var body = index % 2 == 0 ? "Characters/Man" : "Characters/Woman";
            var place = new Vector3((index % PerRow - 1.5f) * 1.6f, RowHeight * (1 - index / PerRow), 0);
            Pose(world, body, place, 180 + 25, "Idle", 0.2f);
        }
    }

    private static SceneObject Pose(
        World world,
        string template,
        Vector3 place,
        float yaw,
        string state,
        float progress,
        string weapon = "foil_05"
    )
    {
        var body = world.Content.Require<Template>(template).Spawn(place, Rotations.FromEuler(0, yaw, 0));
        body.GetBelow<WeaponChanger>()?.SetWeapon(weapon);
        var animator = body.Require<Animator>();
        animator.Play(state, 0, progress);
        animator.Speed = 0;
        return body;
    }
}
