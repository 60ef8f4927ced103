namespace UiData;

/// <summary>The moments of an animated switch between two sizes.</summary>
public enum AnimScaleState
{
    DecreaseStart,
    DecreaseEnd,
    IncreaseStart,
    IncreaseEnd,
}
