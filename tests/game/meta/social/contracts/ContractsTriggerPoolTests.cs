/*
 * Tests that the pool adds up triggers between StartWork and StopWork and sends one increase for
 * each contract that counted. The constructor connects a new profile and gives the pool the first
 * three contracts of the state. After StopWork a few steps let the commands go out, and Sent reads
 * them back from the server's attempts.
 */
using S;

namespace Tavrel.Tests;

public sealed class ContractsTriggerPoolTests : NetworkTest
{
    private readonly ContractsTriggerPool _pool;
    private readonly string[] _contracts;

    public ContractsTriggerPoolTests()
    {
        StartFromANewProfile();
        Connect();
        _pool = World.Add<ContractsTriggerPool>();
        _contracts = [.. Logic.State.ContractsStates.Take(3).Select(state => state.Id)];
        _pool.Initialize(Logic.State.ContractsStates.Take(3));
    }

    /// <summary>
    /// An attempt without data is read as an empty batch, and OfType drops the nulls left by
    /// commands of other kinds.
    /// </summary>
    private List<(string, int)> Sent =>
        [
            .. Server
                .Attempts.SelectMany(attempt =>
                    TavrelSerializer.Deserialize<CommandBatch>(attempt.Envelope.Data ?? []).commandsList
                )
                .Select(command => command.CommandContractIncreaseValue)
                .OfType<CommandContractIncreaseValue>()
                .Select(increase => (increase.ContractId, increase.Value)),
        ];

    [Fact]
    public void A_started_pool_sends_one_command_for_each_contract_that_counted_and_a_limit_of_one_admits_two()
    {
        var (counted, limited, untouched) = (_contracts[0], _contracts[1], _contracts[2]);
        // Triggers before StartWork do not count: the total for this contract is 1 + 2 = 3, where
        // this one would make it 4.
        _pool.ActivateTrigger(counted, () => true);
        _pool.ActivateTrigger(limited, () => true, 1);

        _pool.StartWork();
        _pool.ActivateTrigger(counted, () => true);
        _pool.MultipleActivateTriggers(counted, () => true, 2);
        _pool.ActivateTrigger(counted, () => false);
        _pool.ActivateTrigger(limited, () => true, 1);
        _pool.ActivateTrigger(limited, () => true, 1);
        // For a contract the pool was not given, the condition is not run; running it would throw.
        _pool.ActivateTrigger("no_such_contract", () => throw new InvalidOperationException());
        _pool.StopWork();
        World.Step(3);

        Assert.Equal([(counted, 3), (limited, 2)], Sent);
        Assert.DoesNotContain(Sent, sent => sent.Item1 == untouched);
    }

    [Fact]
    public void A_stopped_pool_forgets_its_contracts_and_sends_nothing_more()
    {
        _pool.StartWork();
        _pool.ActivateTrigger(_contracts[0], () => true);
        _pool.StopWork();

        // No Initialize comes before this second start, so the pool has no contracts left and only
        // the first round's 1 is sent.
        _pool.StartWork();
        _pool.ActivateTrigger(_contracts[0], () => true);
        _pool.StopWork();
        World.Step(3);

        Assert.Equal([(_contracts[0], 1)], Sent);
    }
}
