namespace Tavrel.Engine;

/// <summary>A sound, as the layers that it is made of. It is synthesized when it is first heard.</summary>
public sealed class SoundRecipe : IPrepared
{
    private const float SeamSeconds = 0.25f;
    private const float EndSeconds = 0.005f;

    private float[]? _once;
    private float[]? _looped;

    /// <summary>In seconds.</summary>
    [Authored(Required = true)]
    public float Length { get; init; }

    /// <summary>Beats a minute, for the layers that have notes.</summary>
    public float Tempo { get; init; } = 120;

    [Authored(Required = true)]
    public List<SoundLayer> Layers { get; init; } = [];

    public void Prepare(Source source, ContentStore content)
    {
        if (Length < 2 * EndSeconds || Tempo <= 0)
            throw source.Fault("a sound needs a length of at least 0.01 and a tempo above 0");
    }

    internal float[] Samples(bool loops) => loops ? _looped ??= MakeLoop() : _once ??= MakeOnce();

    private static int Count(float seconds) => (int)(seconds * Audio.SampleRate);

    private float[] MakeOnce()
    {
        var samples = Synthesize(Length);
        for (var index = 0; index < Count(EndSeconds); index++)
            samples[^(index + 1)] *= (float)index / Count(EndSeconds);

        return samples;
    }

    // What sounds on past the end is faded into the beginning, so the last sample leads straight into the first.
    private float[] MakeLoop()
    {
        var (length, seam) = (Count(Length), Count(Math.Min(SeamSeconds, Length / 4)));
        var samples = Synthesize(Length + 2 * SeamSeconds);
        var isMusic = Layers.Any(layer => layer.Notes != null);
        for (var index = 0; index < seam; index++)
        {
            var (rising, falling) = float.SinCosPi(0.5f * index / seam);
            samples[index] = samples[index] * (isMusic ? 1 : rising) + samples[length + index] * falling;
        }

        return samples[..length];
    }

    private float[] Synthesize(float seconds)
    {
        var samples = new float[Count(seconds)];
        var noise = new Random(samples.Length);
        Layers.ForEach(layer => layer.AddTo(samples, 60 / Tempo, noise));
        return samples;
    }
}
