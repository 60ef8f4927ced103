using System.Numerics;

namespace Tavrel.Engine;

/// <summary>One layer of a running animator: its state, the blend to the next, and the request that waits for the step.</summary>
internal sealed class LayerPlayback
{
    // A blend written as a tenth of a second ends in the sixth step, however the steps' sum was rounded.
    private const float Tolerance = 1e-4f;

    private readonly Animator _animator;
    private readonly int _index;
    private readonly StateLayer _layer;
    private readonly AnimatorState _default;
    private StatePlayback _current;
    private StatePlayback _next;
    private Request? _request;
    private bool _hasEntered;
    private float _blendSeconds;
    private float _blended;
    private Vector3 _velocity;
    private Buffers? _poses;

    // An interrupted blend goes on from the pose and the speed that it had reached.
    private Vector3? _frozenVelocity;

    public LayerPlayback(Animator animator, int index, StateLayer layer)
    {
        (_animator, _index, _layer, Weight) = (animator, index, layer, layer.Weight);
        _default = layer.States.Values.First();
        (_current, _next) = (new(animator, _default), new(animator, _default));
        Reset();
    }

    public float Weight { get; set; }

    public bool IsBlending { get; private set; }

    public StatePlayback Current => _current;

    public StatePlayback? Next => IsBlending ? _next : null;

    private float BlendShare => _blendSeconds > 0 ? Maths.Clamp01(_blended / _blendSeconds) : 1;

    public bool Has(string state) => _layer.States.ContainsKey(state);

    public void Ask(string state, float blendFraction, float progress) =>
        _request = new Request(_layer.States[state], blendFraction, progress);

    public void Reset()
    {
        (_request, _frozenVelocity, _hasEntered, IsBlending) = (null, null, false, false);
        _current.Begin(_default, 0);
    }

    public void Bind(Puppet puppet)
    {
        _poses = new Buffers(puppet.NewPose(), puppet.NewPose(), puppet.NewPose(), puppet.NewPose());
        _frozenVelocity = null;
    }

    /// <summary>Takes up the request or a transition that is due, and calls the hooks. They may do anything.</summary>
    public void ChangeState()
    {
        if (!_hasEntered && !IsBlending && _request == null)
            Enter(new Request(_default, 0, 0));

        if ((_request ?? DueTransition()) is not { } request)
            return;

        _request = null;
        Enter(request);
    }

    /// <summary>Plays on, and returns how far that carries the root.</summary>
    public Vector3 Advance(float seconds, List<Marker> passed)
    {
        var travel = _current.Advance(seconds);
        if (IsBlending)
        {
            _blended += seconds;
            travel = Vector3.Lerp(_frozenVelocity * seconds ?? travel, _next.Advance(seconds), BlendShare);
        }

        if (seconds > 0)
            _velocity = travel / seconds;

        // The state that is being left is no longer heard: its closing event must not act on its successor.
        (Next ?? _current).CollectMarkers(passed);
        if (IsBlending && _blended >= _blendSeconds - Tolerance)
            FinishBlend();

        return travel;
    }

    public Pose Sample(Puppet puppet)
    {
        var (result, frozen, incoming, spare) =
            _poses ?? throw new InvalidOperationException("The layer is not bound.");
        if (_frozenVelocity == null)
            _current.Sample(puppet, result, spare);
        else
            result.CopyFrom(frozen);

        if (IsBlending)
        {
            _next.Sample(puppet, incoming, spare);
            puppet.Blend(result, incoming, BlendShare);
        }

        return result;
    }

    private void Enter(Request request)
    {
        if (IsBlending)
        {
            _poses?.Frozen.CopyFrom(_poses.Result);
            _frozenVelocity = _velocity;
            Exit(_next.State);
        }

        (IsBlending, _blended, _blendSeconds) = (true, 0, request.BlendFraction * _current.Length);
        _next.Begin(request.State, request.Progress);
        foreach (var hook in request.State.Hooks)
            hook.OnEnter(_animator, _index);

        if (IsBlending && !(_blendSeconds > 0))
            FinishBlend();
    }

    private void FinishBlend()
    {
        var hadEntered = _hasEntered;
        (_current, _next) = (_next, _current);
        (IsBlending, _frozenVelocity, _hasEntered) = (false, null, true);
        if (hadEntered)
            Exit(_next.State);
    }

    private void Exit(AnimatorState state)
    {
        foreach (var hook in state.Hooks)
            hook.OnExit(_animator, _index);
    }

    private Request? DueTransition()
    {
        var transition = FirstDue(_layer.FromAny) ?? (IsBlending ? null : FirstDue(_current.State.Transitions));
        if (transition == null)
            return null;

        foreach (var condition in transition.If)
            _animator.UseUp(condition.Parameter);

        return new Request(_layer.States[transition.To], transition.Seconds / _current.Length, 0);
    }

    private StateTransition? FirstDue(List<StateTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (IsDue(transition, isFromAny: transitions == _layer.FromAny))
                return transition;
        }

        return null;
    }

    // From any state, only a trigger restarts the state that is playing: a lasting condition would do so for ever.
    private bool IsDue(StateTransition transition, bool isFromAny)
    {
        var isTriggered = false;
        foreach (var condition in transition.If)
        {
            if (!condition.HoldsFor(_animator.GetFloat(condition.Parameter)))
                return false;

            isTriggered |= _animator.IsTrigger(condition.Parameter);
        }

        if (isFromAny && !isTriggered && (Next ?? _current).State.Name == transition.To)
            return false;

        return !(transition.AtEnd || transition.If.Count == 0) || _current.Progress >= 1 - Tolerance;
    }

    private readonly record struct Request(AnimatorState State, float BlendFraction, float Progress);

    private sealed record Buffers(Pose Result, Pose Frozen, Pose Incoming, Pose Spare);
}
