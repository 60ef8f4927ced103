/*
 * Plays a campaign level that has a focus lesson in front of it and checks that winning the lesson
 * leads by itself into the level's own bout.
 */
using S;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class LessonBeforeALevelTests : LessonTest
{
    private const string FocusLevel = "test4";

    [Fact]
    public void A_won_focus_lesson_goes_on_into_the_bout_of_the_level_it_stood_before()
    {
        var state = Logic.Context.CampaignModule.GetLevelState(FocusLevel)!;
        new CampaignMMXEventModel(new CampaignLevelState(state), [], new CampaignMMXTier(null)).StartFight();
        WaitFor(FsmState.Fight);
        // Read during the first fight, because CurrentLevelId names the level itself once the
        // second bout begins.
        var lesson = Mediator.CurrentLevelId;

        WinTheFocusLesson();
        // The menu has to be awaited first: waiting only for Fight could be satisfied by the
        // lesson's own fight.
        WaitFor(FsmState.Menu);
        WaitFor(FsmState.Fight);

        Assert.Equal(CampaignMMXEventModel.FocusTutorialId, lesson);
        Assert.Equal((FocusLevel, GameMode.Campaign), (Mediator.CurrentLevelId, Mediator.CurrentGameMode));
        Assert.IsNotAssignableFrom<TutorialRoundBase>(Round);
    }

    private void WinTheFocusLesson()
    {
        World.Run(2.4f);
        TapTheCoachAway();
        Judge(OpponentAttack, HitResult.HIT);
        FinishTheFocusLesson();
    }
}
