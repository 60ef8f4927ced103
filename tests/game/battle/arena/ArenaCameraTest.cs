using System.Reflection;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The bout's mediator and two bare fencers with the camera stack, on a level whose camera and track a test chooses.</summary>
public abstract class ArenaCameraTest : FencerTest, IDisposable
{
    protected const string Level = "test1";

    private readonly CampaignLevelDef _level;
    private readonly (CampaignCameraType, ArenaTrackId) _shipped;

    protected ArenaCameraTest()
    {
        _level = ContainerHolder.Container.Require<Definitions>().LevelDefsById[Level];
        _shipped = (_level.CameraType, _level.ArenaTrackId);
        ContainerHolder
            .Container.RegisterSceneSingleton<CameraStack>()
            .RegisterCameras()
            .RegisterSceneTag<ArenaStartPosController>(BoutRegistrations.StartPositionsTag);
        Stack = ContainerHolder.Container.Require<CameraStack>();
    }

    protected CameraStack Stack { get; }

    /// <summary>The level of the bout; its design row is put back as shipped when the test ends.</summary>
    protected void PlayLevel(CampaignCameraType cameraType, ArenaTrackId track)
    {
        (_level.CameraType, _level.ArenaTrackId) = (cameraType, track);
        Mediator.CurrentLevelId = Level;
    }

    /// <summary>Spawns the rig and starts it after a step, as the arena's load leaves it.</summary>
    protected SceneObject SpawnRig(string yaml)
    {
        var rig = World.Spawn(yaml);
        World.Step();
        InitableBehaviour.Initialize(rig, recursive: true);
        return rig;
    }

    protected void Raise(string mediatorEvent) =>
        (
            (Action?)
                typeof(GameBBMediator)
                    .GetField(mediatorEvent, BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(Mediator)
        )?.Invoke();

    void IDisposable.Dispose()
    {
        (_level.CameraType, _level.ArenaTrackId) = _shipped;
        base.Dispose();
    }
}
