using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// The bones that a corner of a mesh follows, up to four, and how much of each: their indices, a byte each from the
/// lowest, then the shares of the second, third and fourth. The first takes what the others leave, so a corner that
/// says nothing follows bone 0 alone.
/// </summary>
public readonly record struct BoneBlend(uint Bones, Vector3 Shares)
{
    public const int Most = 4;

    // Shares this small are dropped, so that a corner pays only for the bones that move it.
    private const float LeastShare = 1e-3f;

    public static BoneBlend Of(int bone) => new((uint)bone, Vector3.Zero);

    /// <summary>The heaviest four of the bones given, with their shares scaled to add up to one.</summary>
    public static BoneBlend Of(IEnumerable<(int Bone, float Share)> shares)
    {
        var heaviest = shares
            .GroupBy(each => each.Bone, each => each.Share)
            .Select(group => (Bone: group.Key, Share: group.Sum()))
            .Where(each => each.Share > LeastShare)
            .OrderByDescending(each => each.Share)
            .ThenBy(each => each.Bone)
            .Take(Most)
            .ToArray();
        var total = heaviest.Sum(each => each.Share);
        if (total <= 0)
            return default;

        var (bones, rest) = (0u, new float[Most - 1]);
        foreach (var (slot, (bone, share)) in heaviest.Index())
        {
            bones |= (uint)bone << (8 * slot);
            if (slot > 0)
                rest[slot - 1] = share / total;
        }

        return new(bones, new(rest[0], rest[1], rest[2]));
    }

    public int Bone(int slot) => (int)((Bones >> (8 * slot)) & 0xFF);

    public float Share(int slot) =>
        slot switch
        {
            0 => 1 - Shares.X - Shares.Y - Shares.Z,
            1 => Shares.X,
            2 => Shares.Y,
            _ => Shares.Z,
        };

    /// <summary>The bones that it follows at all, with their shares.</summary>
    public IEnumerable<(int Bone, float Share)> Weights()
    {
        for (var slot = 0; slot < Most; slot++)
        {
            if (Share(slot) > 0)
                yield return (Bone(slot), Share(slot));
        }
    }

    /// <summary>Where the bones' moves from rest take it, blended as the scene shader blends them.</summary>
    public Matrix4x4 Place(ReadOnlySpan<Matrix4x4> skin)
    {
        var placed = new Matrix4x4();
        for (var slot = 0; slot < Most; slot++)
        {
            if (Share(slot) != 0)
                placed += skin[Bone(slot)] * Share(slot);
        }

        return placed;
    }
}
