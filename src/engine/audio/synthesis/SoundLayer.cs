namespace Tavrel.Engine;

/// <summary>One voice of a recipe: a tone or a noise, shaped and filtered. Its curves run over its own seconds.</summary>
public sealed class SoundLayer
{
    // No layer starts or stops quicker than this, or it would click.
    private const float EdgeSeconds = 0.002f;

    public Waveform Wave { get; init; }

    /// <summary>In hertz. Notes take its place.</summary>
    public Curve Pitch { get; init; } = Curve.Constant(440);

    /// <summary>Multiples of the pitch, with their strengths; uneven ones ring like steel.</summary>
    public Dictionary<float, float> Partials { get; init; } = new() { [1] = 1 };

    public Curve Level { get; init; } = Curve.Constant(0.5f);

    /// <summary>The seconds in which it dies to about a third; never, when 0.</summary>
    public float Decay { get; init; }

    /// <summary>Takes away what lies above this many hertz.</summary>
    public Curve? Below { get; init; }

    /// <summary>Takes away what lies below this many hertz.</summary>
    public Curve? Above { get; init; }

    /// <summary>When it sounds within the recipe; several times make it repeat.</summary>
    public List<float> At { get; init; } = [0];

    /// <summary>To the end of the recipe, or of the note, when left out.</summary>
    public float? Length { get; init; }

    public Melody? Notes { get; init; }

    internal void AddTo(float[] samples, float beatSeconds, Random noise)
    {
        foreach (var start in At)
        {
            if (Notes == null)
                Sound(samples, start, Length ?? (float)samples.Length / Audio.SampleRate - start, Pitch, noise);

            foreach (var note in Notes?.Notes ?? [])
                Sound(
                    samples,
                    start + note.Beat * beatSeconds,
                    Length ?? note.Beats * beatSeconds,
                    Curve.Constant(note.Hertz),
                    noise
                );
        }
    }

    private static float Smoothing(Curve cutoff, float time) =>
        1 - MathF.Exp(-MathF.Tau * cutoff.Evaluate(time) / Audio.SampleRate);

    private void Sound(float[] samples, float start, float length, Curve pitch, Random noise)
    {
        var first = Math.Max(0, (int)(start * Audio.SampleRate));
        var count = Math.Min((int)(length * Audio.SampleRate), samples.Length - first);
        var (cycles, soft, softer, rumble) = (0.0, 0f, 0f, 0f);
        for (var index = 0; index < count; index++)
        {
            var time = (float)index / Audio.SampleRate;
            cycles += pitch.Evaluate(time) / Audio.SampleRate;
            var value = Wave == Waveform.Noise ? noise.NextSingle() * 2 - 1 : Tone(cycles);
            if (Below != null && Smoothing(Below, time) is var smoothing)
                value = softer += ((soft += (value - soft) * smoothing) - softer) * smoothing;

            if (Above != null)
                value -= rumble += (value - rumble) * Smoothing(Above, time);

            var edge = Math.Min(1, Math.Min(index, count - 1 - index) / (EdgeSeconds * Audio.SampleRate));
            samples[first + index] += value * edge * Level.Evaluate(time) * (Decay > 0 ? MathF.Exp(-time / Decay) : 1);
        }
    }

    private float Tone(double cycles)
    {
        var sum = 0f;
        foreach (var (multiple, strength) in Partials)
        {
            var phase = (float)(cycles * multiple % 1);
            sum +=
                strength
                * Wave switch
                {
                    Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
                    Waveform.Square => phase < 0.5f ? 1 : -1,
                    Waveform.Saw => 2 * phase - 1,
                    _ => MathF.Sin(phase * MathF.Tau),
                };
        }

        return sum;
    }
}
