/*
 * Holds the rules for a quest's life in the profile's list, where each state is joined to its
 * table row by id. Progress leads to CheckCompletion, which calls CompleteQuest once the amount is
 * reached and the cooldown is over. A duel quest is then replaced at once by a random newcomer,
 * while another quest stays listed for GetQuestRevenue, which takes the reward and, if that names
 * a next quest, hands on the surplus and removes the old one. CompleteRegistred guards the
 * completion and RevenueUsed the reward; each is set before its method pays, so a nested call
 * cannot pay twice.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps the player's duel quests and achievements: completes them, pays them and deals new ones.</summary>
public sealed partial class QuestModule
{
    /// <summary>How many duel quests a reroll deals.</summary>
    public const int ContractCount = 3;

    private readonly SharedLogicCore _core;

    public QuestModule(
        SharedLogicCore core,
        LeaguesModule leagues,
        ClubModule club,
        CampaignModule campaign,
        DuelModule duels
    )
    {
        _core = core;
        leagues.EventIncreaseLeague += NewLeagueReached;
        club.OnMissionCompleted += OnMissionCompleted;
        campaign.NewCityUnlocked += OnNewCityUnlocked;
        campaign.OnEventCompleted += EventCompleted;
        duels.EventDuelWin += DuelWin;
    }

    public event Action<string>? OnNewQuest;
    /// <summary>
    /// Carries the quest's id and its new total, not the step.
    /// </summary>
    public event Action<string, int>? OnQuestCompletedIncrement;
    public event Action? OnListChanged;
    public event Action<QuestDef>? OnQuestCompleted;
    public event Action<string>? OnLockerUnlocked;
    public event Action<string>? OnPropertyOwned;

    /// <summary>How long after its timestamp a quest counts progress without completing.</summary>
    public TimeSpan QuestCooldown { get; } = TimeSpan.FromHours(8);

    /// <summary>The first moment at which a quest without a timestamp can complete.</summary>
    public DateTime AchievementDefaultTimestamp => DateTime.MinValue + QuestCooldown;

    public List<QuestState> AchievementStates =>
        [.. States.Where(state => RowOf(state).QuestClass == QuestClass.Achievement)];

    public bool HasUnusedAchievements => AchievementStates.Any(state => state.CompleteRegistred && !state.RevenueUsed);

    private List<QuestState> States => _core.State.QuestState;

    public QuestState GetQuestState(string questId) =>
        FindState(questId) ?? throw new InvalidOperationException($"Can't find quest with id = {questId}");

    /// <summary>The level of an achievement chain that the player is on.</summary>
    public QuestState? CurrentLevelQuestType(QuestType type) =>
        RowsOf(type)
            .Where(row => row.QuestClass == QuestClass.Achievement)
            .Select(row => FindState(row.Id))
            .FirstOrDefault(state => state is not null);

    /// <summary>The progress over all levels of an achievement chain; 0 for a chain that the player is not on.</summary>
    public int AmountCompletedByQuestType(QuestType type) =>
        CurrentLevelQuestType(type) is { } current
            ? RowsOf(type).TakeWhile(row => row.Id != current.Id).Sum(row => row.Amount) + current.Completed
            : 0;

    /// <summary>
    /// The end is exclusive: stamped at 10:00, a quest is still in cooldown at 17:59 and free at
    /// 18:00 exactly. For a timestamp of 0 that moment is AchievementDefaultTimestamp.
    /// </summary>
    public bool IsQuestInCooldown(DateTime time, QuestState state) =>
        time < new DateTime(state.Timestamp) + QuestCooldown;

    public void CompleteQuest(string questId, DateTime time)
    {
        var state = GetQuestState(questId);
        var row = RowOf(state);
        // Only the amount is checked here; the cooldown is left to CheckCompletion, so a direct
        // call completes a quest even in cooldown.
        if (state.Completed < row.Amount)
        {
            throw new InvalidOperationException(
                $"Can't complete quest with id = {questId} questState.Completed: {state.Completed} questDef.Amount: {row.Amount}"
            );
        }

        if (row.QuestClass == QuestClass.PvpQuest)
        {
            // Replaced before the count, so the finished quest is out of the list when
            // IncrementCompletedCounter walks it, and the newcomer, stamped with the same time, is
            // in cooldown and cannot complete in that walk. From here on the state is detached
            // from the list and serves only for the flags and the reward below.
            ReplaceQuestOnNewRandom(questId, time);
            IncrementCompletedCounter(QuestType.QuestFinishPvpQuests, time);
        }
        if (state.CompleteRegistred)
            return;

        state.CompleteRegistred = true;
        if (row.AutoRevenue && !state.RevenueUsed)
            GiveRevenue(row, time);
        OnQuestCompleted?.Invoke(row);
    }

    /// <summary>Takes the reward of a finished quest, once, and moves on to the level that the reward opens.</summary>
    public void GetQuestRevenue(string questId, DateTime time)
    {
        var state = GetQuestState(questId);
        var row = RowOf(state);
        if (state.RevenueUsed || state.Completed < row.Amount)
            return;

        state.RevenueUsed = true;
        // CompleteQuest has already paid an automatic reward, so in that case this call only marks
        // it as taken and follows the chain.
        var paidAtCompletion = row.AutoRevenue && state.CompleteRegistred;
        if (!paidAtCompletion)
            GiveRevenue(row, time);

        // Without a next quest in the reward, the finished one stays in the list with RevenueUsed
        // set.
        if (RevenuesOf(row).FirstOrDefault(revenue => !string.IsNullOrEmpty(revenue.QuestId)) is not { } chain)
            return;

        if (FindState(chain.QuestId) is { } next)
        {
            // Assigned, not added: finishing an amount of 10 with 13 starts the next level at 3,
            // whatever it had counted before.
            next.Completed = state.Completed - row.Amount;
            OnQuestCompletedIncrement?.Invoke(next.Id, next.Completed);
            // Checked against the old level's row, so the surplus completes the new level only at its next step.
            CheckCompletion(time, next, row);
        }
        RemoveQuest(questId);
    }

    /// <summary>
    /// Raises no event and checks no completion; a quest filled here waits for its next step or a
    /// CompleteQuest call.
    /// </summary>
    public void IncreaseCompletedNumber(string questId, int delta) => GetQuestState(questId).Completed += delta;

    public void UpdateState(QuestState source)
    {
        var state = GetQuestState(source.Id);
        state.CompleteRegistred = source.CompleteRegistred;
        state.Completed = source.Completed;
        state.RevenueUsed = source.RevenueUsed;
        state.Timestamp = source.Timestamp;
    }

    public void RemoveQuest(string questId)
    {
        if (FindState(questId) is { } state)
            States.Remove(state);
    }

    /// <summary>Puts a random duel quest in the place of the given one. The newcomer starts in cooldown.</summary>
    public void ReplaceQuestOnNewRandom(string questId, DateTime time)
    {
        var position = States.IndexOf(GetQuestState(questId));
        // Drawn while the finished quest is still listed, so DrawQuest cannot deal the same one
        // again.
        var newcomer = DrawQuest(time);
        States[position] = newcomer;
        OnNewQuest?.Invoke(newcomer.Id);
        OnListChanged?.Invoke();
    }

    /// <summary>Replaces all duel quests with new ones that can complete at once.</summary>
    public void RerollContracts(DateTime time)
    {
        // States whose id the table lacks are kept rather than thrown on. Removing first lets the
        // old quests be dealt again.
        States.RemoveAll(state =>
            _core.Defs.QuestsById.TryGetValue(state.Id, out var row) && row.QuestClass == QuestClass.PvpQuest
        );
        for (var dealt = 0; dealt < ContractCount; dealt++)
        {
            // Stamped a whole cooldown back, so the quest is free at exactly this time. Adding
            // each newcomer before the next draw keeps the three different.
            var newcomer = DrawQuest(time - QuestCooldown);
            States.Add(newcomer);
            OnNewQuest?.Invoke(newcomer.Id);
        }
        OnListChanged?.Invoke();
    }

    private QuestState DrawQuest(DateTime cooldownStart)
    {
        var candidates = _core
            .Defs.Quests.Where(row => row.QuestClass == QuestClass.PvpQuest && FindState(row.Id) is null)
            .ToList();
        // With three duel quests held, a replacement needs a fourth duel row in the table.
        if (candidates.Count == 0)
            throw new InvalidOperationException("The quest table has no duel quest left to deal.");

        var drawn = candidates[_core.Context.Random.RandomInt(candidates.Count)];
        return new QuestState { Id = drawn.Id, Timestamp = cooldownStart.Ticks };
    }

    private void CheckCompletion(DateTime time, QuestState state, QuestDef row)
    {
        if (!IsQuestInCooldown(time, state) && state.Completed >= row.Amount)
            CompleteQuest(row.Id, time);
    }

    private void GiveRevenue(QuestDef row, DateTime time)
    {
        // Several reward rows may share one id, and all of them are paid.
        var revenues = RevenuesOf(row).ToList();
        if (revenues.Count == 0)
            throw new InvalidOperationException(
                $"Can't find revenue with id {row.RevenueId} specified in quest def with id {row.Id}"
            );

        foreach (var revenue in revenues)
            RevenueUtils.GiveRevenue(
                _core,
                revenue,
                time,
                _ => OnPropertyOwned?.Invoke(revenue.PropertyId),
                _ => OnLockerUnlocked?.Invoke(revenue.LockerId),
                null
            );
    }

    private QuestState? FindState(string questId) => States.Find(state => state.Id == questId);

    private QuestDef RowOf(QuestState state) => _core.Defs.QuestsById[state.Id];

    private IEnumerable<QuestDef> RowsOf(QuestType type) => _core.Defs.Quests.Where(row => row.QuestType == type);

    private IEnumerable<RevenueDef> RevenuesOf(QuestDef row) =>
        _core.Defs.Revenues.Where(revenue => revenue.Id == row.RevenueId);
}
