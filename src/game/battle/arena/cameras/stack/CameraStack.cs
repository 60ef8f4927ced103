namespace Tavrel;

/// <summary>Decides which of the scene's cameras renders and hears: only the top of the stack is enabled.</summary>
public sealed class CameraStack : Behaviour, IDeinitable
{
    public const string NullPushMessage = "Can't push null to camera stack";

    /// <summary>Bottom first, top last; each camera at most once.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>Raised for the top camera as it is switched on (true) or off (false), before its flag changes.</summary>
    public event Action<Camera, bool> OnCameraChanged = delegate { };

    public Camera? TopCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>Makes the camera the enabled top; one already on the stack moves up.</summary>
    public void Push(Camera? camera)
    {
        if (camera == null)
        {
            Debug.LogError(NullPushMessage);
            return;
        }

        Cameras.Remove(camera);
        SetActiveCameraState(false);
        Cameras.Add(camera);
        SetActiveCameraState(true);
    }

    /// <summary>Takes the top away and enables the one below; the bottom camera is never popped.</summary>
    public void Pop()
    {
        if (Cameras.Count <= 1)
            return;

        SetActiveCameraState(false);
        Cameras.RemoveAt(Cameras.Count - 1);
        SetActiveCameraState(true);
    }

    /// <summary>Takes the camera off wherever it is; a camera below the top keeps its enabled flag.</summary>
    public void RemoveCamera(Camera? camera)
    {
        var index = camera == null ? -1 : Cameras.IndexOf(camera);
        if (index + 1 == Cameras.Count)
            Pop();
        else if (index != -1)
            Cameras.RemoveAt(index);
    }

    public void OnDeinit() { }

    private void SetActiveCameraState(bool state)
    {
        if (TopCamera is not { } top)
            return;

        OnCameraChanged(top, state);
        top.Enabled = state;
        if (top.Get<SoundListener>() is { } listener)
            listener.Enabled = state;
    }
}
