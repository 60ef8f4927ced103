using UiData;

namespace Tavrel;

/// <summary>A view model that shows both fencers of a bout, each in a slot that the bindings under <c>Player</c> and <c>Opponent</c> follow.</summary>
public abstract class FencersContext : Context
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
