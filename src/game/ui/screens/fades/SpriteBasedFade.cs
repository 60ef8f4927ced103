namespace Tavrel;

/// <summary>Times a cover over the whole view, in real time. A subclass draws it.</summary>
public abstract class SpriteBasedFade : Behaviour
{
    [Authored]
    private float _startDelay = 0.5f;

    [Authored]
    private float _maxDeltaTime = 0.05f;

    private float _startDelayEnd;
    private float _fadeTime;
    private float _fadeTimeLeft;
    private float _idleTimeLeft;
    private bool _isInverted;

    /// <summary>A fade has ended, or has been cut short.</summary>
    public event Action? OnFadeComplete;

    public bool InProgress { get; private set; }

    /// <summary>From 0, clear, to 1, black.</summary>
    public float FadeValue { get; private set; }

    public bool IsFadeInActive => InProgress && !_isInverted;
    public bool IsFadeOutActive => InProgress && _isInverted;

    /// <summary>Covers the view. While another fade runs this is ignored, unless it may interrupt.</summary>
    public void FadeIn(float time, float idleTime = 0, bool isInterrupt = false) =>
        Fade(invert: false, time, idleTime, isInterrupt);

    /// <summary>Uncovers the view. While another fade runs this is ignored, unless it may interrupt.</summary>
    public void FadeOut(float time, float idleTime = 0, bool isInterrupt = false) =>
        Fade(invert: true, time, idleTime, isInterrupt);

    public void FadeInstantly()
    {
        if (InProgress)
            OnFadeComplete?.Invoke();
        (InProgress, _isInverted, FadeValue) = (false, false, 1);
    }

    /// <summary>Uncovers the view at once, and tells nobody.</summary>
    public void Reset() => (InProgress, _isInverted, FadeValue) = (false, false, 0);

    protected override void OnStart() => _startDelayEnd = Time.RealNow + _startDelay;

    protected override void OnUpdate()
    {
        if (!InProgress || Time.RealNow < _startDelayEnd)
            return;

        var seconds = Math.Min(Time.RealDelta, _maxDeltaTime);
        _idleTimeLeft -= seconds;
        if (_idleTimeLeft <= 0)
            _fadeTimeLeft = Math.Max(0, _fadeTimeLeft - seconds);

        var left = _fadeTime > 0 ? _fadeTimeLeft / _fadeTime : 0;
        FadeValue = _isInverted ? left : 1 - left;
        if (_fadeTimeLeft > 0)
            return;

        InProgress = false;
        OnFadeComplete?.Invoke();
    }

    private void Fade(bool invert, float time, float idleTime, bool isInterrupt)
    {
        if (InProgress && !isInterrupt)
        {
            // A fade the same way is already doing what was asked: only a fade the other way is a clash.
            if (invert != _isInverted)
                Debug.LogWarning("Duplicate fade call, please wait until fade finish");
            return;
        }

        if (InProgress)
        {
            OnFadeComplete?.Invoke();
            Debug.LogWarning("Fade is called while other awaiting end");
        }

        (_fadeTime, _fadeTimeLeft, _idleTimeLeft) = (time, time, idleTime);
        (InProgress, _isInverted) = (true, invert);
        OnUpdate();
    }
}
