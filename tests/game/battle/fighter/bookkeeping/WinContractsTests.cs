/*
 * Plays whole bouts by adding touches straight to the round, and checks which contracts the win or
 * the loss advances. The constructor replaces the profile's contracts with three known ones and
 * turns off the opponent's brain before the level starts. Each test scores until the result, sends
 * the end of the fight, and reads the increases back from the command batches that reached the
 * server.
 */
using S;

namespace Tavrel.Tests;

public sealed class WinContractsTests : BoutTest
{
    public WinContractsTests()
    {
        Logic.State.ContractsStates.Clear();
        foreach (var (id, type) in Contracts)
            Logic.State.ContractsStates.Add(new ContractState { Id = id, ContractType = type });
        Mediator.Opponent.BrainMode = AIMode.Off;
        Mediator.Opponent.SetGender(PlayerChar.Man);
        StartLevel("test1");
    }

    private static (string Id, ContractType Type)[] Contracts =>
        [
            ("contract_persistent", ContractType.Simple),
            ("contract_training_in_practice", ContractType.Medium),
            ("contract_attack_master_lunge", ContractType.Hard),
        ];

    [Fact]
    public void A_bout_won_with_a_jab_and_lunges_counts_the_training_and_the_lunge_that_ended_it()
    {
        BattleActionType[] touches = [BattleActionType.Jab, BattleActionType.Lunge, BattleActionType.Lunge];
        for (var touch = 0; touch < touches.Length; touch++)
        {
            Round.AddPlayerHit(Mediator.Player.FindAction(touches[touch]));
            // The next touch has to wait until the mediator is back in Fight; the last one ends
            // the bout, so there the wait is for the result.
            WaitFor(
                touch + 1 < touches.Length ? GameBBMediatorFSM.FsmState.Fight : GameBBMediatorFSM.FsmState.BattleResult
            );
        }

        Mediator.SendEndFightCommand(ResultCommand());
        // Gives the commands the steps they need to reach the server, whose attempts Counted
        // reads.
        World.Step(2);

        // contract_persistent is also in the profile, and its absence here shows that this win
        // does not advance it. Two lunges landed, yet the lunge contract grows by 1.
        Assert.Equal(
            new Dictionary<string, int> { ["contract_training_in_practice"] = 1, ["contract_attack_master_lunge"] = 1 },
            Counted()
        );
    }

    [Fact]
    public void A_lost_bout_counts_no_contract_of_a_win()
    {
        for (var touch = 0; touch < Round.MaxPoints; touch++)
        {
            Round.AddOpponentHit(Mediator.Opponent.FindAction(BattleActionType.Lunge));
            WaitFor(
                touch + 1 < Round.MaxPoints ? GameBBMediatorFSM.FsmState.Fight : GameBBMediatorFSM.FsmState.BattleResult
            );
        }

        Mediator.SendEndFightCommand(ResultCommand());
        World.Step(2);

        Assert.Empty(Counted());
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a contract increased twice in one bout fails the
    /// test and is not hidden by the last value.
    /// </summary>
    private Dictionary<string, int> Counted() =>
        Sent()
            .Select(command => command.CommandContractIncreaseValue)
            .OfType<CommandContractIncreaseValue>()
            .ToDictionary(command => command.ContractId, command => command.Value);

    private IEnumerable<Command> Sent() =>
        Server
            .Attempts.Where(attempt => attempt.Header.ProcessCommandsBatchRequest != null)
            .SelectMany(attempt =>
                TavrelSerializer.Deserialize<CommandBatch>(attempt.Envelope.Data ?? []).commandsList
            );
}
