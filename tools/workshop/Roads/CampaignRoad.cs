using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A career by pointer and keys: the first city's events and story, the focus lesson, a loss and a retry, the cup, the
/// flight to the next city, an event of each kind, a bracket won, lost and given up, and a level held by the rating.
/// Later stretches start from a profile that has won the events before them.
/// </summary>
internal sealed class CampaignRoad : IRoad
{
    private const float WinningSkill = 0.9f;
    private const string Bracket = "test7c";
    private const string Held = "test2c";

    public string Name => "campaign";

    public void Play(Player player)
    {
        player.StartRegistered("ger", PlayerChar.Woman);
        IntoTheCampaign(player);
        TheFirstCity(player);
        EachKindOfEvent(player, ["test3b", "test5b", "test8b"]);
        TheRatingHold(player);
        EachKindOfEvent(player, ["test3c", "test5c", "test6c"]);
        TheBracket(player);
    }

    private static void IntoTheCampaign(Player player)
    {
        player.WaitForText(player.Text("menu_campaign_go"));
        player.Wait(2);
        player.Click(player.Text("menu_campaign_go"));
        player.BackToTheCampaign();
        player.Shot("campaign-" + player.Campaign()!.SelectedTier?.Def.Tier);
    }

    private static void TheFirstCity(Player player)
    {
        Win(player, "test1");
        player.Shot("campaign-after-first-win");
        Lose(player, "test2");
        Win(player, "test2");
        Win(player, "test3");
        TheFocusLesson(player);
        Win(player, "ladder1_group");
        player.BackToTheCampaign();
        player.Expect(
            player.Campaign()?.ViewModel.SelectedTierIndex == 1,
            "the campaign has moved on to the next city"
        );
        player.Shot("campaign-next-city");
    }

    private static void TheFocusLesson(Player player)
    {
        var pupil = new Pupil(player);
        player.ChooseAndFight("test4");
        player.WaitUntil(
            "the focus lesson's first round is fought",
            () => pupil.Mediator is { RoundLogic: TutorialRoundBase, IsInFight: true }
        );
        pupil.Listen("campaign-focus-lesson");
        pupil.UntilTheStepAfter(1);
        pupil.Listen();
        pupil.LandTouches(Engine.Key.J, Pupil.CloseGap);
        pupil.Listen();
        pupil.UntilTheLessonIsOver();
        player.Expect(player.Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.FocusTutor), "focus is learned");
        // A won lesson goes on into the event's own bout.
        player.WaitForTheBout();
        player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
        Win(player, "test4");
    }

    private static void EachKindOfEvent(Player player, string[] levels)
    {
        foreach (var level in levels)
        {
            player.PrepareUpTo(level);
            IntoTheCampaign(player);
            player.ChooseAndFight(level);
            player.WaitForTheBout();
            player.Shot("campaign-bout-" + level);
            player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
            player.Expect(player.Campaign() != null, $"the campaign is back after {level}");
        }
    }

    /// <summary>The level waits for the duel rating; a won duel lifts it, with no screen asking.</summary>
    private static void TheRatingHold(Player player)
    {
        player.PrepareUpTo(Held);
        IntoTheCampaign(player);
        var locker = player.Logic.Context.LockerModule;
        player.Expect(locker.IsBlocked(Held), $"{Held} is held by the rating");
        player.Click(player.Text(player.Service<Definitions>().LevelDefsById[Held].Name));
        player.Shot("campaign-held");
        for (var duel = 0; duel < 10 && locker.IsBlocked(Held); duel++)
            player.WinADuel();
        player.Expect(!locker.IsBlocked(Held), $"{Held} opens once the rating is reached");
        IntoTheCampaign(player);
        Win(player, Held);
    }

    private static void TheBracket(Player player)
    {
        player.PrepareUpTo(Bracket);
        IntoTheCampaign(player);
        var gui = player.Service<Gui>();

        // Won, then lost in the semi-final.
        player.ChooseAndFight(Bracket);
        player.WaitUntil("the bracket is up", () => gui.Get<FixtureListScreen>() is { Owner.IsActive: true });
        player.Shot("campaign-bracket");
        FightTheStage(player, new ScriptedFencer(player.World, player.Dice, WinningSkill));
        player.WaitUntil("the bracket is back", () => gui.Get<FixtureListScreen>() is { Owner.IsActive: true });
        player.Shot("campaign-bracket-semi-final");
        FightTheStage(player, new AdvancingHands(player.World));
        player.BackToTheCampaign();

        // Given up.
        player.ChooseAndFight(Bracket);
        player.WaitUntil("the bracket is up", () => gui.Get<FixtureListScreen>() is { Owner.IsActive: true });
        player.Click(player.Text("campaign_fixture_give_up"));
        player.Click(player.Text("common_yes"));
        player.BackToTheCampaign();

        // Won to the end.
        player.ChooseAndFight(Bracket);
        player.WaitUntil("the bracket is up", () => gui.Get<FixtureListScreen>() is { Owner.IsActive: true });
        for (var stage = 0; stage < 6 && !player.Logic.Context.CampaignModule.IsEventPassed(Bracket); stage++)
        {
            FightTheStage(player, new ScriptedFencer(player.World, player.Dice, WinningSkill));
            player.WaitUntil(
                "the bracket or the campaign is back",
                () => player.Campaign() != null || gui.Get<FixtureListScreen>() is { Owner.IsActive: true }
            );
            if (player.Campaign() != null)
            {
                player.ReadTheBoxes();
                if (!player.Logic.Context.CampaignModule.IsEventPassed(Bracket))
                    player.ChooseAndFight(Bracket);
            }
        }

        player.Expect(player.Logic.Context.CampaignModule.IsEventPassed(Bracket), "the bracket is won");
        player.Shot("campaign-bracket-won");
    }

    private static void FightTheStage(Player player, IHands hands)
    {
        player.Click(player.Text("campaign_fight"));
        player.WaitForTheBout();
        player.FenceAndReturn(hands);
    }

    private static void Lose(Player player, string levelId)
    {
        var lost = false;
        for (var attempt = 0; attempt < 3 && !lost; attempt++)
        {
            player.ChooseAndFight(levelId);
            player.WaitForTheBout();
            lost = player.FenceAndReturn(new AdvancingHands(player.World)) != EloRatingGameResult.GameResultWin;
        }

        player.Expect(lost, $"{levelId} is lost once");
        player.Expect(!player.Logic.Context.CampaignModule.IsEventPassed(levelId), $"{levelId} still waits");
        player.Shot("campaign-after-a-loss");
    }

    private static void Win(Player player, string levelId)
    {
        for (var attempt = 0; attempt < 3 && !player.Logic.Context.CampaignModule.IsEventPassed(levelId); attempt++)
        {
            player.ChooseAndFight(levelId);
            player.WaitForTheBout();
            player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
        }

        player.Expect(player.Logic.Context.CampaignModule.IsEventPassed(levelId), $"{levelId} is won");
    }
}
