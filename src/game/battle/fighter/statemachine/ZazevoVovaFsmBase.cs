namespace KorvoLib.ZazevoVovaFSM;

/// <summary>
/// The states and events of one machine and the way from one to the next. It knows nothing of the work that a state
/// does: a holder hears its entries and runs that.
/// </summary>
public abstract class ZazevoVovaFsmBase<TState, TEvent>
    where TState : struct, Enum
    where TEvent : struct, Enum
{
    /// <summary>Starts in <paramref name="initial"/> with none of its entry work.</summary>
    protected ZazevoVovaFsmBase(TState initial) => state = initial;

    /// <summary>Raised after the state has changed, with the state entered.</summary>
    public event Action<TState> OnEnterState = static _ => { };

    /// <summary>Raised before the state changes, with the state left.</summary>
    public event Action<TState> OnExitState = static _ => { };

    public TState state { get; private set; }

    /// <summary>Moves on as the machine's table says; an event that the current state does not know changes nothing.</summary>
    public void ProcessEvent(TEvent evt)
    {
        if (Target(state, evt) is { } next)
            SwitchToState(next);
    }

    /// <summary>Leaves the current state and enters the given one, even when they are the same.</summary>
    public void SwitchToState(TState newState)
    {
        OnExitState(state);
        state = newState;
        OnEnterState(newState);
    }

    /// <summary>Where the event leads from the state, or nothing when it has no transition there.</summary>
    protected abstract TState? Target(TState from, TEvent evt);
}
