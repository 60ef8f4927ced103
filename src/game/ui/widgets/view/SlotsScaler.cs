using System.Numerics;

namespace Tavrel;

/// <summary>Spreads a row of slots by the shape of the view, unless it belongs to an event.</summary>
public sealed class SlotsScaler : Behaviour
{
    private const float NarrowRatio = 4f / 3;
    private const float RatioTolerance = 0.001f;
    private const float NarrowFactor = 0.73f;
    private const float WideFactor = 0.8f;

    [Authored]
    private bool _isEvent;

    protected override void OnStart()
    {
        var ratio = Display.LogicalSize.X / Display.LogicalSize.Y;
        var factor = Math.Abs(ratio - NarrowRatio) < RatioTolerance ? NarrowFactor : WideFactor;
        Transform.LocalScale = new Vector3(_isEvent ? 1 : ratio * factor, 1, 1);
    }
}
