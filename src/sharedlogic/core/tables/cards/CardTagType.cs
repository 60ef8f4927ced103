namespace KorvoLib.SharedLogic.Defs;

/// <summary>What one slot of a reward gives.</summary>
public enum CardTagType
{
    Soft = 1,
    Hard = 2,
    Item = 3,
    CompulsoryItem = 4,
}
