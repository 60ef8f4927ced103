using System.Numerics;

namespace Tavrel;

/// <summary>
/// Sways the camera a little with the pointer across the window, as much as <see cref="Scale"/> allows. The camera
/// rests where it was last put: the menu's staging moves it between screens, and the sway starts from there.
/// </summary>
public sealed class CamAnim : Behaviour
{
    private Quaternion _desiredRotation = Quaternion.Identity;
    private Quaternion _defaultRotation = Quaternion.Identity;
    private Quaternion _applied = Quaternion.Identity;

    /// <summary>Degrees, at the window's left edge.</summary>
    public float YawMin { get; set; }

    /// <summary>Degrees, at the window's right edge.</summary>
    public float YawMax { get; set; }

    /// <summary>Degrees, at the window's top edge: the pointer's height is measured down from there.</summary>
    public float PitchMin { get; set; }

    /// <summary>Degrees, at the window's bottom edge.</summary>
    public float PitchMax { get; set; }

    public float Pitch { get; set; }

    public float Yaw { get; set; }

    /// <summary>How much of the sway reaches the camera: 0 none, 1 all. Off until someone raises it.</summary>
    public float Scale { get; set; } = 1;

    public Camera? Camera { get; private set; }

    protected override void OnStart()
    {
        Scale = 0;
        Camera = Get<Camera>();
        Pitch = (PitchMin + PitchMax) / 2;
        Yaw = (YawMin + YawMax) / 2;
        _defaultRotation = Transform.LocalRotation;
        _applied = _defaultRotation;
    }

    protected override void OnUpdate()
    {
        // A turn that is not the sway's own, a staging's or a tween's, is the new place to rest.
        if (Transform.LocalRotation != _applied)
            _defaultRotation = Transform.LocalRotation;

        // A desktop has no gyroscope: the pointer's place across the window stands in for the device's tilt.
        var across = World.Input.Pointer / Display.LogicalSize;
        var pitch = float.Lerp(PitchMin, PitchMax, Math.Clamp(across.Y, 0, 1));
        var yaw = float.Lerp(YawMin, YawMax, Math.Clamp(across.X, 0, 1));
        _desiredRotation = Rotations.FromEuler(pitch, yaw, 0);
        _applied = Quaternion.Normalize(Quaternion.Lerp(_defaultRotation, _desiredRotation, Math.Clamp(Scale, 0, 1)));
        Transform.LocalRotation = _applied;
    }
}
