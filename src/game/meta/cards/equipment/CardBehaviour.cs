/*
 * Moves a carousel card between two looks and carries its click handlers. Select and DeselectAnim
 * both run through Animate, which replaces the sequence in _sequence, while Deselect sets the
 * plain look at once.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>One card of the carousel: grows and brightens when it takes the focus, shrinks and greys when it loses it.</summary>
public sealed class CardBehaviour : Behaviour
{
    [Authored]
    private Colour _defaultColor = Colour.White;

    [Authored]
    private Colour _deselectedColor = new(0.5f, 0.5f, 0.5f, 1);

    [Authored]
    private List<Graphic> _graphics = [];

    [Authored]
    private Button? _button;

    /// <summary>
    /// Keeps the delegates that were added to the button, since unsubscribing needs an equal one.
    /// </summary>
    private readonly List<Action> _listeners = [];
    private Sequence? _sequence;

    public void Select(Vector3 scale, float duration) => Animate(scale, _defaultColor, duration);

    public void DeselectAnim(float duration) => Animate(Vector3.One, _deselectedColor, duration);

    public void Deselect()
    {
        // A sequence still running would go on writing scale and tint over the values set below.
        _sequence?.Kill();
        Transform.LocalScale = Vector3.One;
        foreach (var graphic in _graphics)
            graphic.Tint = _deselectedColor;
    }

    public void AddClickListener(Action action)
    {
        if (ClickTarget is not { } button)
            return;

        button.Clicked += action;
        _listeners.Add(action);
    }

    public void RemoveClickListeners()
    {
        if (ClickTarget is { } button)
            _listeners.ForEach(action => button.Clicked -= action);
        _listeners.Clear();
    }

    /// <summary>
    /// The authored button wins, and Get is tried only without one; with neither, a listener is not
    /// recorded.
    /// </summary>
    private Button? ClickTarget => _button ?? Get<Button>();

    private void Animate(Vector3 scale, Colour colour, float duration)
    {
        // Two sequences would write the same scale and tints, so the running one is stopped first.
        _sequence?.Kill();
        _sequence = new Sequence(this).With(Transform.TweenScale(scale, duration));
        foreach (var graphic in _graphics)
            _sequence.With(Tween.To(() => graphic.Tint, value => graphic.Tint = value, colour, duration, graphic));
    }
}
