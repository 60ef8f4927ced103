using System.Numerics;

namespace Tavrel;

/// <summary>One way of jolting the view: offsets over the shake's life for each axis, scaled and timed.</summary>
public sealed class CameraShakePreset
{
    [Authored]
    private string _id = "";

    [Authored(Required = true)]
    private SceneObject _target = null!;

    [Authored]
    private Curve _xCurve = Curve.Constant(0);

    [Authored]
    private Curve _yCurve = Curve.Constant(0);

    [Authored]
    private Curve _zCurve = Curve.Constant(0);

    /// <summary>Degrees.</summary>
    [Authored]
    private float _amplitude = 3;

    /// <summary>Real seconds.</summary>
    [Authored]
    private float _time = 0.3f;

    [Authored]
    private bool _canBeInverted;

    private bool _invertY;
    private Quaternion _defaultRotation = Quaternion.Identity;
    private float _timer;

    public string Id => _id;

    /// <summary>Starts from the target's present turn; the yaw is mirrored when asked and allowed.</summary>
    public void Activate(bool invertY)
    {
        _defaultRotation = _target.Transform.Rotation;
        _invertY = invertY;
    }

    /// <summary>Moves the shake on by one frame of real time; false once it is over and the target is back.</summary>
    public bool Shake()
    {
        if (_timer > _time)
        {
            _target.Transform.Rotation = _defaultRotation;
            _timer = 0;
            return false;
        }

        var t = _timer / _time;
        var yaw = _yCurve.Evaluate(t) * _amplitude * (_invertY && _canBeInverted ? -1 : 1);
        var offset = new Vector3(_xCurve.Evaluate(t) * _amplitude, yaw, _zCurve.Evaluate(t) * _amplitude);
        _target.Transform.Rotation = Rotations.FromEuler(_defaultRotation.ToEuler() + offset);
        _timer += _target.World.Time.RealDelta;
        return true;
    }
}
