using System.Reflection;
using System.Runtime.ExceptionServices;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The only way to change the profile: a command is applied here at once, and sent at the end of the frame.</summary>
public sealed class CommandProcessor : Behaviour
{
    private static readonly Dictionary<Type, PropertyInfo> PayloadFields = typeof(Command)
        .GetProperties()
        .Where(field => field.PropertyType.IsSubclassOf(typeof(WireMessage)))
        .ToDictionary(field => field.PropertyType);

    private readonly Queue<(object Cmd, Action? Finished)> _delayed = [];
    private readonly CommandBatch _packet = new();
    private bool _isInProgress;

    [Dependency]
    private SharedTime _time = null!;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private NetworkState _network = null!;

    public event Action? OnCommandProcessed;

    // Not a dependency field: this object may be asked for before start-up has chosen a profile.
    private ISharedLogic Logic => field ??= ContainerHolder.Container.Require<ISharedLogic>();

    /// <summary>
    /// One that comes from a listener of another waits until that is done. Completion actions run when all that was
    /// queued behind them has been applied, the last queued first.
    /// </summary>
    public void ExecuteCommand(object concreteCommand, Action? onProcessingFinished = null)
    {
        if (_isInProgress)
        {
            _delayed.Enqueue((concreteCommand, onProcessingFinished));
            return;
        }

        var failure = Apply(concreteCommand);
        try
        {
            if (_delayed.TryDequeue(out var next))
                ExecuteCommand(next.Cmd, next.Finished);
        }
        catch (Exception later) when (failure != null)
        {
            // The caller gets the error of its own command, which is the likely cause.
            Debug.LogError($"A queued command failed too: {later}");
        }

        failure?.Throw();
        onProcessingFinished?.Invoke();
    }

    /// <summary>Null unless the text log is switched on.</summary>
    public string? GetCommandLog() => _config.CommandLog ? CommandLog.ReadText(World.Data) : null;

    protected override void OnLateUpdate()
    {
        if (_packet.commandsList.Count == 0)
            return;

        try
        {
            if (!_network.OfflineMode)
                Send();
        }
        finally
        {
            _packet.commandsList.Clear();
        }
    }

    private ExceptionDispatchInfo? Apply(object payload)
    {
        _isInProgress = true;
        try
        {
            var command = new Command
            {
                Timestamp = _time.GetNowDateTime(strict: false).Ticks,
                SerialNumber = Logic.CommandSerialNumber + 1,
            };
            PayloadFields.GetValueOrDefault(payload.GetType())?.SetValue(command, payload);
            ProcessCommand(command);
            return null;
        }
        catch (Exception exception)
        {
            return ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            _isInProgress = false;
        }
    }

    // Each side gets a copy that has been through the codec, so the rules see here exactly what they will on the server.
    // One that fails has used its serial number, and is sent so that it fails there alike.
    private void ProcessCommand(Command command)
    {
        var bytes = TavrelSerializer.Serialize(command);
        _packet.commandsList.Add(TavrelSerializer.Deserialize<Command>(bytes));
        Logic.Process(TavrelSerializer.Deserialize<Command>(bytes));
        OnCommandProcessed?.Invoke();
    }

    private void Send()
    {
        var batch = TavrelSerializer.Serialize(_packet);
        var body = new ProcessCommandsBatchRequest
        {
            hashCode = Logic.GetStateControlHash(),
            CommandCount = _packet.commandsList.Count,
        };
        _requests.SendRequest(
            new Request { ProcessCommandsBatchRequest = body },
            data: batch,
            state: Logic.SerializedState
        );
        if (_config.CommandLog)
            CommandLog.AppendText(World.Data, _packet);

        if (_config.BinaryCommandLog)
            CommandLog.AppendBinary(World.Data, batch);
    }
}
