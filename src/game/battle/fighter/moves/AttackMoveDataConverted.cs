using System.Numerics;

namespace Tavrel;

/// <summary>One recorded frame of a move, laid into the world from the pose at which the move began.</summary>
public readonly struct AttackMoveDataConverted
{
    public AttackMoveDataConverted(Vector3 initialPosition, Quaternion initialRotation, S.MoveFrameData data)
    {
        WeaponRootPos = ToWorld(data.WeaponRootPos);
        WeaponTipPos = ToWorld(data.WeaponTipPos);
        AttackerPos = ToWorld(data.AttackerPos);
        HeadHitBoxPos = ToWorld(data.HeadCollisionPos);
        ChestHitBoxPos = ToWorld(data.ChestCollisionPos);

        Vector3 ToWorld(S.Vect3? point) =>
            VectorUtils.TransformPoint(initialPosition, initialRotation, Vector3.One, VectorUtils.ToEngineV3(point));
    }

    public Vector3 WeaponRootPos { get; }

    public Vector3 WeaponTipPos { get; }

    public Vector3 AttackerPos { get; }

    public Vector3 HeadHitBoxPos { get; }

    public Vector3 ChestHitBoxPos { get; }
}
