using System.Numerics;

namespace Tavrel;

/// <summary>Turns an arena object, such as a television camera on its stand, to follow the fighters.</summary>
public sealed class ArenaCameraMotion : InitableBehaviour
{
    private const float TurnRate = 4;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    protected override void SafeUpdate()
    {
        if (_player == null || _opponent == null)
            return;

        var aim = (_player.Transform.Position + _opponent.Transform.Position) / 2 + Vector3.UnitY;
        var look = Rotations.Looking(Transform.Position - aim);
        var level = look with { Z = 0 };
        var turned = Quaternion.Slerp(Transform.Rotation, level, Math.Clamp(Time.Delta * TurnRate, 0, 1));
        Transform.Rotation = Quaternion.Normalize(turned);
    }
}
