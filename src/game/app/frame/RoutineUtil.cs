namespace KorvoLib.Utils;

/// <summary>Routines for other routines to wait on.</summary>
public static class RoutineUtil
{
    /// <summary>Unlike <see cref="Wait.RealSeconds"/>, a time of 0 or less costs no frame.</summary>
    public static IEnumerator<Wait> WaitForRealSeconds(float time)
    {
        if (time > 0)
            yield return Wait.RealSeconds(time);
    }
}
