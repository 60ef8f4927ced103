/*
 * Flattens the scene tree under the running canvases into one back-to-front list, pairing each
 * graphic with the clip, alpha and pointer flags handed down to it. Collect picks and sorts the
 * canvases that sort themselves, then Visit walks down from each, depth first. FindAt reads that
 * same list backwards, so pointing agrees with drawing. Canvases enter and leave Running as they
 * are enabled and disabled.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A world's canvases, and the one order in which their graphics are drawn and pointed at.</summary>
public sealed class Canvases : WorldSystem
{
    private static readonly Area Everywhere = new(new(-1e6f), new(1e6f));

    internal List<Canvas> Running { get; } = [];

    /// <summary>Replaces the list's contents with the objects that take the pointer at a screen point, the front one first.</summary>
    public void FindAt(Vector2 point, List<SceneObject> found)
    {
        found.Clear();
        using var placed = Scratch<PlacedGraphic>.Rent();
        // A null target leaves out canvases that draw into a texture.
        Collect(target: null, placed.Items);
        for (var index = placed.Items.Count - 1; index >= 0; index--)
        {
            var (graphic, inherited) = placed.Items[index];
            if (
                graphic.TakesPointer
                && inherited is { BlocksPointer: true, TakesPointer: true }
                && inherited.Clip.Contains(point)
                && graphic.Box.Contains(point)
                && !found.Contains(graphic.Owner)
            )
                found.Add(graphic.Owner);
        }
    }

    /// <summary>Lists the graphics of the view, or of one texture, from back to front.</summary>
    internal void Collect(Texture? target, List<PlacedGraphic> placed)
    {
        using var roots = Scratch<Canvas>.Rent();
        foreach (var canvas in Running)
        {
            if (canvas.Target == target && canvas.SortsItself)
                roots.Items.Add(canvas);
        }

        // List.Sort may reorder equal items, so Serial settles ties of layer and order.
        roots.Items.Sort(
            static (a, b) => (a.SortingLayer, a.Order, a.Serial).CompareTo((b.SortingLayer, b.Order, b.Serial))
        );
        foreach (var canvas in roots.Items)
            Visit(canvas.Owner, Above(canvas.Owner), canvas, placed);
    }

    /// <summary>
    /// Starts at the parent, because Visit applies the node's own group. Only groups count here, so
    /// an overriding canvas escapes the masks above it but still fades: two groups of 0.5 above
    /// give 0.25.
    /// </summary>
    private static Inherited Above(SceneObject node) =>
        node.Parent is not { } parent ? new Inherited(Everywhere, 1, true, true)
        : parent.Get<CanvasGroup>() is { Enabled: true } group ? Through(group, Above(parent))
        : Above(parent);

    private static Inherited Through(CanvasGroup group, Inherited inherited) =>
        inherited with
        {
            Alpha = inherited.Alpha * group.Alpha,
            BlocksPointer = inherited.BlocksPointer && group.BlocksPointer,
        };

    private static void Visit(SceneObject node, Inherited inherited, Canvas root, List<PlacedGraphic> placed)
    {
        var components = node.Components;
        for (var index = 1; index < components.Count; index++)
        {
            switch (components[index])
            {
                // An overriding canvas is a root itself and would be listed twice; a disabled one
                // hides its whole subtree.
                case Canvas canvas when canvas != root && (canvas.OverridesSorting || !canvas.Enabled):
                    return;
                case Canvas canvas:
                    inherited = inherited with { TakesPointer = canvas.TakesPointer && inherited.TakesPointer };
                    break;
                case CanvasGroup { Enabled: true } group:
                    inherited = Through(group, inherited);
                    break;
                case RectMask { Enabled: true }:
                    // Bounds is upright, so a turned mask clips to the larger rectangle around it.
                    inherited = inherited with { Clip = inherited.Clip.Intersect(node.Box.Bounds) };
                    break;
            }
        }

        // A second pass, so that a mask or group also affects graphics that come before it on the
        // same object.
        for (var index = 1; index < components.Count; index++)
        {
            if (components[index] is Graphic { IsRunning: true } graphic)
                placed.Add(new PlacedGraphic(graphic, inherited));
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Visit(child, inherited, root, placed);
        }
    }
}
