/*
 * A press starts a scale pop, if there is an interactable button, and an alpha dip on each
 * background; both run out and back. The flag set here turns further presses away until a tween's
 * completion callback lifts it. The pop grows from a scale measured again after each enabling,
 * whereas its end restores the one stored on creation.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>Pops its button and dips its backgrounds when it is pressed. A press during the effect is ignored.</summary>
public sealed class UIButtonAnimation : Behaviour, IPressHandler
{
    private const float Growth = 0.2f;
    private const float DippedAlpha = 0.5f;
    private const float PassSeconds = 0.05f;
    private const float RestoreSeconds = 0.001f;

    [Authored]
    private List<Graphic> _backgrounds = [];

    private Vector3 _initScale;
    private Vector3 _initialScale;
    private bool _isCompleted = true;

    public void OnPress(PointerEvent pointer)
    {
        if (!_isCompleted)
            return;

        if (Get<Button>() is { Interactable: true })
        {
            // Growth is added rather than multiplied: a scale of 1 pops to 1.2, and one of 2 to
            // 2.2.
            var popped = new Vector3(_initialScale.X + Growth, _initialScale.Y + Growth, 1);
            Transform.TweenScale(popped, PassSeconds).Looping(2, yoyo: true).WhenComplete(Revent);
            _isCompleted = false;
        }

        foreach (var background in _backgrounds)
        {
            Fade(background, DippedAlpha, PassSeconds).Looping(2, yoyo: true).WhenComplete(Complete);
            _isCompleted = false;
        }
    }

    public void OnRelease(PointerEvent pointer) { }

    protected override void OnCreate() => _initScale = _initialScale = Transform.LocalScale;

    protected override void OnEnable() => StartRoutine(MeasureScale());

    private static ValueTween<float> Fade(Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, graphic);

    private IEnumerator<Wait> MeasureScale()
    {
        // Waiting for the end of the frame lets a scale that is set during the enabling frame
        // count as the base of the pop.
        yield return Wait.EndOfFrame;
        _initialScale = Transform.LocalScale;
    }

    private void Revent()
    {
        Transform.LocalScale = _initScale;
        foreach (var background in _backgrounds)
            Fade(background, 1, RestoreSeconds);
        Complete();
    }

    private void Complete() => _isCompleted = true;
}
