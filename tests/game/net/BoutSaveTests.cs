/*
 * Checks when a bout's result reaches the saved profile, and that a full disk or a deleted account
 * is handled on the way. Each test first asks for CommandProcessorEventHandler, since nothing is
 * saved until it exists, and lets 1.1 seconds pass because saves less than a second apart are put
 * off. The tests then play or execute a command and compare the save file with the live logic.
 */
namespace Tavrel.Tests;

public sealed class BoutSaveTests : BoutTest
{
    private byte[]? Saved => World.World.Data.Read(SaveFile.SavePath);

    /// <summary>
    /// Gives 0 while there is no save, so a missing file fails the comparison with its message
    /// instead of throwing.
    /// </summary>
    private int SavedSerialNumber =>
        Saved is { } bytes ? S.TavrelSerializer.Deserialize<S.SportsmanState>(bytes).CommandSerialNumber : 0;

    [Fact]
    public void A_bouts_result_is_not_saved_in_the_arena_but_on_the_way_back_to_the_menu()
    {
        Service<CommandProcessorEventHandler>();
        World.Run(1.1f);
        StartLevel("test1");
        // Waits out the gap between saves again, so that the missing save in the arena cannot be
        // put down to that gap.
        World.Run(1.1f);
        var before = Saved;
        for (var round = 0; round < Round.MaxPoints; round++)
            PlayerTouches();

        Mediator.SendEndFightCommand(ResultCommand());
        var result = Logic.CommandSerialNumber;
        World.Step(3);
        Assert.Equal(before, Saved);

        Mediator.CleanUpAndExitFromBattle();
        World.Step(3);
        // Commands that follow the result on the way back may raise the number further, so at
        // least the result's own is asked for.
        Assert.True(
            SavedSerialNumber >= result,
            $"the save holds command {SavedSerialNumber}, not the result {result}"
        );
    }

    [Fact]
    public void A_full_disk_does_not_stop_the_way_back_from_a_bout()
    {
        var disk = new FailingStore(new MemoryStore(), dies: true);
        // Replaces the save file before the handler is made, so that the handler works with the
        // failing disk.
        ContainerHolder.Container.RegisterInstance(new SaveFile(new DataFolder(disk), World.World.Preferences));
        Service<CommandProcessorEventHandler>();
        World.Run(1.1f);
        StartLevel("test1");
        World.Run(1.1f);
        for (var round = 0; round < Round.MaxPoints; round++)
            PlayerTouches();

        Mediator.SendEndFightCommand(ResultCommand());
        World.Step(3);
        var finished = new List<GameMode>();
        Mediator.OnFinishedBattle += finished.Add;
        // The disk works through the whole bout; from here each operation on it throws, so the
        // failures belong to the way back.
        disk.OperationsLeft = 0;

        Mediator.CleanUpAndExitFromBattle();
        World.Step(3);

        Assert.Single(finished);
        var failures = World.TakeFailures();
        Assert.NotEmpty(failures);
        Assert.All(failures, failure => Assert.StartsWith("The profile could not be saved", failure.Message));

        disk.OperationsLeft = int.MaxValue;
        // Taken before the world is disposed, because its state is still needed afterwards to
        // compare with the last save.
        var logic = Logic;
        World.World.Dispose();
        Assert.Equal(logic.SerializedState, new DataFolder(disk).Read(SaveFile.SavePath));
    }

    [Fact]
    public void After_a_deleted_account_nothing_is_saved_not_even_on_quitting()
    {
        // Disposing the handler is what stops the saving. The command and the quitting that follow
        // are the two occasions that would otherwise write a file.
        Service<CommandProcessorEventHandler>().Dispose();
        World.Run(1.1f);
        Service<CommandProcessor>().ExecuteCommand(new S.CommandUnlockAll { ingameAmount = 5 });

        World.World.Dispose();
        Assert.False(World.World.Data.Exists(SaveFile.SavePath));
    }
}
