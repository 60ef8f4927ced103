using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// A smooth tube through a few stations. Between two stations its skin passes from the bones that move one to the
/// bones that move the other.
/// </summary>
public sealed class Loft : Solid, IPrepared
{
    public List<Station> Stations { get; init; } = [];

    public int Sides { get; init; } = 14;

    /// <summary>Rings from one station to the next.</summary>
    public int Steps { get; init; } = 4;

    /// <summary>The direction of each station's first radius.</summary>
    public Vector3 Across { get; init; } = Vector3.UnitX;

    public void Prepare(Source source, ContentStore content)
    {
        if (Stations.Count < 2 || Sides < 3 || Steps < 1)
            throw source.Fault("a loft needs at least two stations, three sides and one step");

        if (
            Stations.Any(station =>
                station.Blend is { } blend && (blend.Values.Any(share => share < 0) || blend.Values.Sum() > 1)
            )
        )
            throw source.Fault("a station's blend gives each bone a share of at least 0, and no more than 1 in all");

        if (
            Stations.Any(station =>
                station.Halves is { } halves
                && (
                    halves.Across == ""
                    || halves.Opposite == ""
                    || halves.Share is < 0 or > 1
                    || halves.Share + (station.Blend?.Values.Sum() ?? 0) > 1
                )
            )
        )
            throw source.Fault(
                "a station's halves name a bone for each half and take a share from 0 to 1, and with its blend no more than 1 in all"
            );

        var rows = Rows();
        if (rows.Zip(rows.Skip(1)).Any(pair => pair.Second < pair.First))
            throw source.Fault("the stations' rows on the pictures rise from each station to the next");
    }

    private protected override void Build(MeshBuilder builder)
    {
        var path = Through(station => station.At.AsVector4());
        var radii = Through(station => station.Radius.AsVector4());
        var last = Stations.Count - 1;
        var rows = Rows();

        Vector3 Centre(float along) => path.At(along).AsVector3();

        Vector3 Skin(float along, float turns)
        {
            var ahead = (Centre(along + 0.01f) - Centre(along - 0.01f)).Direction();
            var front = Vector3.Cross(Across, ahead).Direction();
            var (sin, cos) = float.SinCosPi(2 * turns);
            return Centre(along)
                + Vector3.Cross(ahead, front) * cos * radii.At(along).X
                + front * sin * radii.At(along).Y;
        }

        MeshVertex VertexAt(int row, int column)
        {
            var (along, turns) = ((float)row / Steps, (float)column / Sides);

            // Taken a little inside the ends, where a closed tube has no girth to tell a direction by.
            var inside = Math.Clamp(along, 0.03f, last - 0.03f);
            var normal = Vector3.Cross(
                (Skin(inside + 0.02f, turns) - Skin(inside - 0.02f, turns)).Direction(),
                (Skin(inside, turns + 0.01f) - Skin(inside, turns - 0.01f)).Direction()
            );
            var index = Math.Min(row / Steps, last - 1);
            var (from, to, share) = (Stations[index], Stations[index + 1], along - index);
            var down = float.Lerp(rows[index], rows[index + 1], share);
            var vertex = builder.Vertex(Skin(along, turns), normal, new(turns, down), along / last);
            return vertex with
            {
                Colour = (from.Colour ?? to.Colour) is { } tint
                    ? Engine.Colour.Lerp(tint, to.Colour ?? tint, share).Pack()
                    : vertex.Colour,
                Bones = BoneBlend.Of(
                    Weights(builder, from, 1 - Ease.InOutSine.At(share), turns)
                        .Concat(Weights(builder, to, Ease.InOutSine.At(share), turns))
                ),
            };
        }

        builder.AddSheet(last * Steps + 1, Sides + 1, VertexAt, row => Stations[row / Steps].Part ?? builder.Part);
    }

    // A station's own bone takes what its blend and its halves leave. A corner gives its half's bone the more of
    // the halves' share the further it lies from the middle line, all of it where it lies straight across.
    private static IEnumerable<(int Bone, float Share)> Weights(
        MeshBuilder builder,
        Station station,
        float part,
        float turns
    )
    {
        var others = station.Blend ?? [];
        var across = float.CosPi(2 * turns);
        var halves = station.Halves;
        var aside = (halves?.Share ?? 0) * MathF.Abs(across);
        yield return (builder.IndexOf(station.Bone ?? builder.Bone), part * (1 - others.Values.Sum() - aside));
        foreach (var (bone, share) in others)
            yield return (builder.IndexOf(bone), part * share);
        if (halves != null && aside > 0)
            yield return (builder.IndexOf(across > 0 ? halves.Across : halves.Opposite), part * aside);
    }

    // Each station's row on the pictures: the one it gives, or its share of the way between the nearest two that give
    // one, the first station's being 0 and the last's 1 unless they say otherwise.
    private float[] Rows()
    {
        var last = Stations.Count - 1;
        var rows = new float[Stations.Count];
        var from = 0;
        rows[0] = Stations[0].Row ?? 0;
        for (var index = 1; index <= last; index++)
        {
            if (Stations[index].Row == null && index < last)
                continue;

            rows[index] = Stations[index].Row ?? 1;
            for (var between = from + 1; between < index; between++)
                rows[between] = float.Lerp(rows[from], rows[index], (float)(between - from) / (index - from));
            from = index;
        }

        return rows;
    }

    private Spline Through(Func<Station, Vector4> value) =>
        new(Stations.Select((station, index) => new Spline.Knot(index, value(station))), Spline.Ends.Straight);

    /// <summary>A cross-section: an ellipse. Its part holds from here to the next station.</summary>
    public sealed record Station
    {
        public Vector3 At { get; init; }

        public Vector2 Radius { get; init; }

        public string? Bone { get; init; }

        /// <summary>Other bones that move its ring, each with its share; its own bone takes the rest.</summary>
        public Dictionary<string, float>? Blend { get; init; }

        /// <summary>Bones that move the ring's two halves apart, as each thigh moves its side of the seat.</summary>
        public Halves? Halves { get; init; }

        public Colour? Colour { get; init; }

        public int? Part { get; init; }

        /// <summary>
        /// Where its ring lies down the solid's pictures, from 0 at their top; left out, the rings between two that
        /// give one share the way evenly.
        /// </summary>
        public float? Row { get; init; }
    }

    /// <summary>
    /// One bone for the half of a ring that lies the way the loft's <see cref="Across"/> points, another for the
    /// opposite half; each takes up to this share of its corners, fading to none at the line between the halves.
    /// </summary>
    public sealed record Halves
    {
        public string Across { get; init; } = "";

        public string Opposite { get; init; } = "";

        public float Share { get; init; }
    }
}
