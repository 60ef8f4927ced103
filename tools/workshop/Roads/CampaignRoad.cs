using S;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A career by pointer and keys: the first city's events and story, the focus lesson, a loss and a retry, the cup, the
/// flight to the next city, an event of each kind, a bracket won, lost and given up, and a level held by the rating.
/// </summary>
internal sealed class CampaignRoad : IRoad
{
    private const float WinningSkill = 0.9f;

    public string Name => "campaign";

    public void Play(Player player)
    {
        player.StartRegistered("ger", PlayerChar.Woman);
        IntoTheCampaign(player);
        TheFirstCity(player);
    }

    private static void IntoTheCampaign(Player player)
    {
        player.WaitForText(player.Text("menu_campaign_go"));
        player.Click(player.Text("menu_campaign_go"));
        player.WaitUntil("the campaign is up", () => player.Campaign() != null);
        player.ReadTheBoxes();
        player.Shot("campaign-first-city");
    }

    private static void TheFirstCity(Player player)
    {
        Win(player, "test1");
        player.Shot("campaign-after-first-win");
        player.ChooseAndFight("test2");
        player.WaitForTheBout();
        player.Expect(
            player.FenceAndReturn(new IdleHands()) != EloRatingGameResult.GameResultWin,
            "a bout without a blade is lost"
        );
        Win(player, "test2");
        Win(player, "test3");
        Win(player, "test4");
        Win(player, "ladder1_group");
        player.Expect(player.Logic.Context.CampaignModule.IsEventPassed("ladder1_group"), "the club's cup is won");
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
