namespace Tavrel;

/// <summary>Plays a clip of the coach's box in real time, so that it runs while the game is paused.</summary>
public sealed class UICoachScreenAnimationController : Behaviour
{
    [Authored(Required = true)]
    private ClipPlayer _animation = null!;

    /// <summary>The player's own, when left out.</summary>
    [Authored]
    private Clip? _clip;

    [Authored]
    private bool _loop;

    [Authored]
    private bool _playOnEnable = true;

    private Routine? _playing;

    public void Play()
    {
        if ((_clip ?? _animation.Clip) is not { } clip)
            return;

        _playing?.Stop();
        _playing = StartRoutine(PlayThrough(clip));
    }

    public void Play(Clip newClip)
    {
        _animation.Add(newClip);
        _animation.Clip = _clip = newClip;
        Play();
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }

    private IEnumerator<Wait> PlayThrough(Clip clip)
    {
        _animation.UsesRealTime = true;
        _animation.Stop();
        _animation.Play(clip);
        yield return Wait.RealSeconds(clip.Length);
        yield return Wait.Frame;
        if (!_loop)
            _animation.Stop();
    }
}
