using System.Numerics;

namespace Tavrel.Engine;

/// <summary>One piece of a mesh. What it leaves out, it takes from the <see cref="Cluster"/> that holds it.</summary>
public abstract class Solid
{
    private protected Solid() { }

    public Vector3 At { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    public Colour? Colour { get; init; }

    /// <summary>The colour changes to this from the solid's foot to its top.</summary>
    public Colour? TopColour { get; init; }

    /// <summary>Which of the model's materials it wears.</summary>
    public int? Part { get; init; }

    public string? Bone { get; init; }

    /// <summary>
    /// Where on its material's pictures this solid's surface lies: its own coordinates, from 0 to 1, are fitted into
    /// this corner and size, so that solids that share a material can each have their own part of its pictures.
    /// </summary>
    public PicturePart? Patch { get; init; }

    /// <summary>A picture of the material's printed on this solid's surface, in the coordinates that its patch gives.</summary>
    public Print? Print { get; init; }

    /// <summary>How many there are; each is a <see cref="Step"/> on, and a <see cref="Turn"/> about the origin, from the last.</summary>
    public int Count { get; init; } = 1;

    public Vector3 Step { get; init; }

    public Vector3 Turn { get; init; }

    internal void AddTo(MeshBuilder outer)
    {
        for (var copy = 0; copy < Count; copy++)
        {
            var own =
                Matrix4x4.CreateScale(Scale)
                * Matrix4x4.CreateFromQuaternion(Rotation)
                * Matrix4x4.CreateTranslation(At + Step * copy);
            Build(
                outer with
                {
                    Placement =
                        own * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(Turn * copy)) * outer.Placement,
                    Colour = Colour ?? outer.Colour,
                    TopColour = TopColour ?? (Colour == null ? outer.TopColour : null),
                    Part = Part ?? outer.Part,
                    Bone = Bone ?? outer.Bone,
                    Print = Print ?? outer.Print,
                    Patch = Patch ?? outer.Patch,
                }
            );
        }
    }

    private protected abstract void Build(MeshBuilder builder);
}
