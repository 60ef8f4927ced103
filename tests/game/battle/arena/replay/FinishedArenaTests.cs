using System.Runtime.CompilerServices;
using Tavrel.Engine;

namespace Tavrel.Tests;

/// <summary>A finished bout's arena goes with it: nothing of it stays reachable from the game that fenced it.</summary>
public sealed class FinishedArenaTests : BoutTest
{
    // As start-up leaves it: the menu's camera at the bottom of the stack, under each bout's cameras.
    public FinishedArenaTests() => Service<CameraStack>().Push(new SceneObject("Main Camera").Add<Camera>());

    [Fact]
    public void No_object_of_a_finished_arena_stays_reachable_after_lost_and_won_bouts()
    {
        List<(string What, WeakReference Ref)> gone = [];
        // Lost bouts leave their recorded sounds unreplayed; a won one plays its replay first.
        foreach (var won in (bool[])[false, false, true])
        {
            StartLevel("test1");
            gone.AddRange(WatchTheArena());
            for (var round = 0; round < Round.MaxPoints; round++)
            {
                if (won)
                    PlayerTouches();
                else
                    OpponentTouches();
            }

            WaitFor(GameBBMediatorFSM.FsmState.BattleResult);
            Mediator.FinishBattle();
            WaitFor(GameBBMediatorFSM.FsmState.Menu);
            World.Step(3);
        }

        for (var collection = 0; collection < 3; collection++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        Assert.Empty(gone.Where(each => each.Ref.IsAlive).Select(each => each.What).Distinct());
    }

    // Apart, so that no local of the test keeps an arena's object.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<(string, WeakReference)> WatchTheArena()
    {
        var scene = World.World.Scenes.FindByTag("Arena")?.Scene;
        Assert.NotNull(scene);
        List<(string, WeakReference)> watched = [];
        List<Component> parts = [];
        foreach (var root in scene.RootObjects)
        {
            watched.Add((root.Name, new WeakReference(root)));
            root.GetAllBelow(includeInactive: true, parts);
        }

        foreach (var part in parts)
            watched.Add((part.GetType().Name, new WeakReference(part)));

        // The pieces that a finished bout was seen to keep, named so that a missing one fails here.
        Assert.Contains(parts, part => part is ArenaSoundController);
        Assert.Contains(parts, part => part is IntroCamera);
        var photographer = parts.OfType<FinishRoundCamera>().Single();
        Assert.NotNull(photographer.Photo);
        watched.Add(("the round's photo", new WeakReference(photographer.Photo)));
        return watched;
    }
}
