using System.Diagnostics;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Campaign;

/// <summary>
/// A career from every home country that registration offers: the campaign opens over that country's city, with its
/// name and flag, and the first event is fenced, won and left back to the campaign, still at home.
/// </summary>
internal sealed class HomeCountriesRoad : IRoad
{
    private const float WinningSkill = 0.9f;
    private const string FirstEvent = "test1";
    private const int MostAttempts = 3;

    public string Name => "home-countries";

    public void Play(RoadPlayer road)
    {
        road.Launch();
        road.WaitForText("Accept");
        var countries = road.Service<Definitions>().Countries;
        var offered = PlayerNameRules
            .OfferedCountries(countries, road.Service<LocalizationData>())
            .Select(each => countries.First(row => row.Id == each.Id))
            .ToList();
        // One game runs in a process at a time: the road's own gives way to one for each country.
        road.Quit();
        var content = Game.OpenContent();
        var clock = Stopwatch.StartNew();
        foreach (var (index, country) in offered.Index())
        {
            var started = clock.Elapsed;
            using var player = new RoadPlayer(content, road.Dice.Range(0, int.MaxValue), road.Album);
            player.StartRegistered(country.Id, index % 2 == 0 ? PlayerChar.Man : PlayerChar.Woman);
            IntoTheCampaign(player, country);
            // The scripted fencer loses now and then: a lost bout is fenced again, as a player would.
            var campaign = player.Logic.Context.CampaignModule;
            for (var attempt = 0; attempt < MostAttempts && !campaign.IsEventPassed(FirstEvent); attempt++)
            {
                player.ChooseAndFight(FirstEvent);
                player.WaitForTheBout();
                player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
            }

            player.Expect(
                player.Logic.Context.CampaignModule.IsEventPassed(FirstEvent),
                $"the first event is won from {country.Id}"
            );
            AtHome(player, country, "after the first win");
            player.Quit();
            Console.WriteLine($"home-countries: {country.Id} in {(clock.Elapsed - started).TotalSeconds:0.0} s");
        }

        Console.WriteLine(
            $"home-countries: {offered.Count} countries in {clock.Elapsed.TotalSeconds:0} s, "
                + $"{clock.Elapsed.TotalSeconds / offered.Count:0.0} s each"
        );
    }

    private static void IntoTheCampaign(RoadPlayer player, CountryDef country)
    {
        player.WaitForText(player.Text("menu_campaign_go"));
        player.Click(player.Text("menu_campaign_go"));
        player.BackToTheCampaign();
        AtHome(player, country, "on its first show");
        player.Shot("campaign-home-" + country.Id);
    }

    /// <summary>The first tier stands in the home city, under its name and flag.</summary>
    private static void AtHome(RoadPlayer player, CountryDef country, string when)
    {
        var campaign = player.Campaign() ?? throw new WorkshopException("The campaign screen is not up.");
        var grid = player.Service<CityGrid>();
        var tier = campaign.ViewModel.Tiers.GetItem(0)!;
        var city = player.Service<Definitions>().Cities.First(row => row.CountryId == country.Id);
        player.Expect(
            campaign.ViewModel.SelectedTierIndex == 0 && grid.CurrentCity?.Name == country.CampaignBackgroundId,
            $"the campaign stands over {country.CampaignBackgroundId}, the city of {country.Id}, {when}"
        );
        player.Expect(
            tier.Name == player.Text(city.Name) && tier.Background == country.Id && player.Shows(tier.Name!),
            $"the first tier is named after {city.Id} and flies the flag of {country.Id}, {when}"
        );
    }
}
