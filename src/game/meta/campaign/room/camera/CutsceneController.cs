using System.Numerics;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>
/// The camera's shot of a won bout: a guide animation, chosen by the player's gender and last pose, carries the
/// camera round the fencers until the result is due.
/// </summary>
public sealed class CutsceneController : InitableBehaviour
{
    public const string Tag = "CutsceneController";
    public const string InterruptLoseTrigger = "InterruptLooseAnim";
    public const float ResultDelaySeconds = 1.5f;
    public const float FadeSeconds = 0.6f;
    private const float FieldOfViewScale = 65;

    [Authored]
    private Animator? _guide;

    [Authored]
    private Camera? _camera;

    [Authored]
    private SceneObject? _cameraPoint;

    [Authored]
    private SceneObject? _fovHandle;

    [Dependency]
    private CameraStack _cameraStack = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency("Player")]
    private Player _player = null!;

    [Dependency("Opponent")]
    private AISportsman _opponent = null!;

    private CutsceneAnimEventProcessor? _relay;
    private Routine? _resultRoutine;
    private FadeNonUIScreen? _fadeScreen;
    private bool _resultShown;

    /// <summary>True from <see cref="Play"/> until its result is due.</summary>
    public bool IsPlaying => _guide is { Enabled: true } && !_resultShown;

    /// <summary>The guide state that the last <see cref="Play"/> chose.</summary>
    public string? PlayedState { get; private set; }

    /// <summary>Raised once for each <see cref="Play"/>, when the bout's result is due.</summary>
    public event Action OnResultDue = delegate { };

    public void Play()
    {
        _resultShown = false;
        _resultRoutine = StartRoutine(ShowResultLater());
        _cameraStack.Push(_camera);
        if (_guide != null)
            _guide.Enabled = true;

        _player.ResetPosition();
        _opponent.ResetPosition();
        var state = _player.FsmHolder?.Fsm.CurrentAnimState ?? "";
        var prefix = _player.GetGender() == S.PlayerChar.Woman ? "F_" : "M_";
        var choices = GuideStates(prefix + state);
        if (choices.Count > 0)
        {
            PlayedState = choices[World.PresentationDice.Range(0, choices.Count)];
        }
        else
        {
            Debug.LogError("No camera animations for " + prefix + state);
            PlayedState = state;
        }

        _guide?.Play(PlayedState);
        if (_camera != null && _cameraPoint != null)
        {
            _camera.Owner.SetParent(_cameraPoint);
            _camera.Transform.LocalPosition = Vector3.Zero;
            _camera.Transform.LocalRotation = Rotations.About(Vector3.UnitY, -90);
        }
    }

    /// <summary>Takes the shot's camera off the stack when the arena is left.</summary>
    public void Stop()
    {
        _resultRoutine?.Stop();
        _resultRoutine = null;
        _resultShown = true;
        if (_guide != null)
            _guide.Enabled = false;
        _cameraStack.RemoveCamera(_camera);
    }

    /// <summary>The numbered guide states of a pose: name + "_1", "_2" and so on, as long as they run unbroken.</summary>
    public List<string> GuideStates(string name)
    {
        var found = new List<string>();
        while (_guide != null && _guide.HasState(name + "_" + (found.Count + 1)))
            found.Add(name + "_" + (found.Count + 1));

        return found;
    }

    protected override void SafeStart()
    {
        _relay = Owner.GetBelow<CutsceneAnimEventProcessor>(includeInactive: true);
        if (_relay == null)
            return;

        _relay.OnFadeIn += OnFadeIn;
        _relay.OnFadeOut += OnFadeOut;
    }

    protected override void SafeUpdate()
    {
        if (_guide is not { Enabled: true })
            return;

        // Only a tap on this Play's own shot skips it, so that a later tap never sends the result twice.
        if (!_resultShown && World.Input.WasPressed(Key.Pointer))
            ShowResultScreen();

        if (_camera != null && _fovHandle != null)
            _camera.FieldOfView = MathF.Abs(_fovHandle.Transform.LocalPosition.X * FieldOfViewScale);
    }

    protected override void OnDisable()
    {
        _opponent?.BodyConstructor?.Animator?.ResetTrigger(InterruptLoseTrigger);
    }

    protected override void OnDestroy()
    {
        if (_relay != null)
        {
            _relay.OnFadeIn -= OnFadeIn;
            _relay.OnFadeOut -= OnFadeOut;
        }

        _camera?.Get<LinkTransform>()?.DestroyNow();
    }

    private IEnumerator<Wait> ShowResultLater()
    {
        yield return Wait.Seconds(ResultDelaySeconds);
        ShowResultScreen();
    }

    private void ShowResultScreen()
    {
        _resultRoutine?.Stop();
        _resultRoutine = null;
        if (_resultShown)
            return;

        _resultShown = true;
        if (_gui.Get<ReplayScreen>() is { } replay)
        {
            replay.Skip(withFadeOut: false);
            _gui.Hide<ReplayScreen>();
        }

        OnResultDue();
    }

    private void OnFadeIn()
    {
        if (_fadeScreen != null)
        {
            Debug.LogError("Fade already active");
            return;
        }

        _fadeScreen = _gui.Show<FadeNonUIScreen>(GuiScreenType.Background);
        _fadeScreen.FadeIn(FadeSeconds);
    }

    private void OnFadeOut()
    {
        if (_fadeScreen == null)
            return;

        _opponent.BodyConstructor?.Animator?.SetTrigger(InterruptLoseTrigger);
        _fadeScreen.FadeOut(FadeSeconds);
        _fadeScreen = null;
    }
}
