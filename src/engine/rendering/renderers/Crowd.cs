using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Rows of one mesh, drawn in a single call, each a little different and each bobbing in its own time.</summary>
public sealed class Crowd : Renderer
{
    private Instance[]? _members;
    private (Vector3 Min, Vector3 Max) _reach;

    /// <summary>Its white parts take each member's colour.</summary>
    [Authored(Required = true)]
    public Mesh Mesh { get; set; } = null!;

    public int Seats { get; init; } = 10;

    public int Rows { get; init; } = 1;

    /// <summary>From one seat to the next. Each row is centred on the object.</summary>
    public Vector3 SeatStep { get; init; } = new(0.6f, 0, 0);

    public Vector3 RowStep { get; init; } = new(0, 0.4f, 0.8f);

    /// <summary>How far a member may sit from the middle of its seat, as a share of the step between seats.</summary>
    public float Spread { get; init; } = 0.2f;

    /// <summary>The share of the seats that is taken.</summary>
    public float Fullness { get; init; } = 0.85f;

    public List<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>The least and the greatest size of a member, as a share of the mesh's.</summary>
    public Vector2 Sizes { get; init; } = new(0.9f, 1.08f);

    /// <summary>How high they bob, in metres.</summary>
    public float Excitement { get; set; } = 0.01f;

    /// <summary>Where each member sits, about the object.</summary>
    public IReadOnlyList<Instance> Members => Seated();

    internal override void Submit(View view)
    {
        var members = Seated();

        var bobbing = new Vector3(0, MathF.Abs(Excitement), 0);
        view.Add(
            this,
            Mesh,
            Transform.LocalToWorld,
            bones: [],
            members,
            Excitement,
            (_reach.Min - bobbing, _reach.Max + bobbing)
        );
    }

    private Instance[] Seated()
    {
        if (_members == null)
        {
            _members = Seat();
            _reach = ReachOf(_members);
        }

        return _members;
    }

    // Where any member's mesh may lie, before it bobs.
    private (Vector3 Min, Vector3 Max) ReachOf(Instance[] members)
    {
        var (min, max) = Mesh.Bounds;
        var reach = (Min: new Vector3(float.PositiveInfinity), Max: new Vector3(float.NegativeInfinity));
        foreach (var member in members)
        {
            var (low, high) = (min * member.Scale + member.Position, max * member.Scale + member.Position);
            reach = (Vector3.Min(reach.Min, Vector3.Min(low, high)), Vector3.Max(reach.Max, Vector3.Max(low, high)));
        }

        return members.Length == 0 ? (min, max) : reach;
    }

    private Instance[] Seat()
    {
        // A generator of its own: whether anything is drawn must not change the world's draws.
        var dice = new Dice(Seats * 31 + Rows);
        return
        [
            .. from row in Enumerable.Range(0, Rows)
            from seat in Enumerable.Range(0, Seats)
            where dice.Fraction() <= Fullness
            let place = SeatStep * (seat - (Seats - 1) / 2f + dice.Between(-Spread, Spread)) + RowStep * row
            select new Instance(
                place,
                dice.Between(Sizes.X, Sizes.Y),
                dice.Pick(Colours).Channels.AsVector3(),
                dice.Fraction()
            ),
        ];
    }

    /// <summary>One member. Its phase, from 0 to 1, sets it apart from its neighbours in time.</summary>
    public readonly record struct Instance(Vector3 Position, float Scale, Vector3 Colour, float Phase);
}
