/*
 * Adds to a bare node the components that one kind of control needs. ImmediateCanvas runs these
 * methods only when it makes an object, and reuses that object in later steps while its name still
 * matches. Text, places and heights are therefore set by the canvas afterwards, which looks up the
 * Image, LayoutElement, InputField or Label added here. Panels, text boxes, buttons and fields
 * share Plate, and a scroll window holds a Column.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Fits out the objects of an <see cref="ImmediateCanvas"/>. They need no template, so they work when content is broken.</summary>
internal static class ImmediateParts
{
    private const float TextSize = 26;
    private const float Gap = 6;

    private static readonly Colour PanelColour = new(0, 0, 0, 0.8f);
    private static readonly Colour ButtonColour = new(0.25f, 0.28f, 0.35f, 0.95f);
    private static readonly Colour FieldColour = new(0.1f, 0.11f, 0.15f, 0.95f);

    public static void Panel(SceneObject node) => Plate(node, PanelColour, Alignment.Top);

    public static void TextBox(SceneObject node)
    {
        // The first alignment places the caption within the plate, the second the text within its
        // label.
        Plate(node, PanelColour, Alignment.TopLeft).Align = Alignment.TopLeft;
        node.Add<FitContent>(fit => (fit.Horizontal, fit.Vertical) = (true, true));
    }

    public static void Button(SceneObject node) => Plate(node, ButtonColour, Alignment.Centre);

    public static void Label(SceneObject node) =>
        node.Add<Label>(label => (label.Size, label.Align) = (TextSize, Alignment.Left));

    public static void SizedLabel(SceneObject node)
    {
        Label(node);
        // ImmediateCanvas requires this element when it sets the height and whether the label
        // expands.
        node.Add<LayoutElement>();
    }

    /// <summary>
    /// Returns the field so that the caller can listen to its events. The caret is a child of the
    /// caption.
    /// </summary>
    public static InputField Field(SceneObject node)
    {
        var label = Plate(node, FieldColour, Alignment.Left);
        var caret = SceneObject.WithBox("Caret", label.Owner);
        caret.Box.Size = new Vector2(2, TextSize);
        caret.Add<Image>();
        return node.Add<InputField>(field => (field.Label, field.Caret) = (label, caret.Box));
    }

    public static void Row(SceneObject node) =>
        node.Add<RowLayout>(row =>
            (row.SetsWidths, row.SetsHeights, row.Spacing, row.Align) = (true, true, Gap, Alignment.Left)
        );

    public static void Column(SceneObject node) =>
        node.Add<ColumnLayout>(column =>
            (column.SetsWidths, column.SetsHeights, column.ExpandsWidths, column.Spacing) = (true, true, true, Gap)
        );

    /// <summary>A window whose only child is a column as high as its content.</summary>
    public static void Scroll(SceneObject node)
    {
        node.Add<RectMask>();
        // Invisible, but it lets the pointer find the window between its controls; BeginScroll
        // sets TakesPointer anew in each step.
        node.Add<Image>(back => (back.Colour, back.TakesPointer) = (Colour.Clear, true));
        node.Add<LayoutElement>(element => element.FlexibleHeight = 1);

        // BeginScroll takes the window's first child as the content.
        var content = SceneObject.WithBox("Content", node);
        // Hung from the window's upper edge at full width, so a positive vertical offset moves the
        // content up and shows what is further down.
        content.Box.Set(Vector2.UnitY, Vector2.One, Vector2.UnitY, Vector2.Zero, Vector2.Zero);
        Column(content);
        // BeginScroll limits the offset by this height less the window's.
        content.Add<FitContent>(fit => fit.Vertical = true);
    }

    /// <summary>
    /// Returns the label of a child object, since the row layout on the node arranges children.
    /// </summary>
    private static Label Plate(SceneObject node, Colour colour, Alignment align)
    {
        node.Add<Image>(back => (back.Colour, back.TakesPointer) = (colour, true));
        node.Add<LayoutElement>();
        node.Add<RowLayout>(row =>
            (row.SetsWidths, row.SetsHeights, row.Padding, row.Align) = (
                true,
                true,
                new(2 * Gap, Gap, 2 * Gap, Gap),
                align
            )
        );
        return SceneObject.WithBox("Caption", node).Add<Label>(label => (label.Size, label.Wraps) = (TextSize, false));
    }
}
