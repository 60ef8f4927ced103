using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>Skins a body on the processor as the scene shader does, for tests that look at its surface in a pose.</summary>
internal static class BodySkin
{
    /// <summary>Each bone's move from where it stood at rest to where it stands now.</summary>
    public static Matrix4x4[] MovesFromRest(IReadOnlyList<Transform> bones, IReadOnlyList<Matrix4x4> rest) =>
        [
            .. bones.Select(
                (bone, index) =>
                {
                    Matrix4x4.Invert(rest[index], out var fromRest);
                    return fromRest * bone.LocalToWorld;
                }
            ),
        ];
}
