/*
 * Checks that the tables give a bout its moves, its skill steps and its opponents' behaviours.
 * Check first asks for the campaign event rows, then CheckMoves ties the action table to the
 * cards, and CheckSkills builds the behaviour ids that the tiers and skill steps call for. Missing
 * rows are reported at the head of their table, and a wrong cell at its own row.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>What a bout needs: its rules, its moves, and a behaviour for every opponent.</summary>
internal sealed class FightingRules(LoadedDesign design) : DesignRules(design)
{
    // Sabre bouts take the first move of a slot, and the first lesson teaches these three.
    private static readonly (BattleActionSlot Slot, BattleActionType Move)[] BasicMoves =
    [
        (BattleActionSlot.SlotAttack, BattleActionType.Jab),
        (BattleActionSlot.SlotFeint, BattleActionType.Lunge),
        (BattleActionSlot.SlotParry, BattleActionType.Parry),
    ];

    public override void Check()
    {
        // The multi-stage type is taken out, so the table may do without a row for it.
        var eventTypes = Enum.GetValues<CampaignEventType>().Except([CampaignEventType.CampaignEventTypeMultiStage]);
        RequireRows(Defs.CampaignEventData, row => row.Type, eventTypes);
        CheckMoves();
        CheckSkills();
    }

    private void CheckMoves()
    {
        foreach (var (slot, move) in BasicMoves)
        {
            // Find returns the first match in table order, so putting another move of the slot
            // above this one is a fault. A slot with no rows gives null, which also fails.
            var isFirst = Defs.ActionDefs.Find(row => row.Slot == slot)?.Type == move;
            var isGranted = Defs.ItemCards.Exists(row => row.IsDefault && row.ActionType == move);
            RequireOfTable(Defs.ActionDefs, isFirst, $"The first row of {slot} must be {move}.");
            RequireOfTable(Defs.ItemCards, isGranted, $"A default card must grant {move}.");
        }

        RequireRows(Defs.ActionDefs, row => row.Name, nameof(BattleActionType.SideStep));
        foreach (var move in Defs.ActionDefs)
            RequireMove(move, move.CounterAttackAction);

        foreach (var card in Defs.ItemCards)
            RequireMove(card, card.ActionType);
    }

    /// <summary>
    /// Null stands for no move and passes; any other move must have a row in ActionDefs.
    /// </summary>
    private void RequireMove(object row, BattleActionType move) =>
        Require(
            row,
            move == BattleActionType.Null || Defs.BattleActionsByType.ContainsKey(move),
            $"{move} is no row of ActionDefs."
        );

    private void CheckSkills()
    {
        CheckSteps(Defs.PlayerSkillSettings, row => row.MinPointsToActivate, row => row.PointsPerDefeat);
        CheckSteps(Defs.PvpSkillSettings, row => row.MinPointsToActivate, row => row.PointsPerDefeat);

        // Each visible tier is crossed with each skill step: tier MKTierA with a difficulty of 1
        // asks for the row 'MKTierA_1'. A new tier or step therefore needs new behaviour rows.
        var career =
            from tier in Defs.LevelTiers
            where !tier.Hidden
            from skill in Defs.PlayerSkillSettings
            select $"{tier.Tier}_{skill.Difficulty}";
        // A MaxDifficulty of 2 asks for pvp_tier_0, pvp_tier_1 and pvp_tier_2. Math.Max turns
        // anything below -1 into a count of 0, because Range throws on a negative count. Ids
        // repeated between rows do no harm, as RequireRows drops repeats.
        var friendly =
            from row in Defs.PvpSkillSettings
            from skill in Enumerable.Range(0, Math.Max(0, row.MaxDifficulty + 1))
            select $"pvp_tier_{skill}";
        RequireRows(Defs.AiBehaviorDefs, row => row.Id, career.Concat(friendly));
    }

    private void CheckSteps<T>(List<T> steps, Func<T, float> start, Func<T, float> perDefeat)
        where T : class
    {
        // The list pattern fails on an empty table before 'start' is called, so a table without
        // rows is reported too.
        RequireOfTable(steps, steps is [var first, ..] && start(first) == 0, "The first row must start at 0 points.");
        // Two steps that start at the same points are a fault: 0, 10, 10 fails at the third row.
        RequireInOrder(steps, (before, row) => start(row) > start(before), "'MinPointsToActivate' must rise.");
        foreach (var step in steps)
            Require(step, perDefeat(step) <= 0, "'PointsPerDefeat' is added, so it cannot be above 0.");
    }
}
