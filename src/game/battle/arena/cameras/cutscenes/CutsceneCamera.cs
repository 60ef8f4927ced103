namespace Tavrel;

/// <summary>
/// A camera that takes the view for one clip picked at random from its list, and gives it back when the clip is over,
/// when it is closed or after a skip.
/// </summary>
public class CutsceneCamera : InitableBehaviour
{
    public const float FadeSeconds = 0.5f;

    // The steps' sum reaches a clip's length up to rounding, and the clip must end in that step.
    private const float EndTolerance = 1e-4f;

    [Authored]
    private List<Clip> _animClips = [];

    [Authored]
    private bool _autoExitEnabled;

    [Authored]
    private string _debugId = "";

    [Authored]
    private bool _debugPlay;

    [Dependency]
    private CameraStack? _cameraStack;

    [Dependency]
    private FadeEffect? _fadeEffect;

    private Camera? _camera;
    private ClipPlayer? _animation;
    private State _state;
    private float? _animTimer;

    /// <summary>The stages of a cutscene.</summary>
    public enum State
    {
        Idle = 0,
        Active = 1,
        Skipped = 2,
        SkipDisabled = 3,
    }

    public new event Action OnStart = delegate { };

    public event Action OnEnd = delegate { };

    /// <summary>The full-screen cover that the fades darken.</summary>
    public FadeEffect? FadeEffect => _fadeEffect;

    /// <summary>Playing, with or without the right to skip.</summary>
    public bool IsActive => _state is State.Active or State.SkipDisabled;

    public State CurrentState => _state;

    public IReadOnlyList<Clip> AnimClips => _animClips;

    public Camera? Camera => _camera;

    public void Play()
    {
        if (_animation == null || _animClips.Count == 0)
        {
            Debug.LogError($"{Owner.Path} has no cutscene clip to play");
            OnEnd();
            return;
        }

        _cameraStack?.Push(_camera);
        var name = _debugId != "" ? _debugId : GetRandomAnimId();
        if (_animation.Find(name) is not { } clip)
        {
            Debug.LogError($"{Owner.Path} has no cutscene clip \"{name}\"");
            CloseCutscene();
            return;
        }

        _animTimer = clip.Length;
        _animation.Play(clip);
        _state = State.Active;
        OnStart();
    }

    public void CloseCutscene()
    {
        _state = State.Idle;
        _animation?.Stop();
        _cameraStack?.RemoveCamera(_camera);
        OnEnd();
    }

    /// <summary>Asks for the cutscene to end early; refused once skipping has been disabled.</summary>
    public virtual void Skip()
    {
        if (_state == State.SkipDisabled)
            return;

        _state = State.Skipped;
        _animTimer = null;
    }

    /// <summary>Called by the clips' markers: from now on the cutscene cannot be skipped.</summary>
    public void DisableSkip() => _state = State.SkipDisabled;

    public void OverrideAnimations(List<Clip> clips)
    {
        _animClips = clips;
        foreach (var clip in clips)
            _animation?.Add(clip);
    }

    /// <summary>Called by the clips' markers: darkens the screen while the cutscene plays.</summary>
    public void FadeIn()
    {
        if (IsActive)
            FadeEffect?.FadeIn(FadeSeconds);
    }

    /// <summary>Called by the clips' markers: clears the screen while the cutscene plays.</summary>
    public void FadeOut()
    {
        if (IsActive)
            FadeEffect?.FadeOut(FadeSeconds);
    }

    public string GetRandomAnimId() => _animClips[World.PresentationDice.Range(0, _animClips.Count)].Name;

    protected override void SafeStart()
    {
        ContainerHolder.Container.BuildUp(typeof(CutsceneCamera), this);
        _camera = Get<Camera>();
        _animation = Get<ClipPlayer>();
        if (_animation != null)
        {
            _animation.PlaysOnEnable = false;
            foreach (var clip in _animClips)
                _animation.Add(clip);
        }
        _state = State.Idle;
    }

    protected override void SafeUpdate()
    {
        if (_debugPlay)
        {
            _debugPlay = false;
            Play();
        }

        if (!_autoExitEnabled || _animTimer is not { } left)
            return;

        _animTimer = left - Time.Delta;
        if (_animTimer > EndTolerance)
            return;

        CloseCutscene();
        _animTimer = null;
    }
}
