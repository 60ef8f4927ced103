namespace Tavrel.SharedLogic;

/// <summary>Rules that change a state by commands, under a set of design tables.</summary>
public abstract class SharedLogicAbstract<TState, TDefs, TCommand>(TState state, TDefs defs) : ISharedLogic
{
    public event Action<string>? OnLogMessage;

    /// <summary>Only commands may change it.</summary>
    public TState State { get; } = state;

    public TDefs Defs { get; } = defs;

    public abstract byte[] SerializedState { get; }

    public abstract int CommandSerialNumber { get; }

    public abstract void Process(TCommand command);

    void ISharedLogic.Process(object command) => Process((TCommand)command);

    public virtual int GetStateControlHash() => HashUtils.ComputeHash(SerializedState);

    public void Log(string message) => OnLogMessage?.Invoke(message);
}
