using S;

namespace Tavrel;

/// <summary>Brings the profile up to date, by a command so that the server does the same.</summary>
public sealed class TaskProcessStateVersion : StartUpTask
{
    [Dependency]
    private CommandProcessor _commands = null!;

    protected override void Start()
    {
        _commands.ExecuteCommand(new CommandProcessStateVersion());
        Complete();
    }
}
