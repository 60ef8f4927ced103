/*
 * Asks the server for the player's compensations and passes those not yet marked applied to the
 * profile through a command. Offline mode, a failed request and a handled reply all lead to
 * CompleteTask, so start-up goes on in each case. Before the command runs, the server's open list
 * is compared with the local profile, and ids already applied here are reported back.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Fetches what the operator has granted the player. Start-up goes on without it when the server does not deliver.</summary>
public sealed class TaskCompensationProcess : StartUpTask
{
    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private CommandProcessor _commands = null!;

    [Dependency]
    private NetworkState _network = null!;

    private int PlayerId => _logic.Context.PlayerIdentity.PlayerId;

    protected override void Start()
    {
        // Subscribed before the request goes out, so that going offline during the wait still ends
        // the task.
        _network.OnOffline += CompleteTask;
        var request = new Request { GetCompensationsRequest = new() { PlayerId = PlayerId } };
        if (_network.OfflineMode)
            CompleteTask();
        else
            _requests.SendRequest(request, OnGetCompensationComplete, onFailed: (_, _) => CompleteTask());
    }

    private void OnGetCompensationComplete(Response response, DataCollection reply)
    {
        var granted = CommonSerializer.Deserialize<List<CompensationState>>(reply.Data ?? []);
        if (granted.Count > 0)
        {
            var open = granted.FindAll(state => !state.IsApplied);
            var command = new CommandAddCompensation { PlayerId = PlayerId };
            command.Compensations.AddRange(
                open.Select(state => new Compensation
                {
                    Id = state.Id,
                    Value = state.Value,
                    Type = state.Type,
                })
            );
            // This comes before the command, so that the comparison sees the profile as it was
            // before the command could change it.
            CheckAppliedCompensations(open);
            _commands.ExecuteCommand(command);
        }

        CompleteTask();
    }

    /// <summary>Tells the server of those that it thinks are open but that an earlier run has applied.</summary>
    private void CheckAppliedCompensations(List<CompensationState> open)
    {
        var held = _logic.Context.CompensationModule.AllCompensations;
        if (held.Count == 0 || PlayerId == -1)
            return;

        var applied = new ApplyCompensationRequest { PlayerId = PlayerId };
        // If the server has 4 and 7 open, and the profile holds 4 as applied and 7 as not applied,
        // Ids receives only 4.
        applied.Ids.AddRange(
            open.Select(state => state.Id).Where(id => held.Any(each => each.Id == id && each.IsApplied))
        );
        _requests.SendRequest(new Request { ApplyCompensationRequest = applied });
    }

    private void CompleteTask()
    {
        // Unsubscribing first keeps a later drop to offline from completing the task again.
        _network.OnOffline -= CompleteTask;
        Complete();
    }
}
