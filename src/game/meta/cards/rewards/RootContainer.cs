namespace Tavrel;

/// <summary>Measures its box's width once the layout has given it one.</summary>
public sealed class RootContainer : Behaviour
{
    private const float MeasuredWidth = 0.1f;

    public float Width { get; private set; }

    public bool IsInitialized => Width > 0;

    /// <summary>Waits frame by frame until the width is at least a tenth of a unit, then hands it over.</summary>
    public void GetWidth(Action<float> callback) => StartRoutine(Measure(callback));

    private IEnumerator<Wait> Measure(Action<float> callback)
    {
        while (Box.Size.X < MeasuredWidth)
            yield return Wait.Frame;

        Width = Box.Size.X;
        callback(Width);
    }
}
