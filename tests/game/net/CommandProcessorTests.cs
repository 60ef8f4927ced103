/*
 * Follows commands from execution to the batch that the server receives and the profile that is
 * saved. Coins makes a harmless command with a traceable amount, and AfterTheFirstCommand lets a
 * test act while the first one is still being processed. A few steps of the world then let the
 * batch go out, after which Sent and Saved show what arrived. Tests about saving first ask for
 * CommandProcessorEventHandler, without which nothing is written.
 */
using S;

namespace Tavrel.Tests;

public sealed class CommandProcessorTests : NetworkTest
{
    private readonly CommandProcessor _commands;

    public CommandProcessorTests()
    {
        // Before there is a profile, as anything that start-up makes early would get it.
        _commands = Service<CommandProcessor>();
        StartFromANewProfile();
        Connect();
    }

    /// <summary>
    /// Single throws unless there was exactly one attempt, so reading this also checks that
    /// everything went out together.
    /// </summary>
    private List<Command> Sent =>
        TavrelSerializer.Deserialize<CommandBatch>(Server.Attempts.Single().Envelope.Data ?? []).commandsList;

    private byte[]? Saved => World.World.Data.Read(SaveFile.SavePath);

    [Fact]
    public void Queued_commands_run_in_order_finish_in_reverse_and_go_out_as_one_batch()
    {
        var finished = "";
        // The listener runs inside the first command, so 20 and 30 are queued behind it. The first
        // command's callback waits until they are done, which is why the callbacks come back as c,
        // b, a.
        AfterTheFirstCommand(() =>
        {
            _commands.ExecuteCommand(Coins(20), () => finished += "b");
            _commands.ExecuteCommand(Coins(30), () => finished += "c");
        });

        _commands.ExecuteCommand(Coins(10), () => finished += "a");
        World.Step(3);

        Assert.Equal("cba", finished);
        Assert.Equal(
            [(1, 10), (2, 20), (3, 30)],
            Sent.Select(sent => (sent.SerialNumber, sent.CommandUnlockAll!.ingameAmount))
        );
        var body = Server.Attempts[0].Header.ProcessCommandsBatchRequest;
        // The batch names its number of commands and the hash of the state after the last of them.
        Assert.Equal((3, Logic.GetStateControlHash()), (body?.CommandCount, body?.hashCode));
    }

    [Fact]
    public void Failures_reach_the_caller_and_hold_up_neither_queued_nor_later_commands()
    {
        var before = Logic.State.Ingame;
        // One listener causes both kinds of failure: a command that cannot be run, which is
        // logged, and an exception, which goes to whoever executed the first command.
        AfterTheFirstCommand(() =>
        {
            _commands.ExecuteCommand("no payload at all");
            _commands.ExecuteCommand(Coins(20));
            throw new FormatException();
        });

        Assert.Throws<FormatException>(() => _commands.ExecuteCommand(Coins(10)));
        _commands.ExecuteCommand(Coins(30));
        World.Step(3);

        Assert.Contains("Invalid command", Assert.Single(World.TakeFailures()).Message);
        // 10 + 20 + 30: the first command counts although its caller got an exception. The invalid
        // one adds nothing but still takes a serial number, so four are sent.
        Assert.Equal(before + 60, Logic.State.Ingame);
        Assert.Equal([1, 2, 3, 4], Sent.Select(sent => sent.SerialNumber));
    }

    [Fact]
    public void What_was_played_offline_reaches_the_server_as_one_whole_profile()
    {
        Service<NetworkState>().BaseStateRecieved = true;
        Server.Cut();
        _commands.ExecuteCommand(Coins(10));
        World.Run(2);
        // Drops the attempts made during the cut, so that the last assertion looks only at what
        // came later.
        Server.Attempts.Clear();

        _commands.ExecuteCommand(Coins(20));
        World.Step();
        Server.Restore();
        // Time enough for the link to try again after it has been restored.
        World.Run(11);

        Assert.Equal([Logic.SerializedState], Server.Replacements);
        Assert.All(Server.Attempts, attempt => Assert.Null(attempt.Header.ProcessCommandsBatchRequest));
    }

    [Fact]
    public void A_save_that_comes_within_a_second_of_the_last_waits_for_the_end_of_the_game()
    {
        Service<CommandProcessorEventHandler>();
        // Takes the game past the first second, so that the next command is saved at once. The 0.9
        // seconds further on fall short of the gap, and the second command has to wait.
        World.Run(1.1f);
        _commands.ExecuteCommand(Coins(10));
        var first = Logic.SerializedState;

        World.Run(0.9f);
        _commands.ExecuteCommand(Coins(20));
        var second = Logic.SerializedState;
        Assert.Equal(first, Saved);

        World.World.Dispose();
        Assert.Equal(second, Saved);
        // Writing the later save has moved the earlier one to the backup.
        Assert.Equal(first, World.World.Data.Read(SaveFile.SavePathBak));
    }

    [Fact]
    public void A_full_disk_cuts_no_command_short_and_the_profile_is_saved_once_there_is_room()
    {
        var disk = new FailingStore(new MemoryStore(), dies: true);
        ContainerHolder.Container.RegisterInstance(new SaveFile(new DataFolder(disk), World.World.Preferences));
        Service<CommandProcessorEventHandler>();
        World.Run(1.1f);

        // The very next disk operation fails, and that is the save that this command sets off; its
        // callback must run all the same.
        disk.OperationsLeft = 0;
        var isFinished = false;
        _commands.ExecuteCommand(Coins(10), () => isFinished = true);
        Assert.True(isFinished);
        Assert.StartsWith("The profile could not be saved", Assert.Single(World.TakeFailures()).Message);

        disk.OperationsLeft = int.MaxValue;
        var unsaved = Logic.SerializedState;
        World.World.Dispose();
        Assert.Equal(unsaved, new DataFolder(disk).Read(SaveFile.SavePath));
    }

    private static CommandUnlockAll Coins(int amount) => new() { ingameAmount = amount };

    /// <summary>
    /// The check on the serial number holds the listener to the first command. Without it, the
    /// commands that a listener queues would call it again and again.
    /// </summary>
    private void AfterTheFirstCommand(Action listener) =>
        _commands.OnCommandProcessed += () =>
        {
            if (Logic.CommandSerialNumber == 1)
                listener();
        };
}
