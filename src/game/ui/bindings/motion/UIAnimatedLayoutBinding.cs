/*
 * Turns each bound boolean into a goal size and tweens the layout element's preferred width and
 * height towards it. The base class runs the tween, reports its start and end, and sets its speed.
 */
using System.Numerics;

namespace UiData;

/// <summary>Moves a layout element between two preferred sizes. It stays as it is while the animated switch is off.</summary>
public sealed class UIAnimatedLayoutBinding : AnimatedSwitchBinding
{
    [Authored(Required = true)]
    private LayoutElement _layoutElement = null!;

    [Authored]
    private float _defaultPrefferedWidth;

    [Authored]
    private float _defaultPrefferedHeight;

    [Authored]
    private float _switchedPrefferedWidth;

    [Authored]
    private float _switchedPrefferedHeight;

    /// <summary>
    /// A preferred size that isn't set reads as 0, so a first move can start from 0.
    /// </summary>
    private Vector2 PreferredSize
    {
        get => new(_layoutElement.PreferredWidth ?? 0, _layoutElement.PreferredHeight ?? 0);
        set => (_layoutElement.PreferredWidth, _layoutElement.PreferredHeight) = (value.X, value.Y);
    }

    protected override void ApplyNewValue(bool value)
    {
        // A missing property counts as off. The value is skipped here, not stored for later.
        if (UseAnimatedProperty && AnimatedProperty?.GetValue() != true)
            return;

        var goal = value
            ? new Vector2(_switchedPrefferedWidth, _switchedPrefferedHeight)
            : new Vector2(_defaultPrefferedWidth, _defaultPrefferedHeight);
        var move = Tween.To(() => PreferredSize, size => PreferredSize = size, goal, Duration, this);
        // A move under way is stopped where it stands, so a reversal sets off from the size
        // reached.
        Switch(value, finishesTheLast: false, move.Eased(Ease));
    }
}
