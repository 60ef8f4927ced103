/*
 * Wraps Tween.To for placement properties, giving it a getter and a setter on the live property.
 * The target is also passed as the tween's owner, so the tween ends when the target is destroyed.
 * Two tweens on one property both run, and the one made later writes last in each step.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>The usual tweens of an object's placement.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Start and goal are world positions, so a parent that moves meanwhile does not carry the
    /// target along.
    /// </summary>
    public static ValueTween<Vector3> TweenPosition(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, to, seconds, target);

    public static ValueTween<Vector3> TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds, target);

    public static ValueTween<Vector2> TweenAnchoredPosition(this Box target, Vector2 to, float seconds) =>
        Tween.To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds, target);

    public static ValueTween<Vector3> TweenScale(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, to, seconds, target);

    /// <summary>By the shortest way.</summary>
    public static ValueTween<Quaternion> TweenRotation(this Transform target, Quaternion to, float seconds) =>
        Tween.To(() => target.Rotation, value => target.Rotation = value, to, seconds, target);

    /// <summary>Angle by angle, so that it can turn more than once.</summary>
    public static ValueTween<Vector3> TweenLocalEuler(this Transform target, Vector3 to, float seconds) =>
        Tween.To(() => target.LocalEuler, value => target.LocalEuler = value, to, seconds, target);
}
