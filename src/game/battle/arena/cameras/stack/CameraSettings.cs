using System.Numerics;

namespace CameraTools.Sources;

/// <summary>Remembers a camera's field of view and turn as it starts, so that whoever moves it can put them back.</summary>
public sealed class CameraSettings : Behaviour
{
    [Authored]
    private bool _isStaticCamera;

    private Camera? _cam;
    private float _fov;
    private Quaternion _rotation = Quaternion.Identity;

    /// <summary>Nobody else may turn or zoom this camera.</summary>
    public bool IsStaticCamera => _isStaticCamera;

    public void RestoreSettings()
    {
        if (_cam != null)
            _cam.FieldOfView = _fov;
        Transform.LocalRotation = _rotation;
    }

    protected override void OnStart()
    {
        _cam = Get<Camera>();
        _fov = _cam?.FieldOfView ?? 0;
        _rotation = Transform.LocalRotation;
    }
}
