/*
 * Builds a box from up to six separate four-cornered sheets, so that each face has flat normals
 * and a whole picture of its own.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A box about its centre. With one side of 0 it is a sheet, facing up or towards -z or -x.</summary>
public sealed class Block : Solid
{
    /// <summary>
    /// The order matters: a sheet takes only the first three, one for each axis.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 Up)[] Faces =
    [
        (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitY),
    ];

    public Vector3 Size { get; init; } = Vector3.One;

    private protected override void Build(MeshBuilder builder)
    {
        foreach (var (normal, up) in Faces.Take(Size.X * Size.Y * Size.Z == 0 ? 3 : 6))
        {
            var right = Vector3.Cross(normal, up);
            builder.AddSheet(
                2,
                2,
                (row, column) =>
                {
                    // On a unit cube, so the last argument runs from 0 at the bottom to 1 at the
                    // top whatever the Size.
                    var corner = normal / 2 + right * (column - 0.5f) + up * (0.5f - row);
                    return builder.Vertex(corner * Size, normal, new(column, row), corner.Y + 0.5f);
                }
            );
        }
    }
}
