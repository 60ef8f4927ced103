using UiData;

namespace Tavrel;

/// <summary>Fills its image as far as a number from 0 to 1 says.</summary>
public sealed class FilledImageBinding : UiNumericBinding
{
    public override IEnumerable<Need> Needs =>
        [new Need.Value(Path, typeof(float), typeof(int), typeof(double)), new Need.Widget(typeof(Image))];

    protected override Property? WatchValue() => base.WatchValue() ?? Watch<double>(Path);

    protected override void ApplyNewValue(double value) => Get<Image>()?.FillAmount = (float)value;
}
