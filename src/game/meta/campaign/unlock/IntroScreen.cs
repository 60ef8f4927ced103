using KorvoLib.UI;

namespace Tavrel;

/// <summary>
/// Lies over the bout's opening flight so that a touch can skip it, with a hint that says so, and carries the hint that
/// asks for a tap after the world map's flight.
/// </summary>
public sealed class IntroScreen : Behaviour
{
    [Authored]
    private SceneObject? _touchHint;

    [Authored]
    private SceneObject? _skipHint;

    private IntroCamera? _intro;
    private bool _isTouchAvailable;
    private bool _skipsIntro;

    [Dependency]
    private Gui? _gui;

    public bool IsTouchAvailable => _isTouchAvailable;

    public void SetTouchStatus(bool isAvailable)
    {
        _isTouchAvailable = isAvailable;
        _touchHint?.IsActive = isAvailable && !_skipsIntro;
        _skipHint?.IsActive = isAvailable && _skipsIntro;
    }

    /// <summary>Over a bout's opening flight the hint says that a click skips it, not that the game waits for one.</summary>
    public void SetTouchStatus(bool isAvailable, bool skipsIntro)
    {
        _skipsIntro = skipsIntro;
        SetTouchStatus(isAvailable);
    }

    /// <summary>Skips the intro camera, stops listening for touches and shows the hint.</summary>
    public void Skip()
    {
        // Each arena brings its own intro camera, so one that has gone with its arena is looked up again.
        if (_intro is not { IsAlive: true })
            _intro = ContainerHolder.Container.Resolve<IntroCamera>();
        _intro?.Skip();
        Enabled = false;
        SetTouchStatus(true);
    }

    protected override void OnCreate() => ContainerHolder.Container.BuildUp(GetType(), this);

    protected override void OnUpdate()
    {
        if (!_isTouchAvailable || _gui?.AnyVisibleDialog == true)
            return;

        if (World.Input.Touch is { Stage: TouchStage.Began } || World.Input.IsHeld(Key.Pointer))
            Skip();
    }
}
