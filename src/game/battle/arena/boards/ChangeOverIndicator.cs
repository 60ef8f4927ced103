/*
 * Turns a sign between two local rotations, one for attack and one for defence. SetEnabled(true)
 * decides through FaceCamera which is which, so it has to come before SetAttack or SetDefend;
 * until a camera has been found both are the identity. Each change of rotation first stops the
 * turn under way, so that an old tween cannot overwrite it.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>A fencer's sign in a sabre bout: its front turns to the camera while the fencer attacks, its back while it defends.</summary>
public sealed class ChangeOverIndicator : Behaviour
{
    private const float TurnSeconds = 0.5f;

    private static readonly Quaternion HalfTurn = Rotations.About(Vector3.UnitY, 180);

    [Dependency]
    private CameraStack? _cameraStack;

    [Authored(Required = true)]
    private Transform _object = null!;

    private Quaternion _attackRotation = Quaternion.Identity;
    private Quaternion _defendRotation = Quaternion.Identity;
    private Tween? _tweener;

    public bool IsShown => _object.Owner.IsActive;

    /// <summary>Shows or hides the sign, turned to attack; showing it first decides which way attack faces.</summary>
    public void SetEnabled(bool isEnabled)
    {
        if (isEnabled)
            FaceCamera();

        StopTurning();
        _object.Owner.IsActive = isEnabled;
        _object.LocalRotation = _attackRotation;
    }

    public void SetAttack(bool instant) => TurnTo(_attackRotation, instant);

    public void SetDefend(bool instant) => TurnTo(_defendRotation, instant);

    protected override void OnStart() => ContainerHolder.Container.BuildUp(typeof(ChangeOverIndicator), this);

    protected override void OnDestroy() => StopTurning();

    private void FaceCamera()
    {
        // The test needs the unturned pose: a sign left half turned would swap the two results.
        _object.LocalRotation = Quaternion.Identity;
        if (ViewingCamera() is not { } camera)
            return;

        // Opposed directions mean that the front faces the camera: (0, 0, 1) against (0, 0, -1)
        // gives -1, so attack keeps the identity.
        var facesCamera = Vector3.Dot(camera.Transform.Forward, _object.Forward) < 0;
        (_attackRotation, _defendRotation) = facesCamera
            ? (Quaternion.Identity, HalfTurn)
            : (HalfTurn, Quaternion.Identity);
    }

    private Camera? ViewingCamera() => (_cameraStack ??= ContainerHolder.Container.Resolve<CameraStack>())?.TopCamera;

    private void TurnTo(Quaternion rotation, bool instant)
    {
        StopTurning();
        if (instant)
        {
            _object.LocalRotation = rotation;
            return;
        }

        // Starts from the rotation of the moment, so a turn cut short goes on without a jump.
        _tweener = Tween
            .To(() => _object.LocalRotation, value => _object.LocalRotation = value, rotation, TurnSeconds, this)
            .Eased(Ease.OutCubic);
    }

    private void StopTurning()
    {
        _tweener?.Kill();
        _tweener = null;
    }
}
