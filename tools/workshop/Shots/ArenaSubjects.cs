using System.Numerics;
using Tavrel.Engine;
using Tavrel.Workshop.Arenas;

namespace Tavrel.Workshop.Shots;

/// <summary>
/// Each arena with two fencers on their marks, from the fight camera's place and from the intro's wide look; and close
/// looks at its referee, at the judge furthest along the piste and at the stand behind the piste.
/// </summary>
internal sealed class ArenaSubjects : ISubjects
{
    // A close look stands this far before a judge and a little aside, at the height of a seated viewer's eye.
    private const float JudgeDistance = 3.2f;
    private const float JudgeFieldOfView = 30;
    private static readonly Vector3 Chest = new(0, 1.25f, 0);

    public IEnumerable<Subject> FindIn(ContentStore content) =>
        (
            from arena in ArenaStage.Arenas
            from view in ArenaStage.Views
            select new Subject($"arenas-{arena}-{view.Name}", world => ArenaStage.Open(world, arena, view))
        ).Concat(
            from arena in ArenaStage.Arenas
            from close in new (string Name, Func<World, Animator?> Judge)[]
            {
                ("referee", world => world.Scenes.Find<ArenaJudgesController>()?.Referee),
                ("judge", FurthestJudge),
            }
            select new Subject(
                $"arenas-{arena}-{close.Name}",
                world => FrameJudge(ArenaStage.Open(world, arena, ArenaStage.Views[0]), close.Judge(world))
            )
        );

    // A hall without judges keeps the fight camera's look.
    private static void FrameJudge(Camera camera, Animator? judge)
    {
        if (judge == null)
            return;

        var at = judge.Transform.Position + Chest;
        var facing = judge.Transform.Rotation.Turn(-Vector3.UnitZ) with { Y = 0 };
        var aside = Vector3.Cross(Vector3.UnitY, facing);
        camera.FieldOfView = JudgeFieldOfView;
        camera.Transform.Position =
            at + JudgeDistance * Vector3.Normalize(facing) + 0.8f * aside + new Vector3(0, 0.3f, 0);
        camera.Transform.LookAt(at);
    }

    private static Animator? FurthestJudge(World world) =>
        world
            .Scenes.FindAll<ArenaJudgeHeadTracking>()
            .Select(judge => judge.Require<Animator>())
            .MaxBy(judge => MathF.Abs(judge.Transform.Position.X));
}
