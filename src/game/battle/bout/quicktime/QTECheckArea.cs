namespace Tavrel;

/// <summary>The zone at the middle of a quick-time track where a marker can be hit; it lights while one is hittable.</summary>
public sealed class QTECheckArea : Behaviour
{
    public Image? IdleImage { get; set; }

    public List<Image> ActiveImages { get; set; } = [];

    /// <summary>How far from the centre a marker becomes hittable.</summary>
    public float Size => Owner.Box.Size.X;

    /// <summary>From when a marker enters the area until its middle reaches the centre.</summary>
    public bool IsElementInside(Box rect)
    {
        var distance = MathF.Abs(rect.AnchoredPosition.X);
        return distance < Size && distance > rect.Size.X / 2;
    }

    public void CheckState(IReadOnlyList<QTESequenceElementModel> elements)
    {
        var anyActive = elements.Any(element => element.State == QTESequenceElementState.Active);
        foreach (var image in ActiveImages)
            image.Enabled = anyActive;
        if (IdleImage != null)
            IdleImage.Enabled = !anyActive;
    }
}
