namespace Tavrel.SharedLogic;

/// <summary>Lists the tags that a drop draws, in slot order.</summary>
public static class CardSetUtils
{
    public static List<CardTagDef> GetAllSlot(this CardDropDef drop, SharedLogicCore core) =>
        [.. drop.Slots.Select(tag => core.Defs.CardTagById[tag])];
}
