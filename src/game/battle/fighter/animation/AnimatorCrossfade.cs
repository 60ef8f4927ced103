using KorvoLib.AnimationTransitionStorage;
using Tavrel.Engine;

namespace KorvoLib.ZazevoVovaFSM.Actions;

/// <summary>
/// Shows a machine state on the fighter's body: on entry it blends the animator into one of its named states, and it
/// reports when the blend time or the whole animation has passed.
/// </summary>
public sealed class AnimatorCrossfade : IStateAction
{
    private const char Separator = '|';
    private const string MultiTransitionParameter = "MultiTransition";
    private static readonly Action Nothing = static () => { };

    // The attack state names its action anew at each entry: splitting each name once keeps that free of garbage.
    private static readonly Dictionary<string, string[]> s_choices = [];

    // One table for every action of a run; a new world reads it anew.
    private static (World World, TransitionStorage? Table)? s_transitions;

    private readonly Component _owner;
    private string[] _anims = [];
    private int _playNumber;
    private float _startTime;
    private bool _played;
    private StateInfo _stateInfo;
    private Animator? _animator;

    public AnimatorCrossfade(Component owner)
    {
        _owner = owner;
        if (s_transitions?.World != owner.World)
            s_transitions = (owner.World, owner.World.Content.Load<TransitionStorage>(TransitionStorage.ResourcePath));
    }

    public Action OnFinish { get; set; } = Nothing;

    /// <summary>The default blend in seconds, and the time after which the action finishes when it does not wait.</summary>
    public float TransitTime { get; set; } = 0.25f;

    /// <summary>Shortens a blend that interrupts another one toward a different state.</summary>
    public float MultiTransitionTimeModifier { get; set; } = 0.1f;

    public int LayerIndex { get; set; }

    /// <summary>Finishes when the chosen animation has played through, or has been left.</summary>
    public bool WaitUntilFinish { get; set; }

    /// <summary>Takes the names in turn rather than at random.</summary>
    public bool PlayAnimsInRow { get; set; }

    public bool AlwaysInstantTransition { get; set; }

    /// <summary>Going back to the state that a running blend leaves keeps its progress.</summary>
    public bool ContinueOnSelfTransition { get; set; }

    /// <summary>One animator state name, or several joined by "|" of which each entry picks one.</summary>
    public string StateName
    {
        get;
        set
        {
            field = value;
            if (!s_choices.TryGetValue(value, out var choices))
                s_choices[value] = choices = value.Split(Separator);

            _anims = choices;
        }
    } = "";

    public string SelectedStateName { get; private set; } = "";

    public float ElapsedTime => Now - _startTime;

    private float Now => _owner.World.Time.Now;

    private static TransitionStorage? Transitions => s_transitions?.Table;

    public void OnEnter()
    {
        if (FindAnimator() is not { } animator)
            return;

        (_startTime, _played, _stateInfo) = (Now, false, default);
        var leaving = animator.CurrentState(LayerIndex);
        SelectedStateName = Choose();

        var duration = 0f;
        if (!AlwaysInstantTransition)
        {
            duration = TransitTime / leaving.Length;
            if (Transitions?.TryGetTime(leaving.NameHash, SelectedStateName, out var listed) ?? false)
                duration = listed;
        }

        var blending = animator.IsInTransition(LayerIndex);
        var alreadyThere = leaving.Name == SelectedStateName;
        animator.SetBool(MultiTransitionParameter, blending && !alreadyThere);

        if (blending && alreadyThere)
        {
            animator.Play(SelectedStateName, LayerIndex, ContinueOnSelfTransition ? leaving.Progress : 0);
            return;
        }

        if (blending)
            duration *= MultiTransitionTimeModifier;

        animator.CrossFade(SelectedStateName, duration, LayerIndex);
    }

    // Ends on every frame on which its condition holds: the owner is expected to leave the state at the first.
    public void Update()
    {
        if (FindAnimator() is not { } animator)
            return;

        _stateInfo = animator.CurrentState(LayerIndex);
        if (!WaitUntilFinish)
        {
            if (ElapsedTime >= TransitTime)
                EndAction();

            return;
        }

        if (_stateInfo.Name == SelectedStateName)
        {
            _played = true;
            // A state that a parameter speeds up plays through sooner, as it does under the animator's own speed.
            if (ElapsedTime >= _stateInfo.Length / (animator.Speed * _stateInfo.Speed))
                EndAction();
        }
        else if (_played)
        {
            EndAction();
        }
    }

    public void EndAction() => OnFinish();

    /// <summary>
    /// Shows the state chosen at the last entry on a body built since, from where the old body had played it, without
    /// choosing again or restarting the clock.
    /// </summary>
    public void ShowOnNewBody()
    {
        if (SelectedStateName == "" || FindAnimator() is not { } animator)
            return;

        // The old body may have gone on by itself from the chosen state to the one that follows its end: a new body
        // takes up that one, rather than playing the chosen state again from its start.
        var shown = FollowsChosen(animator, _stateInfo.Name) ? _stateInfo.Name : SelectedStateName;
        var progress = _stateInfo.Name == shown ? _stateInfo.Progress : 0;
        animator.Play(shown, LayerIndex, progress);

        // The new animator reports its first state until the next step: that is not the chosen one being left.
        _played = false;
    }

    private string Choose()
    {
        if (_anims.Length < 2)
            return StateName;

        if (PlayAnimsInRow)
            return _anims[_playNumber++ % _anims.Length];

        return _anims[_owner.World.GameplayDice.Range(0, _anims.Length)];
    }

    private bool FollowsChosen(Animator animator, string state)
    {
        var layer = LayerIndex == 0 ? animator.Graph : animator.Graph?.Overlays.ElementAtOrDefault(LayerIndex - 1);
        return state != SelectedStateName
            && layer?.States.GetValueOrDefault(SelectedStateName) is { } chosen
            && chosen.Transitions.Exists(each => each.To == state);
    }

    private Animator? FindAnimator()
    {
        if (_animator is not { IsAlive: true } || !_animator.Owner.IsAlive)
            _animator = _owner.Owner.GetBelow<Animator>();

        return _animator;
    }
}
