/*
 * The button's press and release events each start a tween of one amount between 0 and 1, which
 * the setter turns into the background's scale. The group is looked up at each enabling, and a
 * press or release without an interactable one changes nothing. Disabling skips the tween and goes
 * straight back to the released look.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>Shrinks the background of a fight's button while that is held. It needs an interactable group around it.</summary>
public sealed class UIHudButtonAnimation : Behaviour
{
    private const float Duration = 0.05f;
    private const float PressedScale = 0.5f;

    [Authored]
    private Graphic? _backgroudImage;

    private CustomButton? _button;
    private CanvasGroup? _group;
    private Tween? _tween;

    /// <summary>From 0, released, to 1, pressed.</summary>
    private float _a;

    protected override void OnEnable() => _group = Owner.GetAbove<CanvasGroup>();

    protected override void OnStart()
    {
        _button = Require<CustomButton>();
        _button.OnPress += () => MoveTo(1);
        _button.OnRelease += () => MoveTo(0);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        SetA(0);
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _button?.RemoveAllListeners();
    }

    private void MoveTo(float amount)
    {
        if (_group is not { Interactable: true })
            return;

        _tween?.Kill();
        // It starts from the present amount, so a release halfway through a press turns back
        // without a jump.
        _tween = Tween.To(() => _a, SetA, amount, Duration, this).InRealTime();
    }

    private void SetA(float a)
    {
        // An amount of 0.5 gives a scale of 0.75.
        var scale = float.Lerp(1, PressedScale, a);
        _backgroudImage?.Transform.LocalScale = new Vector3(scale, scale, 1);
        _a = a;
    }
}
