using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Makes a fencer's list of moves from rows of the design tables.</summary>
public static class BattelActionUtils
{
    private static readonly BattleActionSlot[] BaseSlots =
    [
        BattleActionSlot.SlotHidden,
        BattleActionSlot.SlotJumpForward,
        BattleActionSlot.SlotJumpBackward,
    ];

    /// <summary>The moves that the cards grant, slot by slot, leaving out empty slots.</summary>
    public static List<BattleAction> ToList(BattleActions set) =>
        [.. set.ActionDefs.OfType<BattleActionDef>().Select(def => new BattleAction(def))];

    /// <summary>The moves every fencer has whatever it wears.</summary>
    public static List<BattleAction> GetBaseActions(IEnumerable<BattleActionDef> defs) =>
        [.. defs.Where(def => BaseSlots.Contains(def.Slot)).Select(def => new BattleAction(def))];

    public static List<BattleAction> GetAllActions(IEnumerable<BattleActionDef> defs) =>
        [.. defs.Select(def => new BattleAction(def))];
}
