/*
 * Turns a written rect into the anchors, pivot, position and size that ApplyTo hands to a box in
 * each copy. Read settles the anchors first, because the default pivot depends on them, and the
 * margin is folded into position and size only on an axis where they stretch. TemplateCompiler
 * falls back on Stretched for a node below a box that writes neither a rect nor a position.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// A template's "rect". Along an axis on which the anchors stretch the margin counts; along the others, the size.
/// </summary>
internal sealed record BoxPlan(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
    : IContentValue<BoxPlan>
{
    /// <summary>
    /// Each value holds min x, min y, max x, max y. Y grows upwards, so the top is 1.
    /// </summary>
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["centre"] = new(0.5f, 0.5f, 0.5f, 0.5f),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["top-left"] = new(0, 1, 0, 1),
        ["top-right"] = new(1, 1, 1, 1),
        ["bottom-left"] = new(0, 0, 0, 0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["stretch"] = new(0, 0, 1, 1),
        ["top-stretch"] = new(0, 1, 1, 1),
        ["middle-stretch"] = new(0, 0.5f, 1, 0.5f),
        ["bottom-stretch"] = new(0, 0, 1, 0),
        ["left-stretch"] = new(0, 0, 0, 1),
        ["centre-stretch"] = new(0.5f, 0, 0.5f, 1),
        ["right-stretch"] = new(1, 0, 1, 1),
    };

    public static BoxPlan Stretched { get; } = new(Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);

    public static BoxPlan Read(ContentNode node, ContentStore content)
    {
        var rect = node.AsMap().Allowing("anchor", "pivot", "at", "size", "margin");
        Vector2? Pair(string key) => rect[key] is { } value ? content.Read<Vector2>(value) : null;

        // With no anchor written, a size means a centred box, and no size means one that fills its
        // parent.
        var anchors = rect["anchor"] is { } anchor
            ? ReadAnchors(anchor)
            : Anchors[rect["size"] == null ? "stretch" : "centre"];
        var (min, max) = (new Vector2(anchors.X, anchors.Y), new Vector2(anchors.Z, anchors.W));
        var pivot = Pair("pivot") ?? new Vector2(PivotOn(min.X, max.X), PivotOn(min.Y, max.Y));
        var (position, size) = (Pair("at") ?? Vector2.Zero, Pair("size") ?? Vector2.Zero);

        // Left, top, right, bottom.
        var margin = rect["margin"] is { } written ? content.Read<Vector4>(written) : Vector4.Zero;
        var (low, high) = (new Vector2(margin.X, margin.W), new Vector2(margin.Z, margin.Y));
        for (var axis = 0; axis < 2; axis++)
        {
            // Where the anchors meet, the written size stands and the margin is ignored.
            if (min[axis] == max[axis])
                continue;

            // Margins of 10 and 20 with a pivot of 0.5 give a size of -30 and a position of 10 -
            // 15 = -5, added to any "at". A size written for this axis is overwritten.
            size[axis] = -low[axis] - high[axis];
            position[axis] += low[axis] + size[axis] * pivot[axis];
        }

        return new BoxPlan(min, max, pivot, position, size);
    }

    public void ApplyTo(Box box) => box.Set(AnchorMin, AnchorMax, Pivot, Position, SizeDelta);

    /// <summary>
    /// Unless the axis stretches, the pivot sits on the anchor: "top-right" gets the pivot (1, 1).
    /// </summary>
    private static float PivotOn(float min, float max) => min == max ? min : 0.5f;

    private static Vector4 ReadAnchors(ContentNode node) =>
        node switch
        {
            ContentList => new Vector4(node.AsFloats(4)),
            ContentText name when Anchors.TryGetValue(name.Text, out var anchors) => anchors,
            _ => throw node.Expected($"[min x, min y, max x, max y] or one of: {string.Join(", ", Anchors.Keys)}"),
        };
}
