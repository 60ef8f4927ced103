/*
 * Checks what a server does with a batch holding a developer command, with takesDeveloperCommands
 * on and off. Each test starts its own server, joins one device and sends a rename together with a
 * second command. The stored profile is then compared with the device's own core if the batch was
 * taken, or with the earlier stored profile if it was refused. DeveloperCommand turns the names
 * listed in Names into filled commands for the first theory.
 */
namespace Tavrel.Tests;

public sealed class DeveloperCommandTests
{
    private static readonly string[] Names =
    [
        nameof(Command.CommandUnlockAll),
        nameof(Command.CommandDebugGetPackage),
        nameof(Command.CommandUnblockLastBlockedLevel),
        nameof(Command.CommandMkTowerUnlockAllModes),
        nameof(Command.CommandUpdateQuestState),
        nameof(Command.CommandContractAddWithId),
        nameof(Command.CommandContractImmediateUpdate),
    ];

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        // Both settings for each name, so the seven names make fourteen cases.
        foreach (var name in Names)
        {
            cases.Add(name, false);
            cases.Add(name, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_batch_with_a_developer_command_is_applied_whole_or_refused_whole(string name, bool isTaken)
    {
        using var server = new TestServer(takesDeveloperCommands: isTaken);
        var ada = server.Join("ada");
        // A refused batch must leave exactly this behind.
        var before = ada.Stored;

        // The rename goes first, so a server that kept the part before the refused command would
        // show a changed profile.
        var reply = ada.Post(ada.Batch(TestDevice.Rename("Ada"), DeveloperCommand(name, ada)));

        if (isTaken)
        {
            reply.Ok();
            Assert.Equal(ada.Core.SerializedState, ada.Stored);
            Assert.NotEqual(before, ada.Stored);
        }
        else
        {
            Assert.Equal(COMMAND_NOT_FOUND, reply.Code);
            Assert.Equal(before, ada.Stored);
            // The rename is command 1 of the batch, which makes the developer command number 2.
            Assert.Contains(server.Log, line => line.Contains($"Player 1 sent {name} as command 2"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ordinary_batch_is_applied_either_way(bool isTaken)
    {
        using var server = new TestServer(takesDeveloperCommands: isTaken);
        var ada = server.Join("ada");

        ada.Play(TestDevice.Rename("Ada"), new Command { CommandRefreshShopCards = new() });

        Assert.Equal(ada.Core.SerializedState, ada.Stored);
        Assert.Empty(server.Log);
    }

    /// <summary>
    /// The last arm serves CommandContractImmediateUpdate, so a name added to Names needs an arm of
    /// its own here.
    /// </summary>
    private static Command DeveloperCommand(string name, TestDevice device) =>
        name switch
        {
            nameof(Command.CommandUnlockAll) => new()
            {
                CommandUnlockAll = new() { unlockAll = true, ingameAmount = 500 },
            },
            nameof(Command.CommandDebugGetPackage) => new()
            {
                CommandDebugGetPackage = new() { PackageId = device.Core.Defs.CardPackageById.Keys.First() },
            },
            nameof(Command.CommandUnblockLastBlockedLevel) => new() { CommandUnblockLastBlockedLevel = new() },
            nameof(Command.CommandMkTowerUnlockAllModes) => new() { CommandMkTowerUnlockAllModes = new() },
            nameof(Command.CommandUpdateQuestState) => new()
            {
                CommandUpdateQuestState = new()
                {
                    State = new() { Id = "achievement_cities_1", Completed = 1 },
                },
            },
            nameof(Command.CommandContractAddWithId) => new()
            {
                CommandContractAddWithId = new() { ContractId = "contract_winner" },
            },
            _ => new() { CommandContractImmediateUpdate = new() },
        };
}
