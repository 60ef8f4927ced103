namespace Tavrel.Tests;

/// <summary>A world past start-up with the camera stack in its container, for the cameras' own components.</summary>
public abstract class CameraRigTest : IDisposable
{
    protected CameraRigTest()
    {
        ContainerHolder.Container.RegisterSceneSingleton<CameraStack>();
        GameInitState.InitComplete = true;
        Stack = ContainerHolder.Container.Require<CameraStack>();
    }

    protected TestWorld World { get; } = new();

    protected CameraStack Stack { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A camera with its ears, started after a step.</summary>
    protected Camera Spawn(string yaml)
    {
        var camera = World.Spawn(yaml).Require<Camera>();
        World.Step();
        return camera;
    }
}
