/*
 * Checks QuestModel, which joins a quest's progress (QuestState) with its definition (QuestDef)
 * and fills the view model of an achievement row. Tests about numbers and texts pass in a handmade
 * state, mostly with a handmade definition, so they do not depend on the player's progress. Tests
 * about rewards and completion build the model from an id alone and then look for the effect in
 * the profile's modules. There, progress and completion must be in place before a reward can be
 * taken.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class QuestModelTests : TasksTest
{
    /// <summary>
    /// Amount is the target of this level alone, and AmountOffset is what earlier levels already
    /// took. With the defaults the row counts up to 10 + 5 = 15.
    /// </summary>
    private static QuestDef Lunges(int amount = 5, int offset = 10) =>
        new()
        {
            Id = "achievement_lunges_1",
            Name = "achievement_lunges",
            Description = "achievement_lunges_desc",
            Icon = "cup_bronze",
            RevenueId = "achievement_lunges_1",
            QuestType = QuestType.BattleActionUse,
            QuestClass = QuestClass.Achievement,
            Amount = amount,
            AmountOffset = offset,
            AchievementLevel = 1,
        };

    [Fact]
    public void The_counts_shown_include_the_levels_before_but_the_target_does_not()
    {
        // 3 done plus the offset of 10 shows as 13 of 15. Readiness compares 3 with 5, without the
        // offset, so the reward is not ready.
        var model = new QuestModel(new QuestState { Id = "achievement_lunges_1", Completed = 3 }, Lunges());

        Assert.Equal(13, model.ViewModel.Amount);
        Assert.Equal(15, model.ViewModel.MaxAmount);
        Assert.False(model.ViewModel.RevenueReady);

        model.State = new QuestState { Id = "achievement_lunges_1", Completed = 5 };

        // Readiness is worked out once, when the row is made.
        Assert.False(model.ViewModel.RevenueReady);
        // The new count is 5 + 10 = 15, while MinAmount holds the 3 completed under the previous
        // state, without the offset.
        Assert.Equal((3, false, 15), (model.ViewModel.MinAmount, model.ViewModel.FastSet, model.ViewModel.Amount));
    }

    [Fact]
    public void An_achievement_describes_its_whole_target_and_shows_its_reward()
    {
        var model = new QuestModel(new QuestState { Id = "achievement_lunges_1" }, Lunges(amount: 10, offset: 0));

        Assert.Equal("Land 10 lunges.", model.ViewModel.Description);
        // The definition carries only a RevenueId, so the 5 comes from the game's reward data and
        // changes if that data does.
        Assert.Equal(5, model.ViewModel.Revenue?.Real);
    }

    [Fact]
    public void A_rows_box_tells_the_same_target_as_the_row()
    {
        var model = new QuestModel(new QuestState { Id = "achievement_lunges_1" }, Lunges(amount: 10, offset: 0));

        // The click puts a message box on top of the other dialogs, which is where the text is
        // read from.
        model.OnClick();

        Assert.Equal(
            "Land 10 lunges.",
            Assert.IsType<MessageBoxScreen>(Service<Gui>().TopDialog).ViewModel.Description
        );
    }

    /// <summary>
    /// The text is what remains of eight hours: started now leaves 8h, two hours ago leaves 6h, and
    /// nine hours ago leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(null, false, "1m")]
    [InlineData(0, true, "8h")]
    [InlineData(2, true, "6h")]
    [InlineData(9, false, "1m")]
    public void A_quest_waits_eight_hours_from_its_start(int? hoursAgo, bool waits, string text)
    {
        // A quest never started has no wait; an empty wait still reads as one minute.
        var timestamp = hoursAgo is { } hours ? (Now - TimeSpan.FromHours(hours)).Ticks : 0;
        var model = new QuestModel(new QuestState { Id = "achievement_lunges_1", Timestamp = timestamp }, Lunges());

        Assert.Equal((waits, text), (model.ViewModel.IsInCooldown, model.ViewModel.Cooldown));
    }

    [Fact]
    public void Taking_a_reward_marks_the_row_at_once_and_pays_once()
    {
        var quests = Logic.Context.QuestModule;
        Service<CommandProcessor>()
            .ExecuteCommand(
                new CommandIncreaseQuestCompletedNumber { QuestId = "achievement_cities_1", Increment = 1 }
            );
        Service<CommandProcessor>().ExecuteCommand(new CommandCompleteQuest { QuestId = "achievement_cities_1" });
        // Read after completion and before the reward is taken, so the difference below is the
        // payout alone.
        var gems = Logic.Context.MoneyModule.Real;
        var model = new QuestModel("achievement_cities_1");
        var taken = new List<string>();
        model.OnGetRevenue += taken.Add;

        model.GetRevenue();
        // The second call must do nothing: the event list keeps one id and the balance rises by 5,
        // not 10.
        model.GetRevenue();

        Assert.True(model.ViewModel.RevenueUsed);
        Assert.Equal(["achievement_cities_1"], taken);
        Assert.Equal(gems + 5, Logic.Context.MoneyModule.Real);
        // Taking the reward moves the profile on: level 1 leaves the list of achievements and
        // level 2 stands in it.
        Assert.DoesNotContain(quests.AchievementStates, state => state.Id == "achievement_cities_1");
        Assert.Contains(quests.AchievementStates, state => state.Id == "achievement_cities_2");
    }

    [Fact]
    public void A_quest_below_its_target_is_not_completed()
    {
        var model = new QuestModel("achievement_lunges_1");

        // The refusal does not throw. It is reported as one failure, which the test must take, and
        // the quest stays unregistered as complete.
        model.Complete();

        Assert.Single(World.TakeFailures());
        Assert.False(Logic.Context.QuestModule.GetQuestState("achievement_lunges_1").CompleteRegistred);
    }
}
