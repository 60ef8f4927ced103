using System.Numerics;

namespace UI.Sources;

/// <summary>A label that lays the images below it over its dollar signs, in order. Images that are left over are hidden.</summary>
public sealed class TextWithIcon : Label
{
    private const char Marker = '$';

    private readonly List<Image> _icons = [];
    private (string Text, Area Area, float Size)? _placedFor;

    /// <summary>The size of an icon, as a multiple of the last sign's.</summary>
    public float ImageScalingFactor { get; set; } = 1;

    protected override void OnChildrenChanged() => _placedFor = null;

    protected override void OnLateUpdate()
    {
        var shown = (Text, Box.Area, ShownSize);
        if (_placedFor == shown)
            return;

        PlaceIcons();
        _placedFor = shown;
    }

    private void PlaceIcons()
    {
        var cells = Enumerable.Range(0, Text.Length).Where(index => Text[index] == Marker).Select(CellOf).ToList();
        _icons.Clear();
        Owner.GetAllBelow(includeInactive: false, _icons);
        foreach (var (index, icon) in _icons.Index())
        {
            icon.Enabled = index < cells.Count;
            if (!icon.Enabled)
                continue;

            icon.Box.Size = cells[^1].Size * ImageScalingFactor;
            icon.Box.LocalPosition = new Vector3(cells[index].Centre, 0);
        }
    }
}
