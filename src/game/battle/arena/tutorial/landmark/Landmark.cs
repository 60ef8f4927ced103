using System.Numerics;

namespace Tavrel;

/// <summary>
/// The mark on the piste that a lesson sends the player to: a floor mark, a pointer and arrows that point from the
/// player toward it. It tells when the player arrives and leaves, and on which side of the player it lies.
/// </summary>
public sealed class Landmark : Behaviour
{
    private const string TransparencyName = "_Transparency";
    private const float EnterDistance = 0.35f;
    private const float ExitDistance = 0.4f;
    private const float FadeSeconds = 0.5f;
    private const float ShowDelaySeconds = 0.5f;

    private static readonly Quaternion HalfTurn = Rotations.FromEuler(0, 180, 0);

    private readonly Dictionary<Renderer, float> _defaultTransparency = [];
    private readonly List<Tween> _tweeners = [];
    private Renderer[] _renderers = [];
    private Transform? _target;
    private bool _isTargetInside;

    public event Action OnLandmarkEnter = delegate { };

    public event Action OnLandmarkExit = delegate { };

    /// <summary>With the side: 0 reached, 1 ahead of the player, −1 behind.</summary>
    public event Action<int> OnTargetSideChanged = delegate { };

    [Authored(Required = true)]
    public SceneObject Arrows { get; set; } = null!;

    [Authored(Required = true)]
    public SceneObject Pointer { get; set; } = null!;

    /// <summary>In scene units, between the mark and the one it waits for.</summary>
    public float Distance =>
        _target == null ? float.PositiveInfinity : Vector3.Distance(Transform.Position, _target.Position);

    public bool IsTargetInside => _isTargetInside;

    /// <summary>Places the mark that far along the target's facing (behind it when negative), held by the parent.</summary>
    public void Init(Transform target, Transform? parent, float distance)
    {
        _target = target;
        if (parent != null)
            Owner.SetParent(parent.Owner);
        Transform.Position = target.Position + target.Forward * distance;
        Arrows.Transform.LocalPosition = Vector3.Zero;
        Arrows.Transform.Rotation = distance < 0 ? target.Rotation * HalfTurn : target.Rotation;
        Show(false);
        OnTargetSideChanged(GetTargetSide());
    }

    /// <summary>Fades in the whole mark, or only its arrows and pointer.</summary>
    public void Show(bool isOnlyArrows)
    {
        ResetTweens();
        foreach (var renderer in Parts(isOnlyArrows))
        {
            var target = _defaultTransparency.GetValueOrDefault(renderer, 1);
            foreach (var material in renderer.Materials)
            {
                material.Set(TransparencyName, 0f);
                _tweeners.Add(
                    Tween
                        .To(
                            () => material.Get<float>(TransparencyName),
                            value => material.Set(TransparencyName, value),
                            target,
                            FadeSeconds,
                            this
                        )
                        .After(ShowDelaySeconds)
                );
            }
        }
    }

    /// <summary>Fades out; with <paramref name="isDestroy"/> the mark stops at once and goes when the fade ends.</summary>
    public void Hide(bool isDestroy, bool isOnlyArrows)
    {
        ResetTweens();
        if (isDestroy)
            Enabled = false;

        var parts = Parts(isOnlyArrows);
        if (isDestroy && !parts.Any(renderer => renderer.Materials.Count > 0))
            Owner.Destroy();

        foreach (var renderer in parts)
        {
            foreach (var material in renderer.Materials)
            {
                var tween = Tween.To(
                    () => material.Get<float>(TransparencyName),
                    value => material.Set(TransparencyName, value),
                    0f,
                    FadeSeconds,
                    this
                );
                if (isDestroy)
                    tween.WhenComplete(Owner.Destroy);
                _tweeners.Add(tween);
            }
        }
    }

    public int GetTargetSide()
    {
        if (_isTargetInside)
            return 0;

        return _target != null && Vector3.Dot(Arrows.Transform.Forward, _target.Forward) < 0 ? -1 : 1;
    }

    public void ResetTweens()
    {
        foreach (var tween in _tweeners)
            tween.Kill();
        _tweeners.Clear();
    }

    protected override void OnCreate()
    {
        _renderers = [.. Owner.GetAllBelow<Renderer>(includeInactive: true)];
        foreach (var renderer in _renderers)
        {
            // Each landmark fades its own copies, not the template's shared materials.
            for (var part = 0; part < renderer.Materials.Count; part++)
                renderer.OwnMaterial(part);
            _defaultTransparency[renderer] =
                renderer.Materials.Count > 0 ? renderer.Material.Get<float>(TransparencyName) : 1;
        }
    }

    protected override void OnUpdate()
    {
        if (_target == null)
            return;

        var distance = Distance;
        if (distance < EnterDistance && !_isTargetInside)
        {
            Hide(false, true);
            OnLandmarkEnter();
            _isTargetInside = true;
            OnTargetSideChanged(0);
        }
        else if (distance > ExitDistance && _isTargetInside)
        {
            Show(true);
            OnLandmarkExit();
            _isTargetInside = false;
            OnTargetSideChanged(GetTargetSide());
        }

        if (_isTargetInside)
            return;

        var toMark = Transform.Position - _target.Position;
        if (Vector3.Dot(Arrows.Transform.Forward, toMark) >= 0)
            return;

        Arrows.Transform.Rotation *= HalfTurn;
        OnTargetSideChanged(GetTargetSide());
    }

    protected override void OnDestroy() => ResetTweens();

    private Renderer[] Parts(bool isOnlyArrows)
    {
        if (!isOnlyArrows)
            return _renderers;

        Renderer?[] parts = [Arrows.GetBelow<Renderer>(true), Pointer.Get<Renderer>()];
        return [.. parts.OfType<Renderer>()];
    }
}
