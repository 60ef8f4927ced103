namespace Tavrel.SharedLogic;

/// <summary>The rules' only source of chance. Its seed is in the profile, so the order of draws is behaviour.</summary>
public sealed class RandomModule(SharedLogicCore core)
{
    private const long Multiplier = 9301;
    private const long Increment = 49297;
    private const int Modulus = 233280;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Random()
    {
        core.State.RandomSeed = (int)((core.State.RandomSeed * Multiplier + Increment) % Modulus);
        return core.State.RandomSeed / (float)Modulus;
    }

    /// <summary>From 0 up to, but not including, <paramref name="max"/>.</summary>
    public int RandomInt(int max) => (int)(max * Random());

    public int RandomInt(int min, int max) => min + RandomInt(max - min);

    /// <summary>The range runs upward from <paramref name="min"/>, even when <paramref name="max"/> is below it.</summary>
    public float RandomFloat(float min, float max) => KorvoMathf.Abs(max - min) * Random() + min;

    public void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = RandomInt(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
