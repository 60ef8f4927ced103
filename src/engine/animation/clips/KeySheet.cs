/*
 * Collects keys from both notations into one list of knots per channel, then makes a spline of
 * each. Call AddTracks and AddPose in any order and as often as needed, and ToSplines last. Both
 * ways of adding end in Add, so a channel may have keys from both.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Gathers a clip's keys by channel, whether they were written track by track or pose by pose.</summary>
internal sealed class KeySheet(ContentStore content)
{
    private readonly OrderedDictionary<string, (ContentText Name, List<Spline.Knot> Knots)> _channels = [];

    public void AddTracks(ContentMap tracks)
    {
        foreach (var (name, keys) in tracks.Entries)
        {
            foreach (var key in keys.AsList())
            {
                if (key.AsList() is not { Count: 2 or 3 } parts)
                    throw key.Expected("[time, value] or [time, value, ease]");

                Add(name, parts[0], parts[1], parts.ElementAtOrDefault(2));
            }
        }
    }

    public void AddPose(ContentMap pose)
    {
        var time = pose["time"] ?? throw pose.Expected("a pose with a \"time\"");
        foreach (var (name, value) in pose.Without("time", "ease").Entries)
            Add(name, time, value, pose["ease"]);
    }

    /// <summary>
    /// Keys may be written out of order, since they are sorted here. The result is lazy: a fault is
    /// thrown only when the caller enumerates it.
    /// </summary>
    public IEnumerable<(ContentText Name, Spline Values)> ToSplines(Spline.Ends ends) =>
        _channels.Values.Select(channel =>
            channel.Knots.OrderBy(knot => knot.Time).ToList() is var knots && Spline.AreInOrder(knots)
                ? (channel.Name, new Spline(knots, ends))
                : throw channel.Name.Source.Fault($"{channel.Name.Text} has two keys at the same time")
        );

    /// <summary>
    /// The two zeros fill a short list up to four numbers: [1, 2] becomes 1, 2, 0, 0. A single
    /// number fills all four, so a scale of 2 is even on every axis.
    /// </summary>
    private static Vector4 ReadValue(ContentNode node) =>
        node switch
        {
            ContentText { Text: "true" or "false" } => new Vector4(node.AsBool() ? 1 : 0),
            ContentList { Items.Count: >= 2 and <= 4 } list => new Vector4([.. node.AsFloats(list.Items.Count), 0, 0]),
            _ => new Vector4(node.AsFloat()),
        };

    private void Add(ContentText name, ContentNode time, ContentNode value, ContentNode? ease)
    {
        var isColour = ((value as ContentList)?.Items.FirstOrDefault() ?? value) is ContentText { Text: ['#', ..] };
        var isSwitch = value is ContentText { Text: "true" or "false" };
        // A switch steps whatever ease was written, as there is nothing between true and false.
        var knot = new Spline.Knot(
            time.AsFloat(),
            isColour ? Colour.Read(value, content).Channels : ReadValue(value),
            isSwitch ? Ease.Step
                : ease == null ? null
                : content.Read<Ease>(ease)
        );

        // The first mention of a channel supplies the name node, and so the source that later
        // faults point to.
        _channels.TryAdd(name.Text, (name, []));
        _channels[name.Text].Knots.Add(knot);
    }
}
