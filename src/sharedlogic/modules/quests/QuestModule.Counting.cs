/*
 * Turns what the player does into quest progress. A report names a quest type, a step and a time;
 * StepAll or IncrementLastToFirst picks the matching quests from the profile's list, and Step adds
 * to the total, raises the event and lets CheckCompletion decide whether the quest completes. A
 * completion can replace or append quests in the very list being walked, so both walks go by
 * position. Progress is not capped at the amount and also grows during cooldown, when only the
 * completion is held back.
 */
using S;

namespace Tavrel.SharedLogic;

// What the player does, and the kinds of quest that it moves.
public sealed partial class QuestModule
{
    private QuestLogicData LogicData => ProfileRecords.Required(_core.State.QuestLogicData);

    public void ProcessResults(CommandPvpProcessResults command, DateTime time) =>
        LogicData.LastGameResult = command.Result;

    public void IncrementCompletedCounter(QuestType type, DateTime time) => AddCompletedCounter(type, 1, time);

    /// <summary>
    /// A step of 0 still raises the event and checks completion, so a quest that filled up during
    /// its cooldown can complete on it.
    /// </summary>
    public void AddCompletedCounter(QuestType type, int counter, DateTime time) =>
        StepAll((_, row) => row.QuestType == type, counter, time);

    public void DuelWin(DateTime time) => IncrementCompletedCounter(QuestType.QuestPvpWin, time);

    public void NewLeagueReached(string leagueId, DateTime time) =>
        IncrementCompletedCounter(QuestType.QuestPvpFinishTournament, time);

    /// <summary>The club's event has no time, so only a quest without a timestamp can complete here.</summary>
    public void OnMissionCompleted(string missionId) =>
        IncrementCompletedCounter(QuestType.QuestFinishClubMission, AchievementDefaultTimestamp);

    public void OnInviteFriendToClub(DateTime time) => IncrementCompletedCounter(QuestType.QuestInviteInClub, time);

    public void RegisterQuestNonStopAttack(DateTime time) =>
        IncrementCompletedCounter(QuestType.QuestNonStopAttack, time);

    public void CheckQuestUpgradeEquip(DateTime time) => IncrementCompletedCounter(QuestType.QuestUpgradeEquip, time);

    public void CheckQuestMaxUpgradeEquip(DateTime time) =>
        IncrementCompletedCounter(QuestType.QuestMaxUpgradeEquip, time);

    public void CheckSuperFastAttack(int counter, DateTime time) =>
        AddCompletedCounter(QuestType.SuperFastAttack, counter, time);

    public void CheckQuestUseFocus(int counter, DateTime time) =>
        AddCompletedCounter(QuestType.QuestUseFocus, counter, time);

    /// <summary>
    /// Counts the ids as they come, so a card listed twice counts twice.
    /// </summary>
    public void CheckQuestCollectEquip(DateTime time, IReadOnlyCollection<string> cardsId) =>
        AddCompletedCounter(QuestType.QuestCollectEquip, cardsId.Count, time);

    public void EventCompleted(DateTime time) => IncrementLastToFirst(QuestType.ReachEvent, time);

    public void OnNewCityUnlocked(CampaignTier tier, DateTime time) => IncrementLastToFirst(QuestType.ReachCity, time);

    /// <summary>
    /// Moves one quest by its id, whatever its type, and throws when the player does not hold it.
    /// </summary>
    public void CheckQuestActivateEquipBonus(DateTime time, int countCompletedEquips, string questId) =>
        Step(GetQuestState(questId), countCompletedEquips, time);

    /// <summary>Each report adds one, until the progress has caught up with the count.</summary>
    public void CheckClubFriendsCount(int friendCount, DateTime time) =>
        StepAll(
            (state, row) =>
                row.QuestType == QuestType.QuestManyFriends
                && row.Amount >= friendCount
                && state.Completed < friendCount,
            1,
            time
        );

    public void UsedActions(
        QuestType questType,
        int counterAction,
        DateTime time,
        IEnumerable<UsedAction> usedActions,
        bool isChangeCompletedValue
    )
    {
        _core.Context.PlayerStatisticsModule.AddUsedActions(questType, usedActions, isChangeCompletedValue);
        if (counterAction != 0 && isChangeCompletedValue)
            AddCompletedCounter(questType, counterAction, time);
    }

    public void RegisterBattleAction(string levelId, BattleActionType action, bool isFirst, DateTime time)
    {
        LogicData.LastUsedAction = action;
        var family = _core.Defs.BattleActionsByType[action].Family;
        // One action can move two kinds of quest: a first attack steps the quests of its family
        // and also those that wait for a first attack.
        StepAll((_, row) => CountsOnLevel(row, levelId) && IsMovedByAction(row), 1, time);

        bool IsMovedByAction(QuestDef row) =>
            row.QuestType switch
            {
                QuestType.BattleActionUse => row.BattleActionFamily == family,
                QuestType.QuestFirstAttack => isFirst,
                _ => false,
            };
    }

    /// <summary>Blocks are counted without <see cref="OnQuestCompletedIncrement"/>.</summary>
    public void RegisterBlock(string levelId, int countOfBlocks, DateTime time)
    {
        foreach (var state in StatesByPosition())
        {
            if (!_core.Defs.QuestsById.TryGetValue(state.Id, out var row))
                throw new InvalidOperationException($"Thrown on the {state.Id}");
            if (!CountsOnLevel(row, levelId) || row.QuestType is not (QuestType.QuestBlockAttack or QuestType.UseParry))
                continue;

            state.Completed += countOfBlocks;
            CheckCompletion(time, state, row);
        }
    }

    public bool IsPVPLevel(string levelId) => _core.Defs.LevelDefsById[levelId].IsPvp;

    /// <summary>
    /// Duel quests count only on duel levels; other classes count on any level, without looking it
    /// up.
    /// </summary>
    private bool CountsOnLevel(QuestDef row, string levelId) =>
        row.QuestClass != QuestClass.PvpQuest || IsPVPLevel(levelId);

    // A completion replaces or appends quests during the walk, which the list's own enumerator would refuse.
    private IEnumerable<QuestState> StatesByPosition()
    {
        // Count is read again on each pass, so a quest appended by a completion is reached in the
        // same walk, while one put in the current position is passed over.
        for (var position = 0; position < States.Count; position++)
            yield return States[position];
    }

    private void StepAll(Func<QuestState, QuestDef, bool> isMoved, int step, DateTime time)
    {
        // Where filters lazily, just before each step. With a list made beforehand, a quest that
        // an earlier completion had replaced would still be stepped, and GetQuestState would throw
        // once it completed.
        foreach (var state in StatesByPosition().Where(state => isMoved(state, RowOf(state))))
            Step(state, step, time);
    }

    // Walking backwards, a level that a reward has just appended gets no step from the same deed.
    private void IncrementLastToFirst(QuestType type, DateTime time)
    {
        // With levels at 0 and 1, completing the one at 1 may append another at 2; the walk goes
        // on to 0 and does not meet it.
        for (var position = States.Count - 1; position >= 0; position--)
        {
            if (RowOf(States[position]).QuestType == type)
                Step(States[position], 1, time);
        }
    }

    private void Step(QuestState state, int step, DateTime time)
    {
        var row = RowOf(state);
        // With an amount of 3, a step during cooldown may bring 2 to 3 without completing; the
        // next step after the cooldown makes 4 and completes the quest.
        state.Completed += step;
        OnQuestCompletedIncrement?.Invoke(state.Id, state.Completed);
        CheckCompletion(time, state, row);
    }
}
