using System.Numerics;

namespace Tavrel;

/// <summary>Turns its object for ever.</summary>
public sealed class UISpinner : Behaviour
{
    /// <summary>Seconds for one pass.</summary>
    [Authored]
    private float _speed = 1;

    [Authored]
    private Vector3 _toAngle = new(0, 0, -360);

    protected override void OnStart() => Transform.TweenLocalEuler(_toAngle, _speed).Eased(Ease.Linear).Looping();
}
