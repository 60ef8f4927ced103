namespace Tavrel;

/// <summary>Every control a fighter received, in order, for the whole run.</summary>
public sealed class InputHistory
{
    public List<InputEvent> Events { get; } = [];
}
