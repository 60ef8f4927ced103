using UiData;

namespace Tavrel;

/// <summary>Fills its image as far as a number has come between its bounds.</summary>
public sealed class UIFilledSpriteBinding : UiPollingCustomBoundsNumericBinding
{
    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(Image))];

    protected override void OnCreate()
    {
        if (Get<Image>() is { Fill: FillKind.None })
            EngineLog.Error("UIFilledSpriteBinding must be used with filled sprites");
    }

    protected override double GetValue() => Get<Image>()?.FillAmount ?? 0;

    protected override void SetValue(double fraction) => Get<Image>()?.FillAmount = (float)fraction;
}
