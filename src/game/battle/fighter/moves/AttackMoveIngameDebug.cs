using System.Numerics;

namespace Tavrel.AttackMovesData;

/// <summary>The rays that a prediction tested, for a developer to look at, and the lines that show them.</summary>
public sealed class AttackMoveIngameDebug : IDisposable
{
    private const float DotRadius = 0.01f;
    private const float RayWidth = 0.005f;
    private static readonly Colour Hit = new(1, 0, 0);
    private static readonly Colour Missed = new(1, 1, 0);

    private readonly List<AttackMoveRay> _rayList = [];
    private SceneObject? _drawing;

    public AttackMoveRay[] Rays => [.. _rayList];

    public void StoreRay(Vector3 from, Vector3 to, bool isHitted) =>
        _rayList.Add(new AttackMoveRay(from, to, isHitted));

    /// <summary>
    /// Shows every stored ray in the world, red where it met the target and yellow elsewhere, with a dot at each end;
    /// what an earlier call showed goes.
    /// </summary>
    public void Draw()
    {
        Dispose();
        _drawing = new SceneObject("Predicted rays") { Layer = Layers.Preview };
        foreach (var ray in _rayList)
        {
            var colour = ray.IsHittedTarget ? Hit : Missed;
            Ribbon(ray.FromPoint, ray.ToPoint, RayWidth, colour);
            Dot(ray.FromPoint, colour);
            Dot(ray.ToPoint, colour);
        }
    }

    /// <summary>Takes away what <see cref="Draw"/> showed.</summary>
    public void Dispose()
    {
        _drawing?.DestroyNow();
        _drawing = null;
    }

    private void Dot(Vector3 at, Colour colour) =>
        Ribbon(at - Vector3.UnitY * DotRadius, at + Vector3.UnitY * DotRadius, DotRadius * 2, colour);

    private void Ribbon(Vector3 from, Vector3 to, float width, Colour colour)
    {
        var line = new SceneObject("Ray", _drawing).Add<Line>();
        line.Owner.Layer = Layers.Preview;
        line.Points = [from, to];
        (line.StartWidth, line.EndWidth) = (width, width);
        (line.StartColour, line.EndColour) = (colour, colour);
    }
}
