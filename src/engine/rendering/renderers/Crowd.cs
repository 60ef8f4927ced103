using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Rows of one mesh, drawn in a single call, each a little different and each bobbing in its own time.</summary>
public sealed class Crowd : Renderer
{
    private Instance[]? _members;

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

    /// <summary>How high they bob, in metres.</summary>
    public float Excitement { get; set; } = 0.01f;

    /// <summary>Where each member sits, about the object.</summary>
    public IReadOnlyList<Instance> Members => _members ??= Seat();

    internal override void Submit(View view) =>
        view.Add(this, Mesh, Transform.LocalToWorld, bones: [], _members ??= Seat(), Excitement);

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
                dice.Between(0.9f, 1.08f),
                dice.Pick(Colours).Channels.AsVector3(),
                dice.Fraction()
            ),
        ];
    }

    /// <summary>One member. Its phase, from 0 to 1, sets it apart from its neighbours in time.</summary>
    public readonly record struct Instance(Vector3 Position, float Scale, Vector3 Colour, float Phase);
}
