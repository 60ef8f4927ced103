/*
 * Checks that the city shown by the CityGrid follows the tier shown by the campaign screen, both
 * when a won cup opens the next city and when something else has moved the grid meanwhile. Winning
 * levels and reopening the screen come from the base class.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class CampaignFlightTests() : CampaignScreenTest(withCities: true)
{
    private static readonly string[] FirstTier = ["test1", "test2", "test3", "test4"];

    [Fact]
    public void The_first_showing_after_a_won_cup_flies_the_map_to_the_city_it_opens()
    {
        foreach (var level in FirstTier)
        {
            Win(level);
            // The screen is shown after each win, so that the cup is the only news left for the
            // last showing.
            Reopen();
        }

        Win("ladder1_group");
        Reopen();
        var grid = Service<CityGrid>();

        Assert.Equal(1, Screen.ViewModel.SelectedTierIndex);
        Assert.Equal(CampaignTier.CampaignTierB, grid.CurrentCityDef?.Tier);
        Assert.True(grid.Map.IsShown(), "the world map is up for the flight");
    }

    [Fact]
    public void Coming_back_after_another_screen_moved_the_cities_shows_the_city_of_the_tier_in_view()
    {
        Win([.. FirstTier, "ladder1_group"]);
        Service<CommandProcessor>().ExecuteCommand(new CommandSetTierUnlockSequence { IsSequenceActive = false });
        Reopen();
        Screen.MoveToTier(0);
        var grid = Service<CityGrid>();
        // The tower leaves the cities on the tier that the career has reached.
        grid.FocusOn(Logic.Context.CampaignModule.GetCurrentTierDef(), true, false, false);
        // Confirms the mismatch that the test needs: the screen was moved to tier 0 while the
        // cities stand on the second tier.
        Assert.Equal(CampaignTier.CampaignTierB, grid.CurrentCityDef?.Tier);

        Reopen();

        Assert.Equal(TierOf(Screen.ViewModel.SelectedTierIndex).Def, grid.CurrentCityDef);
    }
}
