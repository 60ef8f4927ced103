/*
 * Follows the piano's events to place, slide and hide one label over the picked key. On a press
 * the piano raises OnSelectionChanged before OnBecameActive, so MoveTo starts a slide that Show
 * then kills, setting the label straight onto the key before it becomes visible. Later picks reach
 * only MoveTo, and the release reaches Hide.
 */
namespace Tavrel;

/// <summary>The label that slides along above the tier keys while a finger is on them.</summary>
public sealed class PianoLabelControl : Behaviour
{
    private const float SlideSeconds = 0.1f;

    [Authored]
    private PianoControl? _pianoControl;

    [Authored]
    private SceneObject? _root;

    [Authored]
    private Box? _background;

    private Box? _rootTransform;
    private Tween? _tweener;

    protected override void OnCreate()
    {
        // Without a root this stays null, and both Show and MoveTo then leave the label alone.
        _rootTransform = _root?.Box;
        _root?.IsActive = false;
    }

    protected override void OnStart()
    {
        if (_pianoControl is not { } piano)
            return;
        piano.OnBecameActive += Show;
        piano.OnSelectionChanged += MoveTo;
        piano.OnBecameInactive += Hide;
    }

    protected override void OnDestroy()
    {
        if (_pianoControl is not { } piano)
            return;
        piano.OnBecameActive -= Show;
        piano.OnSelectionChanged -= MoveTo;
        piano.OnBecameInactive -= Hide;
    }

    /// <summary>Keeps the label within the row: its centre stays half its width from either end.</summary>
    public static float Clamp(float x, float labelWidth, float rowWidth) =>
        Math.Clamp(x, labelWidth / 2, Math.Max(labelWidth / 2, rowWidth - labelWidth / 2));

    private void Show()
    {
        _tweener?.Kill();
        if (_rootTransform is not { } label || _pianoControl?.ActiveElement is not { } key)
            return;
        label.AnchoredPosition = label.AnchoredPosition with { X = ClampedX(key) };
        _root?.IsActive = true;
    }

    private void MoveTo(PianoControlElement key)
    {
        _tweener?.Kill();
        if (_rootTransform is not { } label)
            return;
        // Begins at the label's present X, so a new pick in mid-slide bends the movement instead
        // of restarting it.
        _tweener = Tween.To(
            () => label.AnchoredPosition.X,
            x => label.AnchoredPosition = label.AnchoredPosition with { X = x },
            ClampedX(key),
            SlideSeconds,
            this
        );
    }

    private void Hide(int _) => _root?.IsActive = false;

    /// <summary>
    /// With a label 200 wide in a row of 1000, a key at 40 gives 100 and one at 980 gives 900. A
    /// label of 1200 gets 600 for any key: Clamp's Math.Max keeps the upper bound from dropping
    /// below the lower, which Math.Clamp would answer with an exception.
    /// </summary>
    private float ClampedX(PianoControlElement key) =>
        Clamp(key.AnchoredPosition.X, _background?.Size.X ?? 0, _pianoControl?.GridWidth ?? 0);
}
