namespace Tavrel.Engine;

/// <summary>The volume of one named sound or of one bus, and the voices that play through it.</summary>
public sealed class Fader
{
    private readonly List<Voice> _voices = [];
    private float _volume;
    private Tween? _fade;

    internal Fader(float volume) => _volume = volume;

    /// <summary>Setting it ends a running fade.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _fade?.Kill();
            _volume = Math.Max(0, value);
        }
    }

    /// <summary>Lasts, and also silences what starts later.</summary>
    public bool IsMuted { get; set; }

    public bool IsPlaying => Voices.Count > 0;

    internal float Gain => IsMuted ? 0 : _volume;

    /// <summary>Those that have not ended, the oldest first.</summary>
    internal List<Voice> Voices
    {
        get
        {
            _voices.RemoveAll(static voice => voice.IsDone);
            return _voices;
        }
    }

    /// <summary>In real time.</summary>
    public void FadeTo(float volume, float seconds, Action? done = null)
    {
        _fade?.Kill();
        _fade = Tween.To(() => _volume, value => _volume = value, volume, seconds).Eased(Ease.Linear).InRealTime();
        if (done != null)
            _fade.WhenComplete(done);
    }

    public void Stop() => Voices.ForEach(voice => voice.Stop());

    public void SetPaused(bool isPaused) => Voices.ForEach(voice => voice.IsPaused = isPaused);
}
