using System.Numerics;

namespace Tavrel;

/// <summary>Scales a unit plane so that it fills a camera's view: the given one's, or else its parent's.</summary>
public sealed class CameraSizedPlane : Behaviour
{
    [Authored]
    private Camera? _camera;

    public void SetCamera(Camera camera) => _camera = camera;

    protected override void OnStart()
    {
        _camera ??= Owner.Parent?.Get<Camera>();
        if (_camera != null)
            return;

        EngineLog.Error("CameraSizedPlane needs reference to Camera or be child of Camera");
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_camera is not { IsAlive: true })
            return;

        var distance = Vector3.Distance(Transform.Position, _camera.Transform.Position);
        var height = 2 * distance * MathF.Tan(float.DegreesToRadians(_camera.FieldOfView) / 2);
        Transform.LocalScale = new Vector3(height * _camera.Aspect, height, 1);
    }
}
