using System.Numerics;

namespace Tavrel;

/// <summary>A move's recorded blade path beside the path it really took in the game, both from the same start pose.</summary>
public sealed class AttackMoveAnimationCompareData(
    S.MoveRecordData realData,
    S.MoveRecordData storedData,
    Vector3 initialPos,
    Quaternion initialRot
)
{
    public static readonly Colour StoredColour = new(0, 1, 0);
    public static readonly Colour RealColour = new(1, 0, 0);

    public S.MoveRecordData RealData => realData;

    public S.MoveRecordData StoredData => storedData;

    /// <summary>
    /// Lays out the frames that both records have, each as the attacker's point of radius twice the size and the blade
    /// from root to tip with points of the size: the stored one first, then the real one.
    /// </summary>
    public List<MoveGizmo> DrawGizmos(float size)
    {
        var count = Math.Min(realData.Frames.Count, storedData.Frames.Count);
        var shapes = new List<MoveGizmo>(count * 2);
        for (var index = 0; index < count; index++)
        {
            shapes.Add(Shape(storedData.Frames[index], StoredColour));
            shapes.Add(Shape(realData.Frames[index], RealColour));
        }

        return shapes;

        MoveGizmo Shape(S.MoveFrameData frame, Colour colour)
        {
            var laid = new AttackMoveDataConverted(initialPos, initialRot, frame);
            return new MoveGizmo(laid.AttackerPos, laid.WeaponRootPos, laid.WeaponTipPos, size, colour);
        }
    }
}
