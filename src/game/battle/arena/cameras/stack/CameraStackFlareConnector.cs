namespace Tavrel;

/// <summary>Keeps the lens flares of its object drawn for whichever camera has just taken the top of the stack.</summary>
public sealed class CameraStackFlareConnector : InitableBehaviour
{
    [Dependency]
    private CameraStack? _cameraStack;

    private List<Flare> _flares = [];

    protected override void SafeStart()
    {
        _flares = Owner.GetAllBelow<Flare>(includeInactive: true);
        if (_cameraStack == null)
            return;

        _cameraStack.OnCameraChanged += OnCameraChanged;
    }

    protected override void OnDestroy()
    {
        if (_cameraStack != null)
            _cameraStack.OnCameraChanged -= OnCameraChanged;
    }

    private void OnCameraChanged(Camera camera, bool state)
    {
        if (!state)
            return;

        foreach (var flare in _flares)
            flare.Camera = camera;
    }
}
