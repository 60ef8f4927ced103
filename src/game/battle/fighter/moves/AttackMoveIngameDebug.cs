using System.Numerics;

namespace Tavrel.AttackMovesData;

/// <summary>The rays that a prediction tested, for a developer to look at.</summary>
public sealed class AttackMoveIngameDebug
{
    private readonly List<AttackMoveRay> _rayList = [];

    public AttackMoveRay[] Rays => [.. _rayList];

    public void StoreRay(Vector3 from, Vector3 to, bool isHitted) =>
        _rayList.Add(new AttackMoveRay(from, to, isHitted));
}
