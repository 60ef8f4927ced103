namespace Tavrel.Engine;

/// <summary>A sound as the game names it: one of its variations plays each time.</summary>
public sealed class SoundGroup : IPrepared
{
    public BusName Bus { get; init; }

    public float Volume { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>How many may sound at once; one more takes the oldest one's place. A loop is left to go on instead.</summary>
    public int? Voices { get; init; }

    /// <summary>How far the pitch strays on each play, as a fraction. Loops keep theirs.</summary>
    public float PitchSpread { get; init; } = 0.04f;

    public List<SoundRecipe> Variations { get; init; } = [];

    public void Prepare(Source source, ContentStore content)
    {
        if (Variations.Count == 0 || Voices < 1)
            throw source.Fault("a sound needs at least one variation and one voice");
    }
}
