using S;

namespace Tavrel.SharedLogic;

/// <summary>Counts bouts, wins, streaks, earnings, and the schools, weapons and actions that the player has used.</summary>
public sealed class PlayerStatisticsModule
{
    private readonly SharedLogicCore _core;

    public PlayerStatisticsModule(SharedLogicCore core)
    {
        _core = core;
        // Even empty, these records change the profile's bytes, so a profile is only ever hashed through a core.
        core.State.PlayerStatistics ??= new PlayerStatistics();
        core.State.WinStatistics ??= new WinStatistics();
        core.State.LooseStatistics ??= new LooseStatistics();
    }

    public PlayerStatistics PlayerStatistics => ProfileRecords.Required(_core.State.PlayerStatistics);

    public WinStatistics WinStatistics => ProfileRecords.Required(_core.State.WinStatistics);

    /// <summary>All soft money ever earned.</summary>
    public int TotalMoney => PlayerStatistics.TotalMoney;

    public bool StatisticsResetShowed
    {
        get => WinStatistics.StatisticsResetShowed;
        set => WinStatistics.StatisticsResetShowed = value;
    }

    public IReadOnlyList<UsedAction> UsedActionsInWin => ActionsInWins.UsedActions;

    public IReadOnlyList<UsedAction> UsedCriticalActions => CriticalActions.UsedActions;

    public bool HasFirstTimeReplaceActionInWin => ActionsInWins.HasFirstTimeReplace;

    public bool HasFirstTimeReplaceCriticalAction => CriticalActions.HasFirstTimeReplace;

    private ConcreteAchievementState ActionsInWins =>
        ProfileRecords.Required(_core.State.UsedActionState?.UsedActionInWin);

    private ConcreteAchievementState CriticalActions =>
        ProfileRecords.Required(_core.State.UsedActionState?.UsedCriticalAction);

    public void RegisterGame(bool win, CampaignSection campaignSection)
    {
        var record = WinStatistics;
        var won = win ? 1 : 0;
        switch (campaignSection)
        {
            case CampaignSection.CampaignSectionEvents
            or CampaignSection.CampaignSectionLadder
            or CampaignSection.CampaignSectionMkTower:
                record.TotalPVEBattles++;
                record.WinsInPVE += won;
                break;
            case CampaignSection.CampaignSectionPVP:
                record.TotalPVPBattles++;
                record.WinsInPVP += won;
                break;
        }

        record.CurrentWinStreak = win ? record.CurrentWinStreak + 1 : 0;
        record.MaxWinStreak = KorvoMathf.Max(record.MaxWinStreak, record.CurrentWinStreak);
    }

    /// <summary>Counts one use of the weapon, and of the school of each equipped card.</summary>
    public void BattleFinishedByStatistics(string weapon)
    {
        foreach (var card in _core.Context.ItemCardModule.EquippedCards)
            AddToStyleStatistic(_core.Defs.ItemCardsById[card.Id].SchoolType);
        CountUse(PlayerStatistics.Weapons, weapon);
    }

    // Saved profiles hold the schools by name, so the members of the enumeration must keep theirs.
    public void AddToStyleStatistic(StyleSchoolType style) => CountUse(PlayerStatistics.Styles, style.ToString());

    /// <summary>The earliest entry wins a tie; no entries give an empty name.</summary>
    public string GetNameStructWithMaxCount(IEnumerable<NameCountStruct> entries) =>
        entries.MaxBy(entry => entry.Count)?.Name ?? "";

    public void MoneyAddedByStatiscitcs(int money) => PlayerStatistics.TotalMoney += money;

    public void AddUsedActions(QuestType questType, IEnumerable<UsedAction> usedActions, bool isChangeCompletedValue)
    {
        var record = questType switch
        {
            QuestType.QuestUseManyBattleActions => ActionsInWins,
            // Clients report critical actions under this kind.
            QuestType.QuestActivateBonusEquip => CriticalActions,
            _ => null,
        };
        if (record is null)
            return;

        record.UsedActions.AddRange(usedActions);
        record.HasFirstTimeReplace |= isChangeCompletedValue;
    }

    private static void CountUse(List<NameCountStruct> entries, string name)
    {
        if (entries.Find(entry => entry.Name == name) is { } entry)
            entry.Count++;
        else
            entries.Add(new NameCountStruct { Name = name, Count = 1 });
    }
}
