/*
 * Averages the real frame time on each update and writes it to the label with its inverse, the
 * frame rate.
 */
using System.Globalization;

namespace Tavrel;

/// <summary>For developers: a smoothed frame time and frame rate.</summary>
public sealed class FpsDisplay : Behaviour
{
    private const float Smoothing = 0.1f;

    [Authored]
    private Label? _label;

    private float _deltaTime;

    public float DeltaTime => _deltaTime;

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the newest frame. From 0, steady 20 ms frames first read 2.0
        // ms.
        _deltaTime += (Time.RealDelta - _deltaTime) * Smoothing;
        _label?.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:0.0} ms ({1:0.} fps)",
            _deltaTime * 1000,
            1 / _deltaTime
        );
    }
}
