/*
 * Keeps the height, depth and turn the camera had at start and changes its X and field of view
 * each frame. SafeStart fills missing references, creates the smoothed tracking point and
 * subscribes to battle preparation, whose handler sets the X limits from the start marks.
 * SafeUpdate then zooms by the fighters' distance, advances the point and clamps its X into those
 * limits. Callers may swap the point for one on a single object, but the zoom still measures both
 * fighters.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>
/// Slides a fight camera along the piste after the fighters, and opens or narrows its view with the distance between them.
/// </summary>
public sealed class DynamicCamera : InitableBehaviour
{
    /// <summary>How far the camera may go past a start mark, in metres.</summary>
    public const float MarkMargin = 1.07f;

    [Authored]
    private SceneObject? _leftSportsman;

    [Authored]
    private SceneObject? _rightSportsman;

    [Dependency("Player")]
    private Transform? _player;

    [Dependency("Opponent")]
    private Transform? _opponent;

    [Dependency]
    private GameBBMediator? _gameMediator;

    [Dependency]
    private ArenaStartPosController? _startPositions;

    [Authored]
    private Camera? _camera;

    [Authored]
    private float _closeFov = 32;

    [Authored]
    private float _closeFovDistance = 2;

    [Authored]
    private float _farFov = 45;

    [Authored]
    private float _farFovDistance = 6;

    [Authored]
    private float _changeFovSpeed = 3;

    [Authored]
    private float _moveSpeed = 3;

    private CameraTrackingPoint? _point;
    /// <summary>
    /// Both limits stay 0 until a battle is prepared with active start marks, which holds the
    /// computed X at 0.
    /// </summary>
    private float _leftXConstraint;
    private float _rightXConstraint;

    /// <summary>Where the camera was put in the last frame.</summary>
    public Vector3 MyPos { get; private set; }

    public Quaternion InitialRotation { get; private set; } = Quaternion.Identity;

    public Vector3 InitialPosition { get; private set; }

    /// <summary>When false the camera computes its place but stays where others put it.</summary>
    public bool ApplyTransform { get; set; }

    /// <summary>Follows one object; the same one again changes nothing.</summary>
    public void SetFollowTarget(SceneObject target)
    {
        // A new point starts at the origin, so rebuilding it for the same target would throw away
        // the smoothed position and make the camera glide in again.
        if (_point is { } point && point.Left == target && point.Right == target)
            return;

        _point = new CameraTrackingPoint(target, target, _moveSpeed);
    }

    public void SetFollowTarget(Transform target) => SetFollowTarget(target.Owner);

    /// <summary>Follows both fighters again.</summary>
    public void ResetFollowTarget()
    {
        if (_leftSportsman == null || _rightSportsman == null)
            return;
        if (_point is { } point && point.Left == _leftSportsman && point.Right == _rightSportsman)
            return;

        _point = new CameraTrackingPoint(_leftSportsman, _rightSportsman, _moveSpeed);
    }

    protected override void SafeStart()
    {
        _camera ??= Get<Camera>();
        // An authored object wins; the injected fighter only fills an empty slot.
        _leftSportsman ??= _player?.Owner;
        _rightSportsman ??= _opponent?.Owner;
        if (_leftSportsman != null && _rightSportsman != null)
            _point = new CameraTrackingPoint(_leftSportsman, _rightSportsman, _moveSpeed);
        ApplyTransform = true;
        (InitialRotation, InitialPosition) = (Transform.Rotation, Transform.Position);
        if (_gameMediator != null)
            _gameMediator.OnBattlePrepare += OnBattlePrepare;
    }

    protected override void SafeUpdate()
    {
        if (_leftSportsman == null || _rightSportsman == null || _point == null)
            return;

        var seconds = Time.Delta;
        var distance = Vector3.Distance(_leftSportsman.Transform.Position, _rightSportsman.Transform.Position);
        // With the default values, fighters 4 m apart give (4 - 2) / (6 - 2) = 0.5, so the view
        // heads for 38.5 degrees. The clamp below holds it at 32 when they are closer than 2 m and
        // at 45 beyond 6 m.
        var spread = (distance - _closeFovDistance) / (_farFovDistance - _closeFovDistance);
        var targetFov = float.Lerp(_closeFov, _farFov, Math.Clamp(spread, 0, 1));
        if (_camera != null)
            _camera.FieldOfView = float.Lerp(
                _camera.FieldOfView,
                targetFov,
                Math.Clamp(seconds * _changeFovSpeed, 0, 1)
            );

        _point.UpdateData(seconds);
        MyPos = InitialPosition with { X = Math.Clamp(_point.Position.X, _leftXConstraint, _rightXConstraint) };
        // MyPos and the field of view are updated even when this is off, so the computed place
        // stays current for whoever reads it.
        if (ApplyTransform)
            Transform.Position = MyPos;
    }

    protected override void OnDestroy()
    {
        if (_gameMediator != null)
            _gameMediator.OnBattlePrepare -= OnBattlePrepare;
    }

    private void OnBattlePrepare()
    {
        // Without active marks the earlier limits stay in force.
        if (_startPositions?.GetActiveStartPoses() is not { } marks)
            return;

        var (player, opponent) = (
            marks[ArenaStartPosSportsman.Player].Position.X,
            marks[ArenaStartPosSportsman.Opponent].Position.X
        );
        // Min and Max keep the limits in order whichever side the player starts on, as Math.Clamp
        // throws if the lower exceeds the upper. Marks at -2 and 2 give -3.07 to 3.07.
        _leftXConstraint = Math.Min(player, opponent) - MarkMargin;
        _rightXConstraint = Math.Max(player, opponent) + MarkMargin;
    }
}
