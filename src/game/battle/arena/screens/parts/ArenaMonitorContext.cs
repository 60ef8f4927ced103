using UiData;

namespace Tavrel;

/// <summary>What the arena's big monitor shows: the two fencers.</summary>
public sealed class ArenaMonitorContext : Context
{
    public readonly VariableContext<SportsmanContext> PlayerVariableContext = new();
    public readonly VariableContext<SportsmanContext> OpponentVariableContext = new();

    public SportsmanContext? Player
    {
        get => PlayerVariableContext.Value;
        set => PlayerVariableContext.Value = value;
    }

    public SportsmanContext? Opponent
    {
        get => OpponentVariableContext.Value;
        set => OpponentVariableContext.Value = value;
    }
}
