using S;

namespace Tavrel.SharedLogic;

/// <summary>Owns one profile and applies commands to it, with the same result in the game and on the server.</summary>
/// <remarks>A core belongs to one thread: even hashing writes to the profile for a moment.</remarks>
public sealed class SharedLogicCore : SharedLogicAbstract<SportsmanState, Definitions, Command>
{
    private readonly CommandDispatcher _dispatcher;

    /// <param name="defs">Its lookups must have been built.</param>
    public SharedLogicCore(SportsmanState state, Definitions defs)
        : base(state, defs)
    {
        ConstantSettings = new ConstantSettings(this);
        Context = new Context(this);
        _dispatcher = new CommandDispatcher(this);
    }

    public ConstantSettings ConstantSettings { get; }

    public Context Context { get; }

    public override byte[] SerializedState => TavrelSerializer.Serialize(State);

    public override int CommandSerialNumber => State.CommandSerialNumber;

    /// <summary>Ignores a command that was already applied. One that fails keeps its number and what it had changed.</summary>
    /// <exception cref="SharedLogicException">A command before this one is missing.</exception>
    public override void Process(Command command)
    {
        ArgumentNullException.ThrowIfNull(command);
        if (command.SerialNumber <= CommandSerialNumber)
            return;
        if (command.SerialNumber - 1 != CommandSerialNumber)
        {
            throw new SharedLogicException(
                SharedLogicException.SharedLogicExceptionType.LOST_COMMANDS,
                $"Some commands were lost. State command serial number: {CommandSerialNumber} current command serial number: {command.SerialNumber}"
            );
        }

        State.CommandSerialNumber = command.SerialNumber;
        _dispatcher.Dispatch(command, new DateTime(command.Timestamp));
    }

    /// <summary>Covers the whole profile but for the player's id and the count of commands.</summary>
    public override int GetStateControlHash()
    {
        var kept = (State.UserId, State.CommandSerialNumber);
        (State.UserId, State.CommandSerialNumber) = (0, 0);
        try
        {
            return base.GetStateControlHash();
        }
        finally
        {
            (State.UserId, State.CommandSerialNumber) = kept;
        }
    }
}
