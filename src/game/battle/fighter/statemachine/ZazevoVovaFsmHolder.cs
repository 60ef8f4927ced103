using System.Runtime.CompilerServices;
using KorvoLib.ZazevoVovaFSM.Actions;
using Tavrel.Engine;

namespace KorvoLib.ZazevoVovaFSM;

/// <summary>
/// A component that owns one machine, runs the actions of a state when it is entered and ticks those of the current
/// state on every frame. The actions are made once, when the component is created.
/// </summary>
public abstract class ZazevoVovaFsmHolder<TFsm, TState, TEvent> : Behaviour, IZazevoVovaFsm
    where TFsm : ZazevoVovaFsmBase<TState, TEvent>
    where TState : struct, Enum
    where TEvent : struct, Enum
{
    private static readonly Dictionary<string, TEvent> EventsByName = Enum.GetNames<TEvent>()
        .ToDictionary(name => name, Enum.Parse<TEvent>, StringComparer.OrdinalIgnoreCase);

    protected readonly Dictionary<TState, IStateAction[]> _stateActions = new(new CompareStates());

    public TFsm Fsm { get; private set; } = null!;

    /// <summary>Hands the event to the machine; in a nested call the state may have changed when this returns.</summary>
    public virtual void ProcessEvent(TEvent evt) => Fsm.ProcessEvent(evt);

    public virtual void ProcessEvent(string evt) =>
        ProcessEvent(
            EventsByName.TryGetValue(evt, out var parsed)
                ? parsed
                : throw new ArgumentException($"{typeof(TFsm).Name} has no event \"{evt}\".", nameof(evt))
        );

    /// <summary>Runs the entry of each action of the entered state, in order, even after a nested transition.</summary>
    public virtual void OnEnterState(TState entered)
    {
        if (!_stateActions.TryGetValue(Fsm.state, out var actions))
            return;

        foreach (var action in actions)
            action.OnEnter();
    }

    /// <summary>Whether the state has an action with work on every frame.</summary>
    protected bool HasUpdateWork(TState state)
    {
        if (!_stateActions.TryGetValue(state, out var actions))
            return false;

        foreach (var action in actions)
        {
            if (action is OnUpdateAction)
                return true;
        }

        return false;
    }

    protected abstract TFsm CreateFsm();

    /// <summary>Fills <see cref="_stateActions"/>: one array for each state that has work, in the order in which it runs.</summary>
    protected abstract void BindStates();

    protected override void OnCreate()
    {
        Fsm = CreateFsm();
        Fsm.OnEnterState += OnEnterState;
        BindStates();
    }

    // An action that changes the state does not stop the others of the array taken at the start of the frame.
    protected override void OnUpdate()
    {
        if (!_stateActions.TryGetValue(Fsm.state, out var actions))
            return;

        foreach (var action in actions)
            action.Update();
    }

    protected override void OnDestroy() => Fsm.OnEnterState -= OnEnterState;

    /// <summary>Compares states by their values, so that a lookup neither boxes nor allocates.</summary>
    public sealed class CompareStates : IEqualityComparer<TState>
    {
        public bool Equals(TState x, TState y) => ValueOf(x) == ValueOf(y);

        public int GetHashCode(TState obj) => ValueOf(obj);

        private static int ValueOf(TState state) => Unsafe.As<TState, int>(ref state);
    }
}
