using System.Numerics;

namespace Tavrel.Engine;

/// <summary>An animation of any fields of an object and what is below it, with its markers and the travel of its root.</summary>
public sealed class Clip : IAsset, IPrepared
{
    private const string TravelChannel = "travel";

    // A marker written at 0.1 s is heard in the sixth step, however the steps' sum was rounded.
    private const float Tolerance = 1e-4f;

    [Authored]
    private ContentNode? _tracks;

    [Authored]
    private List<ContentNode> _poses = [];

    [Authored]
    private List<string> _grounded = [];

    private Spline? _travel;

    /// <summary>The file's name, when none is given.</summary>
    public string Name { get; set; } = "";

    /// <summary>In seconds; up to the last key or marker, when none is given.</summary>
    public float Length { get; set; }

    public float FrameRate { get; set; } = 30;

    public bool Loops { get; set; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<Marker> Markers { get; set; } = [];

    internal Source Source { get; private set; }

    internal Track[] Keyed { get; private set; } = [];

    public void Prepare(Source source, ContentStore content)
    {
        Source = source;
        Name = Name == "" ? System.IO.Path.GetFileNameWithoutExtension(source.File) : Name;
        Markers = [.. Markers.OrderBy(marker => marker.Time)];
        ReadKeys(content);

        var lastMoment = Keyed
            .Select(track => track.Values.EndTime)
            .Concat(Markers.Select(marker => marker.Time))
            .Append(_travel?.EndTime ?? 0)
            .Max();
        Length = Length > 0 ? Length : Math.Max(lastMoment, Clock.StepSeconds);
        if (lastMoment > Length)
            throw source.Fault($"the clip {Name} has a key or a marker after its end");
    }

    /// <summary>How far the root has come after playing for that long, in the object's own axes; loops add up.</summary>
    public Vector3 TravelAt(float time)
    {
        if (_travel == null)
            return Vector3.Zero;

        var passes = Loops ? MathF.Floor(time / Length) : 0;
        return (_travel.At(Length) * passes + _travel.At(time - passes * Length)).AsVector3();
    }

    /// <summary>The moment of the clip that shows after playing for that long.</summary>
    internal float MomentAt(float time) => Loops ? Maths.Wrap(time, Length) : Math.Clamp(time, 0, Length);

    internal bool IsOverAt(float time) => !Loops && time >= Length - Tolerance;

    /// <summary>Lists the markers after one playing time and up to another, once for each pass.</summary>
    internal void CollectMarkers(float after, float upTo, List<Marker> passed)
    {
        if (Markers.Count == 0)
            return;

        var (first, last) = Loops
            ? (Math.Max(0, (int)(after / Length) - 1), (int)((upTo + Tolerance) / Length))
            : (0, 0);
        for (var pass = first; pass <= last; pass++)
        {
            for (var index = 0; index < Markers.Count; index++)
            {
                var time = pass * Length + Markers[index].Time - Tolerance;
                if (time > after && time <= upTo)
                    passed.Add(Markers[index]);
            }
        }
    }

    private void ReadKeys(ContentStore content)
    {
        var sheet = new KeySheet(content);
        if (_tracks != null)
            sheet.AddTracks(_tracks.AsMap());

        _poses.ForEach(pose => sheet.AddPose(pose.AsMap()));
        var splines = sheet.ToSplines(Loops ? Spline.Ends.Joined : Spline.Ends.AtRest).ToList();
        if (_grounded.Except(splines.Select(each => each.Name.Text)).FirstOrDefault() is { } stray)
            throw Source.Fault($"{stray} is grounded, but has no keys");

        _travel = splines.Find(each => each.Name.Text == TravelChannel).Values;
        Keyed =
        [
            .. from each in splines
            where each.Name.Text != TravelChannel
            select new Track(
                Channel.Parse(each.Name),
                each.Values,
                _grounded.Contains(each.Name.Text),
                each.Name.Source
            ),
        ];
    }
}
