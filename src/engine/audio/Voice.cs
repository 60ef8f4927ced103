using System.Numerics;

namespace Tavrel.Engine;

/// <summary>One playing of a sound. It ends by the world's steps, so the game behaves alike with and without a sound device.</summary>
public sealed class Voice : IOperation
{
    // Every change of loudness takes a few milliseconds, or it would click.
    private const float GainPerSample = 1 / (0.008f * Audio.SampleRate);

    private float _played;
    private bool _isStopped;
    private double _cursor;
    private Vector2? _gain;

    internal Voice(SoundRecipe recipe, Fader group, Fader bus) => (Recipe, Group, Bus) = (recipe, group, bus);

    public bool IsDone => _isStopped || (!Loops && _played >= Delay + Recipe.Length / Pitch);

    private SoundRecipe Recipe { get; }

    internal Fader Group { get; }

    internal Fader Bus { get; }

    internal bool Loops { get; init; }

    internal float Pitch { get; init; }

    internal float Delay { get; init; }

    /// <summary>Left and right.</summary>
    internal Vector2 Volume { get; init; }

    internal bool IsPaused { get; set; }

    /// <summary>True once the mixer has nothing more to play of it.</summary>
    internal bool IsSpent { get; private set; }

    public void Stop() => _isStopped = true;

    internal void Advance(float seconds) => _played += IsPaused ? 0 : seconds;

    internal void MixInto(Span<Vector2> frames)
    {
        var isHeld = IsPaused || _isStopped;
        var goal = isHeld ? Vector2.Zero : Volume * Group.Gain * Bus.Gain;
        var gain = _gain ?? goal;
        var samples = Recipe.Samples(Loops);
        for (var index = 0; index < frames.Length && !IsSpent && !(isHeld && gain == Vector2.Zero); index++)
        {
            gain += Vector2.Clamp(goal - gain, new(-GainPerSample), new(GainPerSample));
            frames[index] += gain * SampleAt(samples, _cursor - Delay * Pitch * Audio.SampleRate);
            _cursor += Pitch;
        }

        _gain = gain;
        IsSpent |= _isStopped && gain == Vector2.Zero;
    }

    private float SampleAt(float[] samples, double position)
    {
        IsSpent = !Loops && position >= samples.Length - 1;
        if (position < 0 || IsSpent)
            return 0;

        var whole = (long)position;
        return float.Lerp(
            samples[whole % samples.Length],
            samples[(whole + 1) % samples.Length],
            (float)(position - whole)
        );
    }
}
