namespace Tavrel.Engine;

/// <summary>
/// A sound that belongs to an object and is heard from where the object stands. It plays when asked, or each time the
/// object comes on, and falls silent when the object goes off.
/// </summary>
public sealed class SoundSource : Behaviour
{
    private Voice? _voice;

    /// <summary>The name of the sound in the sound banks; an unknown one is silent.</summary>
    public string Sound { get; set; } = "";

    public float Volume { get; set; } = 1;

    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => _voice is { IsDone: false };

    /// <summary>Starts the sound again from its beginning.</summary>
    public Voice? Play()
    {
        Stop();
        _voice = World.Get<Audio>().Play(Sound, Volume, at: Transform.Position);
        return _voice;
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
