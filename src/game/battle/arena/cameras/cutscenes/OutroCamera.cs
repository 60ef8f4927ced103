using System.Numerics;

namespace Tavrel;

/// <summary>The bout's closing shot: it turns slowly about the two fighters until it is stopped.</summary>
public sealed class OutroCamera : CutsceneCamera
{
    private const float DriftDegrees = 5;
    private const float TargetShare = 0.3f;
    private const float TargetHeight = 0.7f;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    [Authored]
    private float _rotationSpeed = 5;

    public void Stop() => CloseCutscene();

    protected override void SafeStart()
    {
        base.SafeStart();
        ContainerHolder.Container.BuildUp(this);
    }

    // Replaces the cutscene's own step: an outro never ends by itself.
    protected override void SafeUpdate()
    {
        if (!IsActive || _player == null || _opponent == null)
            return;

        var target =
            Vector3.Lerp(_player.Transform.Position, _opponent.Transform.Position, TargetShare)
            + new Vector3(0, TargetHeight, 0);
        var look = Rotations.Looking(target - Transform.Position);
        var step = Math.Clamp(_rotationSpeed * Time.Delta, 0, 1);
        var drift = Quaternion.Lerp(Quaternion.Identity, Rotations.About(Vector3.UnitY, DriftDegrees), step);
        Transform.Rotation = Quaternion.Normalize(drift * Quaternion.Lerp(Transform.Rotation, look, step));
    }
}
