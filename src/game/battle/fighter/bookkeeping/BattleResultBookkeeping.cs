/*
 * Turns the player's moves of a finished bout into achievement commands and contract triggers,
 * reading hits, statistics and definitions through the FightBookkeeping it is built with. Report
 * is the entry point: it leaves out lessons, completes the two move lists, then runs the check for
 * a win and the check for critical moves. Both checks end in AchievementUsedAction, which edits
 * the very list it is given, so the lists kept by FightBookkeeping are used up here. Contract
 * rules are passed to Activate as conditions, and the moves themselves are sent as commands.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>What the player's moves of a finished bout count for: achievements of moves used, and the contracts of a win.</summary>
public sealed class BattleResultBookkeeping(FightBookkeeping fight)
{
    // Trigger ids as the contracts name them; the Balance one repeats the Dance id.
    private static readonly (string Id, StyleSchoolType Style)[] IntrepidTriggers =
    [
        ("contract_intrepid_dance", StyleSchoolType.Dance),
        ("contract_intrepid_dance", StyleSchoolType.Balance),
        ("contract_intrepid_power", StyleSchoolType.Power),
    ];

    /// <summary>
    /// Compared with the type of the last hit alone, so an earlier lunge does not meet the lunge
    /// contract if the bout ended on a jab.
    /// </summary>
    private static readonly (string Id, BattleActionType Type)[] MasterTriggers =
    [
        ("contract_attack_master_jab", BattleActionType.Jab),
        ("contract_attack_master_lunge", BattleActionType.Lunge),
        ("contract_attack_master_doublet", BattleActionType.Doublet),
        ("contract_attack_master_countertemp", BattleActionType.CounterTemp),
        ("contract_attack_master_feint", BattleActionType.Feint),
        ("contract_attack_master_batman", BattleActionType.Beat),
        ("contract_protection_wizard", BattleActionType.CounterAttack),
    ];

    /// <summary>
    /// These ids are only prefixes: ActivateWeaponTrigger adds the style, as in
    /// contract_rapierist_dance.
    /// </summary>
    private static readonly (WeaponType Weapon, string Id)[] WeaponTriggers =
    [
        (WeaponType.Epee, "contract_swordman"),
        (WeaponType.Rapier, "contract_rapierist"),
        (WeaponType.Saber, "contract_sablist"),
    ];

    /// <summary>
    /// Supplies the suffixes of the weapon triggers, so a style added here adds one trigger id for
    /// each weapon.
    /// </summary>
    public static readonly StyleSchoolType[] SchoolTypes =
    [
        StyleSchoolType.Balance,
        StyleSchoolType.Dance,
        StyleSchoolType.Power,
    ];

    private const string HandymanContract = "contact_handyman";

    /// <summary>
    /// Looked up again at each read, and empty when there is no mediator or round logic.
    /// </summary>
    private List<BattleAction> Hits => fight.Mediator?.RoundLogic?.HitActions ?? [];

    /// <summary>
    /// Null entries are passed over; null here means that there is no hit to judge by.
    /// </summary>
    private BattleAction? LastHit => Hits.LastOrDefault(action => action != null);

    /// <summary>Only after a bout of the career or a duel, not after a lesson.</summary>
    public void Report()
    {
        if (!fight.IsMainPlayer || fight.Mediator is not { } mediator)
            return;
        if (mediator.CurrentGameMode is GameMode.BasicTutorial or GameMode.LearnAction or GameMode.FeatureTutorial)
            return;

        // These two always join, whether or not they were used.
        fight.UsedCriticalActions.Add(
            new UsedAction { Type = BattleActionType.DoubletSecondPartCritical, Slot = BattleActionSlot.SlotHidden }
        );
        fight.UsedActions.Add(
            new UsedAction { Type = BattleActionType.CounterTemp, Slot = BattleActionSlot.SlotAttack }
        );
        // Must follow the two additions above, because the checks compare these lists with the
        // profile and clear what they send.
        CheckUsedActionInWin();
        CheckCriticalActions();
    }

    /// <summary>
    /// Without a win UsedActions is left as it is, and BattlePrepared drops it before the next
    /// bout.
    /// </summary>
    public void CheckUsedActionInWin()
    {
        // Without round logic the result code is null, which is not a win either, so this returns.
        if (
            fight.Mediator?.RoundLogic?.GetResultCode() != EloRatingGameResult.GameResultWin
            || fight.SharedLogic is not { } core
        )
            return;

        var statistics = core.Context.PlayerStatisticsModule;
        AchievementUsedAction(
            QuestType.QuestUseManyBattleActions,
            statistics.UsedActionsInWin,
            fight.UsedActions,
            statistics.HasFirstTimeReplaceActionInWin
        );
        // The conditions below capture the list and not a copy, so they count what it holds when
        // they are run.
        var hits = Hits;
        var main = fight.IsMainPlayer;
        // Needs a hit from each of the two slots, in either order; two hits from the same slot are
        // not enough.
        bool TrainedBoth() =>
            main
            && hits.Any(action => action.Def?.Slot == BattleActionSlot.SlotFeint)
            && hits.Any(action => action.Def?.Slot == BattleActionSlot.SlotAttack);
        fight.Activate("contract_training_in_practice", TrainedBoth);
        fight.Activate("contract_result_of_training", TrainedBoth);
        ExecuteContractIntrepidTrigger();

        // OfType drops the hits whose move has no style from the cards. Dance, Dance, Power leaves
        // two distinct styles, which meets the first contract below but not the second, which
        // needs three.
        var styles = hits.Select(action => fight.StyleOf(action.Type)).OfType<StyleSchoolType>().ToList();
        fight.Activate("contract_wagon", () => styles.Distinct().Count() > 1);
        fight.Activate("contract_inconstant", () => styles.Distinct().Count() > 2);
        // Parries are looked for among the moves started, scored or not, while attacks count only
        // as hits, of which ten are needed.
        fight.Activate(
            "contract_best_defence",
            () =>
                !fight.UsedBattleActions.Any(action => action.Def?.Slot == BattleActionSlot.SlotParry)
                && hits.Count(action => action.Def?.Slot == BattleActionSlot.SlotAttack) > 9
        );
        ExecuteWeaponContrcts();

        if (LastHit is not { } last)
            return;

        foreach (var (id, type) in MasterTriggers)
            fight.Activate(id, () => last.Type == type);
        // Sent only while the contract is active, as this is a command that records the move and
        // not a condition for the trigger pool.
        if (core.Context.ContractsModule.IsContractActive(HandymanContract))
            fight.Execute(new CommandContractHandymanSetAction { BattleActionType = last.Type });
    }

    /// <summary>On a win or not.</summary>
    public void CheckCriticalActions()
    {
        if (fight.SharedLogic is not { } core)
            return;

        var statistics = core.Context.PlayerStatisticsModule;
        AchievementUsedAction(
            QuestType.QuestActivateBonusEquip,
            statistics.UsedCriticalActions,
            fight.UsedCriticalActions,
            statistics.HasFirstTimeReplaceCriticalAction
        );
    }

    /// <summary>Reports the moves of this bout that the profile has not yet recorded, and empties the fresh list.</summary>
    public void AchievementUsedAction(
        QuestType questType,
        IReadOnlyList<UsedAction> recorded,
        List<UsedAction> fresh,
        bool hasFirstTime
    )
    {
        if (fight.SharedLogic is not { } core)
            return;

        var quests = core.Context.QuestModule;
        var state = quests.CurrentLevelQuestType(questType);
        var last = core.Defs.Quests.LastOrDefault(quest => quest.QuestType == questType);
        // The last definition of this quest type counts as its final level. Once that is
        // registered as complete there is nothing left to report, and the fresh list stays
        // untouched.
        if (state != null && last != null && state.Id == last.Id && state.CompleteRegistred)
            return;

        foreach (var entry in recorded)
        {
            // A move is known only if both type and slot match, so the same type from another slot
            // still counts as new.
            var index = fresh.FindIndex(each => each.Type == entry.Type && each.Slot == entry.Slot);
            if (index >= 0)
                fresh.RemoveAt(index);
        }
        var done = quests.AmountCompletedByQuestType(questType);
        var total = recorded.Count + fresh.Count;
        // With 5 recorded, 2 fresh and 4 done, the total is 7 and the value 3, or 2 when
        // hasFirstTime is set.
        var value = CompletedValue(total, done, fresh.Count, hasFirstTime);
        if (fresh.Count == 0)
            return;

        // When the total is below the count done, the new moves are still sent, with a value of 0
        // and the change flag off.
        var command = new CommandAchievementUsedActions
        {
            IsChangeCompletedValue = total >= done,
            CompletedValue = value,
            AchievementType = questType,
        };
        command.UsedActions.AddRange(fresh);
        fight.Execute(command);
        // The command has its own list by now, so clearing this one takes nothing from it and
        // keeps the moves from being sent twice.
        fresh.Clear();
    }

    /// <summary>The progress to report: what goes beyond the count so far, or only the new moves the first time.</summary>
    public static int CompletedValue(int total, int done, int fresh, bool hasFirstTime) =>
        total < done ? 0
        : hasFirstTime ? fresh
        : total - done;

    /// <summary>
    /// Only the last hit matters, and it must come from the critical attack slot; a hit without a
    /// style activates nothing.
    /// </summary>
    public void ExecuteContractIntrepidTrigger()
    {
        if (LastHit is not { } last || last.Type == BattleActionType.Null || fight.StyleOf(last.Type) is not { } style)
            return;

        var main = fight.IsMainPlayer;
        var critical = last.Def?.Slot == BattleActionSlot.SlotAttackCritical;
        foreach (var (id, wanted) in IntrepidTriggers)
            fight.Activate(id, () => main && critical && style == wanted);
    }

    public void ExecuteWeaponContrcts()
    {
        if (LastHit is not { } last || fight.SharedLogic is not { } core)
            return;

        var cards = fight.Sportsman.CardSetEffectsContainer.ItemCardState;
        // Cards whose id has no definition give null and are passed over; the first weapon card
        // found decides.
        var weaponCard = cards
            .Select(card => core.Defs.ItemCardsById.GetValueOrDefault(card.Id))
            .FirstOrDefault(def => def?.Type == ItemCardType.Weapon);
        if (weaponCard == null)
            return;

        // Three weapons by three styles make nine activations, of which at most one can have its
        // condition met.
        foreach (var (weapon, id) in WeaponTriggers)
            ActivateWeaponTrigger(weaponCard, last, weapon, id);
    }

    /// <summary>One trigger per style, named after the contract and the style.</summary>
    public void ActivateWeaponTrigger(
        ItemCardDef cardDef,
        BattleAction lastAction,
        WeaponType weaponType,
        string contractId
    )
    {
        if (fight.SharedLogic is not { } core)
            return;

        foreach (var style in SchoolTypes)
        {
            // Lower-casing without regard to culture keeps the id the same on every system
            // language. The condition also asks that the last hit be the very move the weapon card
            // grants.
            fight.Activate(
                $"{contractId}_{style.ToString().ToLowerInvariant()}",
                () =>
                    fight.IsMainPlayer
                    && cardDef.ActionType == lastAction.Type
                    && core.Defs.WeaponsById.GetValueOrDefault(cardDef.ItemId)?.WeaponType == weaponType
                    && fight.StyleOf(lastAction.Type) == style
            );
        }
    }
}
