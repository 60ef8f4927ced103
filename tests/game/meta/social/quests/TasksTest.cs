namespace Tavrel.Tests;

/// <summary>The game's services and screens, with the clock well past its start so that times before now exist.</summary>
public abstract class TasksTest : BoutTest
{
    protected TasksTest()
    {
        World.Calendar.Advance(TimeSpan.FromDays(30));
        // Start-up runs it: the pages of contracts bind through its index of view models.
        Service<Assets.External.ZUI.Core.ViewModelService>().Run();
    }

    protected static DateTime Now => Service<SharedTime>().GetNowDateTime(true);

    protected static CommandProcessor Commands => Service<CommandProcessor>();
}
