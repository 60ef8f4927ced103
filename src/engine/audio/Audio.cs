/*
 * Starts voices from named recipes and sums them into a stereo buffer. Play lists each new voice
 * with its group's fader, with its bus's fader and in _voices; the faders' lists serve limits,
 * stops and pauses, while Mix sums _voices and Step ages them. Step alone moves the real time by
 * which a voice ends, so sounds also finish when nothing calls Mix.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>Plays sounds by name, and mixes them for a host that has somewhere to send them.</summary>
public sealed class Audio : WorldSystem
{
    public const int SampleRate = 44100;

    private const float SoftKnee = 0.7f;
    private const float FullVolumeMetres = 6;
    private const float MostPan = 0.6f;

    private readonly Dictionary<string, SoundGroup> _groups;
    private readonly Dictionary<string, Fader> _faders = [];
    /// <summary>
    /// Indexed by the enum's number, so the names must keep values that run from 0 without gaps.
    /// </summary>
    private readonly Fader[] _buses = [.. Enum.GetValues<BusName>().Select(_ => new Fader(1))];
    private readonly List<Voice> _voices = [];
    private bool _isHeard;

    public Audio() => _groups = SoundBank.LoadAll(World.Content);

    /// <summary>Raised for each sound that starts, with its name.</summary>
    public event Action<string>? Played;

    /// <summary>Where positioned sounds are heard from; the topmost camera of the view, when null.</summary>
    public Transform? Listener { get; set; }

    protected internal override Stage? Stage => Engine.Stage.Effects;

    public bool Has(string name) => _groups.ContainsKey(name);

    public Fader Bus(BusName bus) => _buses[(int)bus];

    public Fader Group(string name) =>
        _faders.GetValueOrDefault(name) ?? (_faders[name] = new Fader(_groups.GetValueOrDefault(name)?.Volume ?? 1));

    /// <summary>An unknown name is silent, and gives null.</summary>
    /// <param name="variation">One at random, when left out.</param>
    public Voice? Play(string name, float volume = 1, float delay = 0, Vector3? at = null, int? variation = null)
    {
        if (!_groups.TryGetValue(name, out var group))
            return null;

        var playing = Group(name).Voices;
        // Reading Voices has just dropped the ended ones, so this counts only live voices. Without
        // a limit of its own, a loop gets one and other sounds four.
        if (playing.Count >= (group.Voices ?? (group.Loops ? 1 : 4)))
        {
            // The loop already playing keeps its volume, delay and place; those of this call are
            // ignored.
            if (group.Loops)
                return Resumed(playing[0]);

            playing[0].Stop();
        }

        var dice = World.PresentationDice;
        var recipe = variation is { } index ? group.Variations[index] : dice.Pick(group.Variations);
        var voice = new Voice(recipe, Group(name), Bus(group.Bus))
        {
            Loops = group.Loops,
            Pitch = group.Loops ? 1 : 1 + dice.Between(-group.PitchSpread, group.PitchSpread),
            Delay = delay,
            Volume = volume * Placed(at),
        };
        playing.Add(voice);
        voice.Bus.Voices.Add(voice);
        _voices.Add(voice);
        Played?.Invoke(name);
        return voice;
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, always within -1 to 1.</summary>
    public void Mix(Span<float> stereo)
    {
        _isHeard = true;
        stereo.Clear();
        foreach (var voice in _voices)
            voice.MixInto(MemoryMarshal.Cast<float, Vector2>(stereo));

        foreach (ref var sample in stereo)
        {
            // Bends only what is above the knee: 1.0 has an excess of 0.3 and becomes 0.7 + 0.3 *
            // 0.3 / 0.6 = 0.85.
            var excess = Math.Abs(sample) - SoftKnee;
            if (excess > 0)
                sample = MathF.CopySign(SoftKnee + (1 - SoftKnee) * excess / (1 - SoftKnee + excess), sample);
        }
    }

    protected internal override void Step()
    {
        for (var index = _voices.Count - 1; index >= 0; index--)
        {
            _voices[index].Advance(World.Time.RealDelta);
            // Once Mix has run, a stopped voice stays until its fade-out is mixed; before that
            // nothing would ever mark it spent.
            if (_voices[index].IsDone && (_voices[index].IsSpent || !_isHeard))
                _voices.RemoveAt(index);
        }
    }

    private static Voice Resumed(Voice loop)
    {
        loop.IsPaused = false;
        return loop;
    }

    /// <summary>
    /// Worked out once, when the sound starts, so a voice does not follow later moves. A point 12
    /// metres straight to the right gives (0.4, 1) * 6 / 12 = (0.2, 0.5).
    /// </summary>
    private Vector2 Placed(Vector3? position)
    {
        if (
            position is not { } point
            || (Listener ?? World.Get<Scenery>().TopCamera?.Transform) is not { IsAlive: true } listener
        )
            return Vector2.One;

        var offset = point - listener.Position;
        var pan = MostPan * Vector3.Dot(offset.Direction(), listener.Right);
        return Vector2.Min(Vector2.One, new(1 - pan, 1 + pan))
            * FullVolumeMetres
            / Math.Max(FullVolumeMetres, offset.Length());
    }
}
