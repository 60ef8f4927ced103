namespace Tavrel;

/// <summary>Puts its object's camera on the stack when it starts, or keeps it dark until someone pushes it.</summary>
public sealed class CameraStackNode : InitableBehaviour
{
    [Dependency]
    private CameraStack? _stack;

    [Authored]
    public bool activateOnStart;

    protected override void SafeStart()
    {
        var camera = Get<Camera>();
        if (activateOnStart)
        {
            _stack?.Push(camera);
            return;
        }

        if (Get<SoundListener>() is { } listener)
            listener.Enabled = false;
        if (camera != null)
            camera.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (_stack != null && Get<Camera>() is { } camera)
            _stack.RemoveCamera(camera);
    }
}
