namespace Tavrel.Engine;

/// <summary>
/// A state as it is playing: its length in seconds at speed 1, how many times over it has played (never wrapped),
/// and the speed at which it plays now, before the animator's own.
/// </summary>
public readonly record struct StateInfo(string Name, float Length, float Progress, float Speed = 1)
{
    public int NameHash => HashOf(Name);

    /// <summary>The same in every run, so it may be stored.</summary>
    public static int HashOf(string name)
    {
        var hash = 0;
        foreach (var letter in name)
            hash = unchecked(hash * 31 + letter);

        return hash;
    }
}
