/*
 * Checks that quests and contracts can be advanced, form proper chains and pay out as the game
 * expects. Check groups the achievements by type and passes each group to CheckChain, which treats
 * table order as level order. It then looks at the quest table as a whole, and CheckContracts
 * compares contract ids with the ones a bout reports. Links to unknown rows are passed over,
 * because LinkRules reports those.
 */
using System.Text.RegularExpressions;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;
using static S.QuestType;

namespace Tavrel.Workshop.Design;

/// <summary>Achievements and contracts must be things that play really advances.</summary>
internal sealed partial class QuestRules(LoadedDesign design) : DesignRules(design)
{
    /// <summary>
    /// An achievement of a type outside this list is reported as one that play cannot advance, so a
    /// new counted type must be added here.
    /// </summary>
    private static readonly QuestType[] CountedTypes =
    [
        BattleActionUse,
        SuperFastAttack,
        QuestPvpWin,
        QuestPvpFinishTournament,
        QuestFinishClubMission,
        QuestFirstAttack,
        QuestNonStopAttack,
        QuestBlockAttack,
        QuestUseFocus,
        ReachCity,
        QuestCollectEquip,
        QuestUpgradeEquip,
        QuestMaxUpgradeEquip,
        QuestActivateBonusEquip,
        QuestUseManyBattleActions,
    ];

    /// <summary>
    /// Only packages that a contract hands out are held to these images.
    /// </summary>
    private static readonly string[] Medals = ["booster_duel_bronze", "booster_duel_silver", "booster_duel_gold"];

    /// <summary>The ids under which a bout reports what happened in it.</summary>
    [GeneratedRegex(
        """
            ^contract_(
                retreat | critical_hit | impenetrable | parry | trickster | prompt | persistent | plodding | initiator
              | an_injection | lunge | doublet | counter_tempo | feint | ripost | batman
              | training_in_practice | result_of_training | wagon | inconstant | best_defence | protection_wizard
              | winner | domination | by_a_thread | flawless_victory | untouchable | independent
              | attack_master_(jab | lunge | doublet | countertemp | feint | batman)
              | intrepid_(dance | power)
              | (tenacious | swordman | rapierist | sablist | follower | champion | clean_wins_series | hard_persistent)
                _(balance | dance | power)
            )$
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex ReportedContract { get; }

    public override void Check()
    {
        var achievements = Defs.Quests.FindAll(row => row.QuestClass == QuestClass.Achievement);
        // GroupBy keeps the table's order inside a group and makes no empty groups, so a chain has
        // its rows in table order and at least one of them.
        foreach (var chain in achievements.GroupBy(row => row.QuestType))
            CheckChain([.. chain]);

        // One row of each type is enough, and it may be of any quest class.
        RequireRows(Defs.Quests, row => row.QuestType, QuestUseManyBattleActions, QuestActivateBonusEquip);
        // Quests may share a shelf: shelves 1, 1, 2 pass, while 1, 2, 1 fails at the third row.
        RequireInOrder(
            [.. achievements.OrderBy(row => row.SortingOrder)],
            (before, row) => row.ShelfIndex >= before.ShelfIndex,
            "'ShelfIndex' must rise with 'SortingOrder'."
        );

        // Whatever is not an achievement counts as a duel quest. The comparison is strict, so
        // having exactly ContractCount of them is still a fault.
        var duelQuests = Defs.Quests.Count - achievements.Count;
        RequireOfTable(
            Defs.Quests,
            duelQuests > QuestModule.ContractCount,
            $"A reroll deals {QuestModule.ContractCount} duel quests, and needs one to spare."
        );
        CheckContracts();
    }

    // Each level must open the next row and the last one nothing, which also rules out a cycle.
    private void CheckChain(List<QuestDef> chain)
    {
        // The type is the same throughout the chain, so it is judged once, at the first row.
        Require(chain[0], CountedTypes.Contains(chain[0].QuestType), $"Nothing in play advances {chain[0].QuestType}.");
        foreach (var (index, quest) in chain.Index())
        {
            // Past the end ElementAtOrDefault gives null, so the last level's next id is the empty
            // text.
            var next = chain.ElementAtOrDefault(index + 1)?.Id ?? "";
            // Amounts of 5, 10 and 20 give offsets of 0, 5 and 15: the third level takes the first
            // two rows, 5 + 10. A changed Amount therefore shifts the offsets of all later levels.
            var offset = chain.Take(index).Sum(row => row.Amount);
            Require(
                quest,
                quest.AchievementLevel == index + 1,
                $"'AchievementLevel' must be {index + 1}: a type has one chain."
            );
            // This holds both ways: the first level must have the flag, and the later ones must
            // not.
            Require(
                quest,
                quest.AddToDefaultState == (index == 0),
                "A new profile holds a chain's first level, and no other."
            );
            Require(
                quest,
                quest.AmountOffset == offset,
                $"'AmountOffset' must be {offset}, the sum of the steps before."
            );
            Require(
                quest,
                quest is { Amount: > 0, AutoRevenue: false },
                "An achievement needs an 'Amount', and is claimed by hand."
            );
            // For quests a, b and c, the reward of a must name b, that of b must name c, and that
            // of c nothing. The fault is put on the revenue's row, so levels that lead to
            // different quests cannot share a reward.
            if (Defs.Revenues.Find(row => row.Id == quest.RevenueId) is { } reward)
                Require(reward, reward.QuestId == next, $"As the reward of '{quest.Id}', 'QuestId' must be '{next}'.");
        }
    }

    private void CheckContracts()
    {
        // Each contract type needs at least one row, so a new member of the enum calls for a new
        // contract.
        RequireRows(Defs.Contracts, row => row.ContractType, Enum.GetValues<ContractType>());
        foreach (var contract in Defs.Contracts)
        {
            // The pattern covers the whole id and fixes which endings go together:
            // 'contract_champion_balance' matches, but 'contract_intrepid_balance' does not, as
            // intrepid has only dance and power. The handyman contract is let through by its id.
            var isCounted = contract.Id == ContractsModule.HandymanId || ReportedContract.IsMatch(contract.Id);
            Require(contract, isCounted, $"No bout reports progress for '{contract.Id}'.");
            Require(contract, contract.TargetValue > 0, "'TargetValue' must be above 0.");
            // An unknown package is skipped, since LinkRules reports it. A wrong image is reported
            // at the package's row and not at the contract's.
            if (Defs.CardPackageById.TryGetValue(contract.PackageId, out var package))
                Require(
                    package,
                    Medals.Contains(package.Image),
                    $"A contract's 'Image' is one of {string.Join(", ", Medals)}."
                );
        }
    }
}
