/*
 * Feeds bouts, decks and used actions straight into PlayerStatisticsModule and reads back its
 * records. The tests fix which counter an input belongs to, what happens to the win streak, and
 * how a tie between schools is settled.
 */
using S;

namespace Tavrel.Tests;

public sealed class PlayerStatisticsTests
{
    [Theory]
    [InlineData(CampaignSection.CampaignSectionEvents, 3, 4, 0, 0)]
    [InlineData(CampaignSection.CampaignSectionLadder, 3, 4, 0, 0)]
    [InlineData(CampaignSection.CampaignSectionMkTower, 3, 4, 0, 0)]
    [InlineData(CampaignSection.CampaignSectionPVP, 0, 0, 3, 4)]
    [InlineData(CampaignSection.CampaignSectionTutorial, 0, 0, 0, 0)]
    public void Bouts_are_counted_by_section_and_a_loss_ends_the_streak(
        CampaignSection section,
        int wins,
        int bouts,
        int duelWins,
        int duels
    )
    {
        var statistics = new TestCore().Modules.PlayerStatisticsModule;

        // Two wins, a loss and a win give 3 wins in 4 bouts.
        foreach (var won in new[] { true, true, false, true })
            statistics.RegisterGame(won, section);

        var record = statistics.WinStatistics;
        Assert.Equal(
            (wins, bouts, duelWins, duels),
            (record.WinsInPVE, record.TotalPVEBattles, record.WinsInPVP, record.TotalPVPBattles)
        );
        // The loss resets the current streak, so the last win makes it 1 while the best stays 2.
        // This holds for the tutorial section as well, although its bouts enter neither total.
        Assert.Equal((1, 2), (record.CurrentWinStreak, record.MaxWinStreak));
    }

    [Fact]
    public void Schools_are_counted_by_name_in_order_of_first_use_and_the_earliest_wins_a_tie()
    {
        StyleSchoolType[] schools =
        [
            StyleSchoolType.Balance,
            StyleSchoolType.Power,
            StyleSchoolType.Dance,
            StyleSchoolType.Dance,
            StyleSchoolType.Power,
        ];
        var game = new TestCore(defs =>
        {
            // Zip pairs the first five item cards with the five schools and ignores further cards.
            foreach (var (card, school) in defs.ItemCards.Zip(schools))
                card.SchoolType = school;
        });
        var statistics = game.Modules.PlayerStatisticsModule;

        statistics.BattleFinishedByStatistics("foil");

        var styles = statistics.PlayerStatistics.Styles;
        Assert.Equal([("Balance", 1), ("Power", 2), ("Dance", 2)], styles.Select(style => (style.Name, style.Count)));
        // Power and Dance both reach 2. Power was met first and must win, so the order of the list
        // carries meaning and should not be changed by sorting.
        Assert.Equal("Power", statistics.GetNameStructWithMaxCount(styles));
    }

    [Theory]
    [InlineData(QuestType.QuestUseManyBattleActions, 2, 0)]
    [InlineData(QuestType.QuestActivateBonusEquip, 0, 2)]
    [InlineData(QuestType.QuestUseManyCriticalBattleActions, 0, 0)]
    public void Used_actions_are_kept_for_their_achievement(QuestType type, int inWins, int critical)
    {
        var statistics = new TestCore().Modules.PlayerStatisticsModule;

        statistics.AddUsedActions(type, [new UsedAction()], isChangeCompletedValue: true);
        // Both calls use the same type, and both actions must be kept whatever the flag says. The
        // type alone picks the list, and one row expects neither list to grow.
        statistics.AddUsedActions(type, [new UsedAction()], isChangeCompletedValue: false);

        Assert.Equal((inWins, critical), (statistics.UsedActionsInWin.Count, statistics.UsedCriticalActions.Count));
        Assert.Equal(
            (inWins > 0, critical > 0),
            (statistics.HasFirstTimeReplaceActionInWin, statistics.HasFirstTimeReplaceCriticalAction)
        );
    }
}
