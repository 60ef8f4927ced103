/*
 * Remembers where the pointer last went down on the element, then compares that point with the
 * start of each swipe the swipe service reports. The command runs only when the two match and the
 * swipe points the set way and is long enough.
 */
using System.Numerics;
using Tavrel;

namespace UiData;

/// <summary>Runs a command when a swipe the way it is set to begins on its own element.</summary>
public sealed class UISwipeInputOnElement : UICommandBinding
{
    [Authored]
    private Vector2 _swipeDirection = new(1, 0);

    [Authored]
    private float _directionThreshold = 0.5f;

    /// <summary>Screen units.</summary>
    [Authored]
    private float _minDistance = 10;

    private SwipeInput? _swipes;
    private Vector2 _pointerDownPosition;

    public override void OnPress(PointerEvent pointer)
    {
        _pointerDownPosition = pointer.Position;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _swipes = ContainerHolder.Container.Resolve<SwipeInput>();
        _swipes?.OnSwipe += OnSwipe;
    }

    protected override void OnDestroy()
    {
        _swipes?.OnSwipe -= OnSwipe;
        base.OnDestroy();
    }

    private void OnSwipe(SwipeData swipe)
    {
        // The service reports swipes that began elsewhere too, so the start must coincide with the
        // remembered press.
        if (Vector2.Distance(swipe.StartPos, _pointerDownPosition) > float.Epsilon)
            return;

        if (Vector2.Dot(swipe.Direction, _swipeDirection) > _directionThreshold && swipe.Dist > _minDistance)
            Command?.Invoke();
    }
}
