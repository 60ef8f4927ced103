/*
 * Switches an animator on and off with a bound boolean, adding one to its object when none is
 * alive. Switching off disables or destroys it, then optionally puts back the position and scale
 * that Bind recorded.
 */
using System.Numerics;

namespace UiData.UI;

/// <summary>Plays an animator graph on its object while the state is true.</summary>
public sealed class UiAnimatedBinding : UIBooleanBinding
{
    [Authored(Required = true)]
    private AnimatorGraph _animatorController = null!;

    /// <summary>One is added when this is left out.</summary>
    [Authored]
    private Animator? _animator;

    [Authored]
    private ActionWhenSwitchOff _action;

    private Vector3 _position;
    private Vector3 _scale;

    public enum ActionWhenSwitchOff
    {
        Disabling,
        Destroying,
    }

    public bool IsResetScale { get; set; }

    public bool IsResetPosition { get; set; }

    protected override void Bind()
    {
        base.Bind();
        (_position, _scale) = (Transform.LocalPosition, Transform.LocalScale);
    }

    protected override void ApplyNewValue(bool value)
    {
        // A false value that comes before any animator exists changes nothing, not even position
        // or scale.
        if (value)
            Play();
        else if (_animator is { IsAlive: true } animator)
            Stop(animator);
    }

    private void Play()
    {
        // An animator destroyed by an earlier Stop fails this test too, so a new one is added.
        if (_animator is not { IsAlive: true })
            _animator = Owner.Add<Animator>();
        _animator.Enabled = true;
        if (_animator.Graph != _animatorController)
            _animator.Graph = _animatorController;
    }

    private void Stop(Animator animator)
    {
        animator.Enabled = false;
        if (_action == ActionWhenSwitchOff.Destroying)
            animator.DestroyNow();
        // Restored only after the animator is off, so that it can't write over these values.
        if (IsResetPosition)
            Transform.LocalPosition = _position;
        if (IsResetScale)
            Transform.LocalScale = _scale;
    }
}
