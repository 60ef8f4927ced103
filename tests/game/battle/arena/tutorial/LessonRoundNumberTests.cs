using S;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class LessonRoundNumberTests : LessonTest
{
    /// <summary>
    /// A new player's order in one run of the game: the first lesson, a campaign bout, then the focus lesson that
    /// stands before the fourth event. Each bout's scoreboard starts at round 1 and counts a round a touch.
    /// </summary>
    [Fact]
    public void Every_bout_of_a_career_s_start_numbers_its_rounds_from_one_whatever_was_fenced_before()
    {
        var seen = new List<string>();

        StartLevel("tutorial_fight_combined", GameMode.BasicTutorial);
        PassTheDrills();
        TapTheCoachAway();
        seen.Add(RoundShown());
        Touch(PlayerAttack, BattleActionType.Jab);
        WaitForTheNextRound();
        seen.Add(RoundShown());
        for (var touch = 1; touch < 5; touch++)
        {
            Touch(PlayerAttack, BattleActionType.Jab);
            if (touch < 4)
                WaitForTheNextRound();
        }
        World.Run(2.4f);
        TapTheCoachAway();
        WaitFor(FsmState.Menu);

        StartFight("test1");
        seen.Add(RoundShown());
        PlayerTouches();
        seen.Add(RoundShown());
        while (FlowState != FsmState.BattleResult)
            PlayerTouches();
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(FsmState.Menu);

        StartFight("test4");
        var lesson = Mediator.CurrentLevelId;
        seen.Add(RoundShown());
        World.Run(2.4f);
        TapTheCoachAway();
        Judge(OpponentAttack, HitResult.HIT);
        Judge(OpponentAttack, HitResult.FAKE_MISS);
        World.Run(2.4f);
        TapTheCoachAway();
        Touch(PlayerAttack, BattleActionType.Jab);
        seen.Add(RoundShown());

        Assert.Equal(CampaignMMXEventModel.FocusTutorialId, lesson);
        Assert.Equal(["Round 1", "Round 2", "Round 1", "Round 2", "Round 1", "Round 1"], seen);
    }

    /// <summary>
    /// The drills of the first lesson are rounds of the lesson, not of its bout: their bands name the lesson, and the
    /// bout's first band is its round 1.
    /// </summary>
    [Fact]
    public void The_first_lesson_s_drills_open_under_the_lesson_s_name_and_its_bout_at_round_one()
    {
        StartLevel("tutorial_fight_combined", GameMode.BasicTutorial);
        var bands = new List<string>();

        TapTheCoachAway();
        Touch(PlayerAttack, BattleActionType.Jab);
        Touch(PlayerAttack, BattleActionType.Jab);
        bands.Add(NextBand());
        TapTheCoachAway();
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitBlocked));
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitBlocked));
        bands.Add(NextBand());
        TapTheCoachAway();
        Touch(PlayerAttack, BattleActionType.Lunge);
        Touch(PlayerAttack, BattleActionType.Lunge);
        bands.Add(NextBand());
        TapTheCoachAway();
        Touch(PlayerAttack, BattleActionType.Jab);
        bands.Add(NextBand());

        Assert.Equal(["Lesson", "Lesson", "Round 1", "Round 2"], bands);
    }

    /// <summary>The words of the next round's band as it stands on screen, but for the referee's call.</summary>
    private string NextBand()
    {
        var gui = Service<KorvoLib.UI.Gui>();
        for (var step = 0; step < 600 && gui.Get<StartRoundScreen>() is not { Owner.IsActiveInScene: true }; step++)
            World.Step();
        var band = gui.Get<StartRoundScreen>()!;
        World.Run(0.5f);
        var words = band
            .Owner.GetAllBelow<Label>()
            .Where(label => label.Owner.IsActiveInScene && label.Owner.Parent?.Name != "Call")
            .Select(label => label.Text);
        var shown = string.Join(" ", words);
        WaitForNext();
        return shown;
    }

    /// <summary>The scoreboard's round line as it stands on screen.</summary>
    private static string RoundShown()
    {
        var hud = Service<KorvoLib.UI.Gui>().Get<HUDScreen>()!.Owner;
        var line = hud.Subtree(includeInactive: true).Single(child => child.Name == "Round");
        Assert.True(line.IsActiveInScene, "the round is shown");
        return line.GetAllBelow<Label>().Single().Text;
    }

    private void StartFight(string levelId)
    {
        var state = Logic.Context.CampaignModule.GetLevelState(levelId)!;
        new CampaignMMXEventModel(new CampaignLevelState(state), [], new CampaignMMXTier(null)).StartFight();
        WaitFor(FsmState.Fight);
    }
}
