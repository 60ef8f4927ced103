using KorvoLib.Replay;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The screen over the replay: a tap skips it, and when its time is up the picture is covered and uncovered.</summary>
public sealed class ReplayScreen : Behaviour
{
    public const string ReplaySound = "ReplaySound";

    private const float FadeSeconds = 0.5f;

    [Dependency]
    private ReplayManager? _replayManager;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private FadeEffect? _fadeEffect;

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private Initializer? _initializer;

    private bool _hidingScreen;
    private bool _isCovering;
    private bool _dialogWasVisible;

    /// <summary>Stops the replay and its sounds, and uncovers the picture.</summary>
    /// <param name="withFadeOut">Over half a second; at once, when false.</param>
    public void Skip(bool withFadeOut)
    {
        if (_fadeEffect != null)
            _fadeEffect.OnFadeComplete -= FadeOutCompleted;
        _isCovering = false;
        _replayManager?.StopReplay();
        var audio = World.Get<Audio>();
        audio.Group(ReplaySound).Stop();
        audio.Bus(BusName.Character).Stop();
        _fadeEffect?.FadeOut(withFadeOut ? FadeSeconds : 0, 0, true);
    }

    public void FadeOutCompleted() => Skip(true);

    protected override void OnEnable()
    {
        (_hidingScreen, _dialogWasVisible) = (false, false);
        // A preload during start-up stays silent, and asks for nothing that the bout has not made yet. A world
        // without start-up has nothing to wait for.
        _initializer ??= ContainerHolder.Container.Resolve<Initializer>();
        if (_initializer is { InitCompleted: false })
            return;

        if (_replayManager == null)
            ContainerHolder.Container.BuildUp(GetType(), this);
        if (_fadeEffect != null)
            _fadeEffect.OnFadeComplete += FadeOutCompleted;
        World.Get<Audio>().Play(ReplaySound);
    }

    protected override void OnDisable()
    {
        if (_fadeEffect == null)
            return;

        _fadeEffect.OnFadeComplete -= FadeOutCompleted;
        // Hidden while it covers the picture: nothing else would ever uncover it.
        if (_isCovering)
            _fadeEffect.FadeOut(FadeSeconds, 0, true);
        _isCovering = false;
    }

    protected override void OnUpdate()
    {
        if (World.Input.WasPressed(Key.Pointer))
        {
            // A box that a tap anywhere closes may already have gone in this frame: the tap was meant for it.
            if (_gui is not { AnyVisibleDialog: true } && !_dialogWasVisible)
                Skip(true);
            return;
        }

        if (_mediator is { IsInArena: true } && _replayManager is { TimeToFinishReplay: <= 0 } && !_hidingScreen)
        {
            _fadeEffect?.FadeIn(FadeSeconds);
            _hidingScreen = true;
            _isCovering = true;
        }
    }

    protected override void OnLateUpdate() => _dialogWasVisible = _gui is { AnyVisibleDialog: true };

    protected override void OnPauseChanged(bool isPaused)
    {
        if (
            isPaused
            && _mediator is { CurrentGameMode: GameMode.LearnAction } mediator
            && mediator.BattleMode != CampaignEventType.CampaignEventTypeTutorialIntro
        )
            Skip(true);
    }
}
