namespace UiData;

/// <summary>Gives its graphic the colour at the bound index. An index outside the list changes nothing.</summary>
public class UIGraphiclorSelectorBinding : UiNumericBinding
{
    [Authored(Required = true)]
    private List<Colour> _colors = [];

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(Graphic))];

    protected virtual Graphic? Widget => Get<Graphic>();

    protected override void ApplyNewValue(double value)
    {
        if (value >= 0 && value < _colors.Count)
            Widget?.Colour = _colors[(int)value];
    }
}
