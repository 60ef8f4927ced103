/*
 * Follows an action through the events of PlayerAttack. OnPreActionRun fixes the start pose, picks
 * a stored record and pairs it with an empty real one in _data2Compare; SafeUpdate then fills that
 * same real record, and Draw rebuilds the ribbons from the pair. OnActionEnd drops both working
 * records, which stops the recording, while the pair stays for Comparison and on screen. Points
 * are kept in the space of the start pose, so that pose must be set before a frame is added.
 */
using System.Numerics;
using KorvoLib.Utils;
using S;
using Tavrel.AttackMovesData;

namespace Tavrel;

/// <summary>
/// A developer's check of the recorded moves against the live game: at each action's start it picks the record the
/// game would predict, records the blade's real path beside it, and draws both, the record in green and the real
/// path in red.
/// </summary>
public sealed class AttackMovesDebugPredictor : InitableBehaviour
{
    private const string StepDistParameter = "StepDist";

    private PlayerAttack? _playerAttack;
    private SportsmanConstructor? _playerConstructor;
    private MovesAnimationDataDispatcher? _dispatcher;
    private MovesAnimationData? _animationsData;
    private MoveRecordData? _storedRecord;
    /// <summary>
    /// Set from the start of an action other than a parry until its end, even when no stored record
    /// matched; Draw takes null here as no action running.
    /// </summary>
    private MoveRecordData? _realData;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation = Quaternion.Identity;
    private AttackMoveAnimationCompareData? _data2Compare;
    private SceneObject? _drawing;
    private AttackMoveAnimationCompareData? _drawn;

    /// <summary>The radius of the drawn blade points.</summary>
    public float GizmoSize { get; set; } = 0.5f;

    /// <summary>The last pair of paths, kept until the next action that finds a record.</summary>
    public AttackMoveAnimationCompareData? Comparison => _data2Compare;

    public void PredictMove() => StartRoutine(PauseGame(0));

    public IEnumerator<Wait> PauseGame(float delay)
    {
        yield return Wait.Seconds(delay);
    }

    protected override void SafeStart()
    {
        _playerAttack = Get<PlayerAttack>();
        _playerConstructor = Get<SportsmanConstructor>();
        _dispatcher = Get<MovesAnimationDataDispatcher>();
        if (_playerAttack != null)
        {
            _playerAttack.OnPreActionRun += OnPreActionRun;
            _playerAttack.OnActionEnd += OnActionEnd;
        }

        // The run's shared copy where there is one: the same records the fighters predict from.
        _animationsData =
            ContainerHolder.Container.Resolve<MovesAnimationDataContainer>()?.Data
            ?? AttackMovesRecordsReadWrite.GetDatabase();
    }

    protected override void SafeUpdate()
    {
        if (_storedRecord == null || _realData == null)
            return;

        var frameNum = _dispatcher?.GetCurrentAnimFrameNum() ?? -1;
        // One animation frame may last several updates, so an unchanged number overwrites the last
        // entry: numbers 4, 4, 5 leave two frames. DrawGizmos pairs the two records by list index,
        // so repeated entries would shift the real path against the stored one.
        var frame =
            _realData.Frames.Count > 0 && _realData.Frames[^1].FrameNum == frameNum
                ? _realData.Frames[^1]
                : AddFrame(_realData);
        frame.FrameNum = frameNum;
        frame.AttackerPos = ToActionSpace(Transform.Position);
        frame.WeaponRootPos = ToActionSpace(_playerAttack?.Damager?.WeaponRoot ?? Transform.Position);
        frame.WeaponTipPos = ToActionSpace(_playerAttack?.Damager?.WeaponTip ?? Transform.Position);
        frame.State = _playerAttack?.Damager is { Enabled: true }
            ? MoveFrameState.FrameDamage
            : MoveFrameState.FrameNotActive;
    }

    protected override void OnLateUpdate() => Draw();

    // The paths are objects of the scene, not of this component: they would stay on screen after it.
    protected override void OnDestroy()
    {
        if (_playerAttack != null)
        {
            _playerAttack.OnPreActionRun -= OnPreActionRun;
            _playerAttack.OnActionEnd -= OnActionEnd;
        }

        _drawing?.DestroyNow();
        _drawing = null;
    }

    private void OnPreActionRun(BattleAction action)
    {
        if (action.Def?.Slot == BattleActionSlot.SlotParry)
            return;

        _initialPosition = Transform.Position;
        _initialRotation = Transform.Rotation;
        // A new object rather than a cleared one, since the previous pair still holds the old
        // record and stays on show when no match is found below.
        _realData = new MoveRecordData { ActionType = action.Type };

        var fromAnim = _playerConstructor?.AnimEventDispatcher?.AnimId ?? AnimationId.AnimNoneId;
        var records =
            _playerConstructor?.Gender == PlayerChar.Man ? _animationsData?.ManRecords : _animationsData?.WomanRecords;
        var candidates = (records ?? [])
            .Where(record => record.ActionType == action.Type && record.FromAnim == fromAnim)
            .ToList();
        foreach (var candidate in candidates)
            LogUtils.FrameLog($"Active record found {candidate.FromAnim}::{candidate.ToAnim}");

        var stepDist = _playerConstructor?.Animator?.GetFloat(StepDistParameter) ?? 0;
        // From a walk, the record whose blend is nearest to the animator's StepDist goes first: at
        // 0.8, a blend of 1 (0.2 away) beats a blend of 0 (0.8 away). Ties, and other animations,
        // keep the order of the records.
        if (fromAnim is AnimationId.AnimMoveForward or AnimationId.AnimMoveBackward && candidates.Count >= 2)
            candidates = [.. candidates.OrderBy(record => MathF.Abs(stepDist - record.BlendParameter))];

        _storedRecord = candidates.FirstOrDefault();
        if (_storedRecord == null)
            return;

        LogUtils.FrameLog(
            FormattableString.Invariant(
                $"Active record stored {_storedRecord.FromAnim}::{_storedRecord.ToAnim} ({_storedRecord.BlendParameter}::{stepDist})"
            )
        );
        _data2Compare = new AttackMoveAnimationCompareData(
            _realData,
            _storedRecord,
            _initialPosition,
            _initialRotation
        );
        PredictMove();
    }

    private void OnActionEnd()
    {
        // Only the X axis counts, without sign: going from 2 to 0.5 gives 1.5.
        if (_realData != null)
            _realData.MoveDistance = MathF.Abs(Transform.Position.X - _initialPosition.X);
        _storedRecord = null;
        _realData = null;
    }

    /// <summary>
    /// The inverse of what AttackMoveDataConverted does for drawing, with the same pose, so a point
    /// returns to its place in the world. From an unturned start at (2, 0, 0), the point (3, 1, 0)
    /// is kept as (1, 1, 0).
    /// </summary>
    private Vect3 ToActionSpace(Vector3 point) =>
        VectorUtils.ToProtobufV3(
            VectorUtils.InverseTransformPoint(_initialPosition, _initialRotation, Vector3.One, point)
        );

    private static MoveFrameData AddFrame(MoveRecordData record)
    {
        var frame = new MoveFrameData();
        record.Frames.Add(frame);
        return frame;
    }

    // Redrawn every frame while the action runs, as the real path grows; a finished pair stays as it was drawn.
    private void Draw()
    {
        // Pairs are compared by reference, so a new one is drawn once even if its action ended
        // before this call.
        if (_realData == null && _drawn == _data2Compare)
            return;

        _drawing?.DestroyNow();
        _drawing = null;
        _drawn = _data2Compare;
        if (_data2Compare == null)
            return;

        _drawing = new SceneObject("Move paths");
        foreach (var shape in _data2Compare.DrawGizmos(GizmoSize))
        {
            Ribbon(shape.Root, shape.Tip, shape.Size, shape.Colour);
            // An upright ribbon marks the attacker's point: at the default size of 0.5 it is 1
            // high and, after the tenth taken in Ribbon, 0.1 wide, against 0.05 for the blade.
            Ribbon(shape.Attacker, shape.Attacker + Vector3.UnitY * shape.Size * 2, shape.Size * 2, shape.Colour);
        }
    }

    private void Ribbon(Vector3 from, Vector3 to, float width, Colour colour)
    {
        // Made under _drawing, which Draw must set first, so that destroying that one object
        // clears the ribbons.
        var line = new SceneObject("Path", _drawing).Add<Line>();
        line.Owner.Layer = Layers.Preview;
        line.Points = [from, to];
        (line.StartWidth, line.EndWidth) = (width * 0.1f, width * 0.1f);
        (line.StartColour, line.EndColour) = (colour, colour);
    }
}
