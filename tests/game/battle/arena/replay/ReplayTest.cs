using System.Numerics;
using KorvoLib.Replay;

namespace Tavrel.Tests;

/// <summary>A world with the replay's manager, in which objects are moved along the piste by the game clock.</summary>
public abstract class ReplayTest : IDisposable
{
    protected ReplayTest()
    {
        TimeSwitcher.SetTimescale(TimeType.Game, 1);
        TimeSwitcher.SetTimescale(TimeType.Pause, 1);
        Manager = World.Add<ReplayManager>();
        ContainerHolder.Container.RegisterInstance(Manager);
        Manager.OnReplayEnd += () => Ends++;
    }

    protected TestWorld World { get; } = new();

    protected ReplayManager Manager { get; }

    protected int Ends { get; private set; }

    protected float Now => World.World.Time.Now;

    public void Dispose() => World.Dispose();

    protected T Replayable<T>()
        where T : InitableBehaviour, new()
    {
        var replayable = World.Add<T>();
        InitableBehaviour.Initialize(replayable.Owner, recursive: false);
        return replayable;
    }

    /// <summary>Steps with the object at x = the game time, until the game time passes <paramref name="until"/>.</summary>
    protected void MoveAlong(Transform mover, float until)
    {
        while (Now < until)
        {
            mover.LocalPosition = new(Now, 0, 0);
            World.Step();
        }
    }

    /// <summary>Steps until the replay is over, and gives where the object was after each step of it.</summary>
    protected List<Vector3> WatchReplay(Transform mover, int mostSteps = 600)
    {
        List<Vector3> seen = [];
        for (var step = 0; step < mostSteps && (Manager.IsPlaying || seen.Count == 0); step++)
        {
            World.Step();
            if (Manager.IsPlaying)
                seen.Add(mover.LocalPosition);
        }

        return seen;
    }
}
