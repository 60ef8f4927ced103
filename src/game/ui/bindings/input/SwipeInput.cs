using System.Numerics;
using UiData;

namespace Tavrel;

/// <summary>Reports each drag of the pointer that is quick and long enough to be a swipe.</summary>
public sealed class SwipeInput : Behaviour
{
    [Authored]
    private float _minSwipeDist = 60;

    /// <summary>In game seconds.</summary>
    [Authored]
    private float _maxSwipeTime = 0.5f;

    private Vector2 _beganPosition;
    private float _beganTime;

    public event Action<SwipeData>? OnSwipe;

    /// <summary>Lets the swipe begin here and now.</summary>
    public void Reset() => (_beganPosition, _beganTime) = (World.Input.Pointer, Time.Now);

    protected override void OnStart() => _beganPosition = World.Input.Pointer;

    protected override void OnUpdate()
    {
        var stage = World.Input.Touch?.Stage;
        if (stage == TouchStage.Began)
            Reset();
        if (stage != TouchStage.Ended)
            return;

        var swipe = new SwipeData(_beganPosition, World.Input.Pointer, Time: Time.Now - _beganTime);
        if (swipe.Time <= _maxSwipeTime && swipe.Dist >= _minSwipeDist)
            OnSwipe?.Invoke(swipe);
    }
}
