namespace Tavrel.Engine;

/// <summary>A state as it is playing: its length in seconds, and how many times over it has played (never wrapped).</summary>
public readonly record struct StateInfo(string Name, float Length, float Progress)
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
