namespace UiData;

/// <summary>A command held as a value.</summary>
public sealed class CommandContext(Command command) : IBindingPathTarget
{
    public Command GetValue() => command;
}
