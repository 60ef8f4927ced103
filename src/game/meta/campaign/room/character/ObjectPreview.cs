/*
 * Drags set a speed, and Spin, run each frame on real time, turns that speed into an angle and
 * slows it until it stops. Paging slides the old and new models past each other, while zooming
 * moves the current model between the row's parent and the close-view parent. CurrentState ties
 * these together: a drag or a zoom begins only from Idle, and a zoom's tweens set Idle again when
 * they complete. Models come in through AddModel, whose order is the paging order.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>
/// A turntable for a row of models: a sideways drag spins the current one with inertia, the row pages left and right,
/// and the current model can be brought into a close view and back.
/// </summary>
public sealed class ObjectPreview : Behaviour, IDragHandler, IClickHandler
{
    private const float WideAspect = 16f / 9f;

    [Authored]
    private Camera? _camera;

    [Authored]
    private float _sensivityX = 0.2f;

    [Authored]
    private float _freeDecceleration = 90;

    [Authored]
    private float _holdDecceleration = 500;

    [Authored]
    private float _decelerationSpeedMultipler = 0.06f;

    [Authored]
    private float _maxAcceleration = 360000;

    [Authored]
    private float _maxSpeed = 1080;

    [Authored]
    private float _moveTime = 0.8f;

    [Authored]
    private float _cellSizeX = 2;

    [Authored]
    private bool _FitCameraToWidth;

    [Authored]
    private bool _freezePosition;

    [Authored]
    private SceneObject? _modelsRoot;

    [Authored]
    private SceneObject? _closeViewModelRoot;

    private readonly List<Transform> _models = [];
    private bool _isModelTaken;
    private Transform? _current;
    private int _currentIndex;
    private int _previousIndex;
    private Tween? _moveTween;
    private Tween? _rotationTween;
    private float _sensitivityX;

    public enum State
    {
        Idle = 0,
        Rotating = 1,
        Zooming = 2,
    }

    /// <summary>
    /// Empty handlers let the events be raised without a null check.
    /// </summary>
    public event Action OnStartRotation = delegate { };
    public event Action OnEndRotation = delegate { };
    public event Action OnObjectZoomed = delegate { };

    public Camera? Camera
    {
        get => _camera;
        set => _camera = value;
    }

    public bool IsZoomed { get; private set; }

    public State CurrentState { get; private set; }

    /// <summary>Degrees a second; positive turns the model one way, negative the other.</summary>
    public float Speed { get; private set; }

    /// <summary>Degrees a second a second, signed against the spin.</summary>
    public float LastDeceleration { get; private set; }

    /// <summary>Degrees turned about the vertical.</summary>
    public float Angle { get; private set; }

    public int CurrentIndex => _currentIndex;

    public IReadOnlyList<Transform> Models => _models;

    public void AddModel(Transform model)
    {
        // Adding a model again moves it to the end of the row instead of listing it twice.
        _models.Remove(model);
        _models.Add(model);
        if (!_isModelTaken && _currentIndex >= 0 && _currentIndex < _models.Count)
            TakeCurrent(_models[_currentIndex]);

        // With cells 2 wide, the third model stands at X = 4.
        if (!_freezePosition)
            model.LocalPosition = new Vector3(_cellSizeX * (_models.Count - 1), 0, 0);
    }

    /// <summary>
    /// On the last model, or in an empty row, the index comes out unchanged or as -1, and ShowIndex
    /// ignores both.
    /// </summary>
    public void ShowNext() => ShowIndex(Math.Min(_currentIndex + 1, _models.Count - 1));

    public void ShowPrev() => ShowIndex(Math.Max(_currentIndex - 1, 0));

    public void ShowIndex(int index)
    {
        if (index == _currentIndex || index < 0 || index >= _models.Count)
            return;

        _previousIndex = _currentIndex;
        _currentIndex = index;
        // A model in close view goes back under the row's parent first, as the slide below works
        // in local positions.
        if (IsZoomed && _current != null)
            MoveBackToRow(_current);

        var previous = _models[_previousIndex];
        TakeCurrent(_models[_currentIndex]);
        Speed = 0;
        // Paging forward with cells 2 wide, the new model starts at 2 and slides to 0 while the
        // old one goes from 0 to -2; paging back mirrors this. The other models keep their places.
        var step = _previousIndex < _currentIndex ? _cellSizeX : -_cellSizeX;
        var next = _models[_currentIndex];
        next.LocalPosition = next.LocalPosition with { X = step };
        previous.LocalPosition = previous.LocalPosition with { X = 0 };
        _moveTween?.Kill();
        _moveTween = next.TweenLocalPosition(next.LocalPosition with { X = 0 }, _moveTime).Eased(Ease.InOutCubic);
        previous.TweenLocalPosition(previous.LocalPosition with { X = -step }, _moveTime).Eased(Ease.InOutCubic);
    }

    public void ToggleZoom()
    {
        if (CurrentState != State.Idle || _current == null || _closeViewModelRoot == null)
            return;

        if (_current.Owner.Parent != _closeViewModelRoot)
        {
            MoveTo(_current, _closeViewModelRoot, Vector3.Zero);
            IsZoomed = true;
        }
        else
        {
            // Also clears IsZoomed.
            MoveBackToRow(_current);
        }

        (Speed, CurrentState, Angle) = (0, State.Zooming, 0);
    }

    /// <summary>
    /// Stops only the turn of a zoom; its position tween is not held here and runs on.
    /// </summary>
    public void KillTweener() => _rotationTween?.Kill();

    public void OnDragBegin(PointerEvent pointer)
    {
        if (CurrentState != State.Idle)
            return;

        CurrentState = State.Rotating;
        OnStartRotation();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Zero time would divide by zero. Without sideways movement the last speed stands, and the
        // stronger held deceleration in Spin wears it down.
        if (pointer.Delta.X == 0 || Time.RealDelta <= 0)
            return;

        // Ten units at 0.2 degrees each in 1/60 s give -120 degrees a second, so a Spin step of
        // equal length turns 2 degrees and the model keeps up with the pointer. The angle itself
        // changes only in Spin.
        Speed = -(pointer.Delta.X * _sensitivityX) / Time.RealDelta;
        ApplyRotation();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // Speed is left as it is, so the model coasts on under the weaker free deceleration.
        CurrentState = State.Idle;
        OnEndRotation();
    }

    /// <summary>
    /// Only announces the click; the zoom itself happens in ToggleZoom.
    /// </summary>
    public void OnClick(PointerEvent pointer) => OnObjectZoomed();

    /// <summary>One step of the spin's decay over <paramref name="seconds"/> of real time.</summary>
    public void Spin(float seconds)
    {
        if (Speed == 0 || _current == null)
            return;

        Angle += Speed * seconds;
        ApplyRotation();
        var held = CurrentState == State.Rotating ? _holdDecceleration : _freeDecceleration;
        // The square term brakes fast spins harder: at 1000 degrees a second, released, it is 90 +
        // 60 * 60 = 3690, so a frame of 1/60 s takes off 61.5.
        var slowing = MathF.Min(held + MathF.Pow(MathF.Abs(Speed) * _decelerationSpeedMultipler, 2), _maxAcceleration);
        var sign = Speed >= 0 ? 1 : -1;
        LastDeceleration = -sign * slowing;
        Speed -= sign * slowing * seconds;
        // Capped after the turn above, so the first step after a very fast drag still uses the
        // full speed.
        Speed = Math.Clamp(Speed, -_maxSpeed, _maxSpeed);
        // The deceleration points against the old spin, so a speed that now shares its sign has
        // passed zero. From 1, a loss of 1.5 gives -0.5, which becomes 0 rather than a spin
        // backwards.
        if ((Speed >= 0 ? 1 : -1) == (LastDeceleration >= 0 ? 1 : -1))
            Speed = 0;
    }

    protected override void OnStart()
    {
        _sensitivityX = _sensivityX;
        // Keeps roughly the width seen at 16:9: on a 4:3 view the factor is 1.33, so 30 degrees
        // become 40.
        if (_FitCameraToWidth && _camera != null)
            _camera.FieldOfView *= WideAspect / _camera.Aspect;

        if (_currentIndex >= 0 && _currentIndex < _models.Count)
            TakeCurrent(_models[_currentIndex]);
    }

    protected override void OnUpdate() => Spin(Time.RealDelta);

    protected override void OnDestroy() => KillTweener();

    private void TakeCurrent(Transform model) => (_current, _isModelTaken) = (model, true);

    private void ApplyRotation()
    {
        // Angle is a total, not a step, so each model is first reset to its parent's rotation and
        // then turned about the world's vertical. All models turn together, so paging shows the
        // next one at the same angle.
        var turn = Rotations.About(Vector3.UnitY, Angle);
        foreach (var model in _models)
            model.LocalRotation = Quaternion.Identity;
        foreach (var model in _models)
            model.Rotation = turn * model.Rotation;
    }

    private void MoveBackToRow(Transform model)
    {
        if (_modelsRoot != null)
            MoveTo(model, _modelsRoot, new Vector3(_cellSizeX * _models.IndexOf(model), 0, 0));
        IsZoomed = false;
    }

    private void MoveTo(Transform model, SceneObject parent, Vector3 destination)
    {
        // Keeping the world pose lets the model start from where it is seen, while the destination
        // is local to the new parent. ToggleZoom zeroes Speed, so Spin does not overwrite the
        // rotation tween.
        model.Owner.SetParent(parent, keepWorldPose: true);
        _rotationTween?.Kill();
        model
            .TweenLocalPosition(destination, _moveTime)
            .Eased(Ease.InOutQuart)
            .InRealTime()
            .WhenComplete(() => CurrentState = State.Idle);
        _rotationTween = model
            .TweenRotation(parent.Transform.Rotation, _moveTime)
            .Eased(Ease.InOutQuart)
            .InRealTime()
            .WhenComplete(() => CurrentState = State.Idle);
    }
}
