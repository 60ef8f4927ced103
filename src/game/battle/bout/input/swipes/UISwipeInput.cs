using System.Numerics;
using KorvoLib.UI;
using Tavrel;

namespace UiData;

/// <summary>Runs a command when the player swipes the way it is set to, while its screen is in front of any dialog.</summary>
public sealed class UISwipeInput : UICommandBinding
{
    [Authored]
    private Vector2 _swipeDirection = new(1, 0);

    [Authored]
    private float _directionThreshold = 0.5f;

    /// <summary>Screen units.</summary>
    [Authored]
    private float _minDistance = 10;

    private SwipeInput? _swipes;
    private Gui? _gui;

    protected override void OnStart()
    {
        base.OnStart();
        (_swipes, _gui) = (ContainerHolder.Container.Resolve<SwipeInput>(), ContainerHolder.Container.Resolve<Gui>());
        _swipes?.OnSwipe += OnSwipe;
    }

    protected override void OnDestroy()
    {
        _swipes?.OnSwipe -= OnSwipe;
        base.OnDestroy();
    }

    private void OnSwipe(SwipeData swipe)
    {
        if (!Owner.IsActiveInScene || _gui is { AnyVisibleDialog: true })
            return;

        if (Vector2.Dot(swipe.Direction, _swipeDirection) > _directionThreshold && swipe.Dist > _minDistance)
            Command?.Invoke();
    }
}
