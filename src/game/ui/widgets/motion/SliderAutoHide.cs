/*
 * Showing starts a slide in and a routine that later slides the panel out, and showing again stops
 * the old routine so that the wait starts over. Each slide records its outcome only when it
 * completes, so the panel still counts as visible while it slides out, and an extension then
 * brings it back.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>A panel that slides in, and out again three seconds later.</summary>
public sealed class SliderAutoHide : Behaviour
{
    private const float SlideSeconds = 0.5f;
    private const float ShownSeconds = 3;

    [Authored(Required = true)]
    private Box _rect = null!;

    [Authored]
    private Vector2 _hiddenPosition = new(0, -60);

    [Authored]
    private Vector2 _visiblePosition;

    private Tween? _tweener;
    private Routine? _hideRoutine;
    private bool _visible;

    public void Show()
    {
        KillTweener();
        Slide(_visiblePosition, endsVisible: true);
        _hideRoutine?.Stop();
        // The routine is started only while the object is active in the scene.
        if (Owner.IsActiveInScene)
            _hideRoutine = StartRoutine(HideLater());
    }

    public void HideNow() => Slide(_hiddenPosition, endsVisible: false);

    /// <summary>Starts the three seconds anew, once it has slid all the way in.</summary>
    public void ExtendVisibleDuration()
    {
        if (_visible)
            Show();
    }

    public void KillTweener() => _tweener?.Kill();

    protected override void OnEnable() => _rect.AnchoredPosition = _hiddenPosition;

    protected override void OnDestroy() => KillTweener();

    private void Slide(Vector2 goal, bool endsVisible) =>
        _tweener = _rect.TweenAnchoredPosition(goal, SlideSeconds).WhenComplete(() => _visible = endsVisible);

    private IEnumerator<Wait> HideLater()
    {
        // The wait runs from the call, not from the arrival: the slide takes 0.5 of the 3 seconds.
        yield return Wait.Seconds(ShownSeconds);
        KillTweener();
        HideNow();
    }
}
