/*
 * Each frame runs one of two modes: Float, which orbits the target by drift or drag, or Focus,
 * which glides to the pose given to SetFocus. The first Focus frame stores the pose it leaves, and
 * Float later glides back there before it orbits again. The mode setters change only flags, the
 * drift speed and the field of view aimed for; OnUpdate then moves the camera towards them.
 * Leaving photo mode or resuming the float restores values that OnStart records, so OnStart has to
 * run first.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>
/// A camera that circles its target on its own, follows the pointer's drags round and up and down, and can glide to
/// a focus pose and back with its field of view easing.
/// </summary>
public sealed class qpxCameraRotate : Behaviour
{
    /// <summary>
    /// Share of the remaining gap closed per second: a frame of 1/60 s covers 2/60 of it, about 3%,
    /// so a glide starts fast and slows towards its end.
    /// </summary>
    private const float GlideRate = 2;
    private const float ReachedDistance = 0.01f;

    [Authored]
    public float floatingSpeed = 1;

    [Authored]
    public float mouseSensX = 15;

    [Authored]
    public float mouseSensY = 15;

    [Authored]
    public VerticalConstraint verticalConstr = new() { min = float.MinValue, max = float.MaxValue };

    [Authored]
    public float decalFOV = 40;

    [Authored]
    public float visualPartFov = 40;

    [Authored]
    public SceneObject? car;

    [Authored]
    public bool isSetupCamera;

    [Authored]
    public Behaviour? cameraLight;

    private int _moveDir = 1;
    private bool _isFloatAround = true;
    private Transform? _focus;
    /// <summary>
    /// Set by the first Focus frame and cleared only once Float has glided back to it, so a second
    /// focus or an interrupted return still ends at the pose where the orbit was left.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)? _rememberedPose;
    private bool _isCanMoveByMouse = true;
    private float _startFov;
    private float _defaultFloatingSpeed;
    private Vector2 _lastPointer;
    private float _fovDestination;
    private bool _isPhotoMode;
    private Camera? _camera;

    public int MoveDirection => _moveDir;

    public bool IsFloating => _isFloatAround;

    public float FovDestination => _fovDestination;

    public void SetFocus(Transform focus) => (_focus, _isFloatAround) = (focus, false);

    public void SetPhotoMode(bool on)
    {
        _isPhotoMode = on;
        if (on)
        {
            // Stops the drift only: drags still orbit, and Float skips the return glide while
            // photo mode is on.
            floatingSpeed = 0;
            return;
        }

        (_isFloatAround, floatingSpeed, _fovDestination) = (true, _defaultFloatingSpeed, _startFov);
    }

    public void SetFloat(bool floating)
    {
        _isFloatAround = floating;
        if (floating)
            _fovDestination = _startFov;
    }

    public void SetFovDestination(float fieldOfView) => _fovDestination = fieldOfView;

    public void SetFOVMode(FOV_MODE mode) => _fovDestination = mode == FOV_MODE.DECAL ? decalFOV : visualPartFov;

    public void ToggleLight(bool on)
    {
        if (cameraLight != null)
            cameraLight.Enabled = on;
    }

    public static bool IsClickOnScreen(Camera camera) => true;

    protected override void OnStart()
    {
        _camera = Get<Camera>();
        _startFov = _camera?.FieldOfView ?? 40;
        _fovDestination = _startFov;
        LookAtTarget();
        _lastPointer = World.Input.Pointer;
        _defaultFloatingSpeed = floatingSpeed;
    }

    protected override void OnUpdate()
    {
        if (_isFloatAround && !isSetupCamera)
            Float();
        else
            Focus();

        // Taken last and in both modes, so the next frame's drag is measured from this frame's
        // pointer.
        _lastPointer = World.Input.Pointer;
    }

    private void Float()
    {
        // Until the return glide arrives, drags and drift are skipped, as they would pull the
        // camera off its way.
        if (_rememberedPose is { } pose && !_isPhotoMode)
        {
            if (GlideTo(pose.Position, pose.Rotation))
                _rememberedPose = null;
            return;
        }

        var input = World.Input;
        if (input.WasPressed(Key.Pointer))
        {
            _isCanMoveByMouse = true;
            // Makes the movement of the press frame zero, so the camera does not leap by the
            // pointer's distance from its last place.
            _lastPointer = input.Pointer;
        }

        var seconds = Time.Delta;
        if (input.IsHeld(Key.Pointer) && _isCanMoveByMouse)
        {
            var dx = input.Pointer.X - _lastPointer.X;
            // Without sideways movement there is no sign to take, so the later drift keeps its
            // last direction.
            if (dx != 0)
                _moveDir = dx < 0 ? -1 : 1;

            var position = Transform.Position;
            // The pointer's y grows upward, as a drag up should lift the camera.
            var wanted = Math.Clamp(
                position.Y - (input.Pointer.Y - _lastPointer.Y),
                verticalConstr.min,
                verticalConstr.max
            );
            // With a sensitivity of 15 and a frame of 1/60 s, a quarter of the wanted change is
            // applied. The second clamp brings a camera that starts outside the range straight
            // into it.
            var height = Math.Clamp(
                float.Lerp(position.Y, wanted, Math.Clamp(mouseSensY * seconds, 0, 1)),
                verticalConstr.min,
                verticalConstr.max
            );
            Transform.Position = position with { Y = height };
            // Aims from the new height before the orbit, which turns position and rotation alike
            // and so keeps this aim. Ten units of sideways drag in 1/60 s give 10 * 15 / 60 = 2.5
            // degrees.
            LookAtTarget();
            Orbit(dx * seconds * mouseSensX);
        }
        else
        {
            Orbit(floatingSpeed * _moveDir * seconds);
        }

        EaseFieldOfView();
    }

    private void Focus()
    {
        // The press changes the mode for the next frame; this frame still takes its step towards
        // the focus. While isSetupCamera is set, OnUpdate keeps coming here regardless.
        if (World.Input.WasPressed(Key.Pointer))
        {
            _isFloatAround = true;
            _fovDestination = _startFov;
        }

        _rememberedPose ??= (Transform.Position, Transform.Rotation);
        if (_focus != null)
            GlideTo(_focus.Position, _focus.Rotation);
    }

    private bool GlideTo(Vector3 position, Quaternion rotation)
    {
        // A frame longer than half a second would give a step above 1 and overshoot, hence the
        // clamp.
        var step = Math.Clamp(GlideRate * Time.Delta, 0, 1);
        Transform.Position = Vector3.Lerp(Transform.Position, position, step);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, step);
        // A lerp nears its end without landing on it, so a small distance counts as arrival. The
        // field of view is tested from one side: aiming for 60, a view of 58 glides on, while 59
        // or anything wider passes and is set to 60.
        if (
            _camera != null
            && Vector3.Distance(Transform.Position, position) <= ReachedDistance
            && _camera.FieldOfView >= _fovDestination - 1
        )
        {
            _camera.FieldOfView = _fovDestination;
            return true;
        }

        EaseFieldOfView();
        return false;
    }

    private void EaseFieldOfView()
    {
        if (_camera != null)
            _camera.FieldOfView = float.Lerp(
                _camera.FieldOfView,
                _fovDestination,
                Math.Clamp(GlideRate * Time.Delta, 0, 1)
            );
    }

    private void Orbit(float degrees)
    {
        if (car == null || degrees == 0)
            return;

        // Turning the offset from the pivot about the vertical keeps distance and height; the same
        // turn on the rotation keeps the target at the same place in view.
        var pivot = car.Transform.Position;
        var turn = Rotations.About(Vector3.UnitY, degrees);
        Transform.Position = pivot + Vector3.Transform(Transform.Position - pivot, turn);
        Transform.Rotation = turn * Transform.Rotation;
    }

    private void LookAtTarget()
    {
        if (car != null)
            Transform.Rotation = Rotations.Looking(car.Transform.Position - Transform.Position);
    }
}
