/*
 * Follows achievements for the use of focus from progress to payment. UseFocus raises the counter
 * and Take claims the reward, and the tests then read the money, the quest state and the module's
 * events. The order of these two calls is what matters, because a reward may be automatic, claimed
 * early, or lead on to a next level.
 */
using S;

namespace Tavrel.Tests;

public sealed class QuestRewardTests
{
    private const QuestType Focus = QuestType.QuestUseFocus;

    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(9, true, 0)]
    [InlineData(10, false, 5)]
    [InlineData(10, true, 5)]
    public void A_quest_pays_once_and_only_when_it_is_finished(int progress, bool automatic, int paid)
    {
        var game = new TestCore(defs => defs.AddAchievement("focus", Focus, 10).AutoRevenue = automatic);

        UseFocus(game, progress);
        Take(game, "focus");
        // The second claim must add nothing, so ten uses pay 5 in total whether or not the reward
        // is automatic.
        Take(game, "focus");

        Assert.Equal(paid, game.State.Real);
        Assert.Equal(paid > 0, game.State.QuestState.Single().RevenueUsed);
    }

    [Fact]
    public void An_automatic_reward_taken_before_the_completion_is_registered_is_not_paid_again()
    {
        var game = new TestCore(defs => defs.AddAchievement("focus", Focus, 10).AutoRevenue = true);
        // This fills the counter to 10 but leaves the completion unregistered. The claim then
        // pays, and the later use of focus registers the completion without paying a second time.
        game.Send(new CommandIncreaseQuestCompletedNumber { QuestId = "focus", Increment = 10 });

        Take(game, "focus");
        UseFocus(game, 1);

        Assert.True(game.State.QuestState.Single().CompleteRegistred);
        Assert.Equal(5, game.State.Real);
    }

    [Fact]
    public void The_surplus_moves_to_the_next_level_which_completes_at_its_next_step()
    {
        var game = new TestCore(defs =>
        {
            defs.AddAchievement("bronze", Focus, 10, next: "silver");
            defs.AddAchievement("silver", Focus, 10);
        });
        var quests = game.Modules.QuestModule;
        List<string> completed = [];
        quests.OnQuestCompleted += row => completed.Add(row.Id);

        UseFocus(game, 20);
        UseFocus(game, 5);
        Assert.True(quests.HasUnusedAchievements);
        Take(game, "bronze");

        // Bronze keeps 10 of the 25 uses and silver receives the other 15. Silver is already past
        // its amount of 10, yet it does not count as completed, or as an unused achievement, until
        // one more use arrives.
        Assert.Equal("silver:15", game.Progress());
        Assert.Equal(25, quests.AmountCompletedByQuestType(Focus));
        Assert.False(quests.HasUnusedAchievements);

        UseFocus(game, 1);

        Assert.Equal(["bronze", "silver"], completed);
    }

    [Fact]
    public void Every_row_of_a_reward_is_given()
    {
        var game = new TestCore(defs =>
        {
            defs.AddAchievement("focus", Focus, 1);
            // This second revenue row shares the id "focus" with the one from AddAchievement, so a
            // single claim must pay 70 ingame money, 5 hard money and the locker.
            defs.Revenues.Add(
                new RevenueDef
                {
                    Id = "focus",
                    Ingame = 70,
                    LockerId = ConstantSettings.ClubLockedId,
                }
            );
        });
        List<string> unlocked = [];
        game.Modules.QuestModule.OnLockerUnlocked += unlocked.Add;

        UseFocus(game, 1);
        Take(game, "focus");

        Assert.Equal((70, 5), (game.State.Ingame, game.State.Real));
        Assert.Equal([ConstantSettings.ClubLockedId], unlocked);
    }

    [Theory]
    [InlineData("focus", "Can't complete quest with id = focus questState.Completed: 0 questDef.Amount: 10")]
    [InlineData("other", "Can't find quest with id = other")]
    public void An_unfinished_or_unknown_quest_cannot_be_completed(string id, string message)
    {
        var game = new TestCore(defs => defs.AddAchievement("focus", Focus, 10));

        Assert.Equal(message, Record.Exception(() => game.Send(new CommandCompleteQuest { QuestId = id }))?.Message);
    }

    private static void UseFocus(TestCore game, int times) =>
        game.Send(new CommandCompleteQuestUseFocus { CounterOfUseFocus = times });

    private static void Take(TestCore game, string id) => game.Send(new CommandGetQuestRevenue { QuestId = id });
}
