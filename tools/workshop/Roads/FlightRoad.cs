using S;
using Tavrel.Engine;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// From a profile whose first city's cup is won, the campaign by pointer: the world map flies to the next city, a
/// click during the flight does nothing, one after it returns to the campaign, which now looks at the new city.
/// </summary>
internal sealed class FlightRoad : IRoad
{
    private static readonly string[] FirstCity = ["test1", "test2", "test3", "test4", "ladder1_group"];

    public string Name => "flight";

    public void Play(Player player)
    {
        player.StartRegistered("ger", PlayerChar.Man);
        // The cup's cards lead to the equipment lesson, which is another road's: here they are passed over.
        player.Service<GameSessionData>().SkipCardRewardScreen = true;
        foreach (var level in FirstCity)
            player
                .Service<CommandProcessor>()
                .ExecuteCommand(
                    new CommandUnlockAll
                    {
                        CommandPvpProcessResults = new CommandPvpProcessResults
                        {
                            Result = EloRatingGameResult.GameResultWin,
                            CurrentLevel = level,
                            PlayerHits = 5,
                        },
                    }
                );
        player.Expect(player.Logic.Context.Queries.IsUnlockTierSequenceActive(), "the cup has earned a flight");

        // The campaign was made at start-up, before the cup was won: its first show looks at the first city, then
        // moves on to the next and flies there.
        OpenTheCampaign(player);
        player.FlyToTheNextCity();
        player.ReadTheBoxes();

        var grid = player.Service<CityGrid>();
        player.Expect(grid.CurrentCityDef?.Tier == CampaignTier.CampaignTierB, "the campaign looks at the new city");
        player.Shot("campaign-next-city");
    }

    private static void OpenTheCampaign(Player player)
    {
        player.WaitForText(player.Text("menu_campaign_go"));
        player.Click(player.Text("menu_campaign_go"));
        var map = player.Service<CityGrid>().Map;
        player.WaitUntil("the campaign or its flight is up", () => player.Campaign() != null || map.IsShown());
    }
}
