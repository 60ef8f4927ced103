namespace Tavrel;

/// <summary>The caption of a card's special bonus and the reference text that explains it; both empty for a move card.</summary>
public sealed class SchoolBonusInfo
{
    public string name = "";

    public string description = "";
}
