/*
 * Checks the figures on the leagues page, on its reward tags and on the popup for a new league.
 * Most tests go through ShowLeagues, which sets the rating and the stored league, shows the page
 * and returns its view model. Expected rewards are worked out from the same definitions that the
 * page reads, so a change of the balance tables does not break those tests, while the thresholds
 * and names written out here would need an update.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class LeaguesScreenTests : BoutTest
{
    // Start-up lists the view models' properties, which the screens' views find by name.
    public LeaguesScreenTests() => Service<Assets.External.ZUI.Core.ViewModelService>().Run();

    /// <summary>
    /// Rating and league are set apart from each other, so a test can store a league that the
    /// rating no longer reaches. Both are set before the page is shown.
    /// </summary>
    private static LeaguesScreenViewModel ShowLeagues(int rating, string leagueId)
    {
        Logic.Context.LeaguesModule.Rating = rating;
        Logic.Context.LeaguesModule.CurrentLeagueId = leagueId;
        return Service<Gui>().Show<LeaguesScreenViewModel>();
    }

    /// <summary>
    /// In league_2 a rating of 11 is shown against 25, where the next league begins. In league_6,
    /// the last, nothing lies ahead and the rating stands alone.
    /// </summary>
    [Theory]
    [InlineData(11, "league_2", "11 / 25")]
    [InlineData(0, "league_1", "0 / 10")]
    [InlineData(340, "league_6", "340")]
    public void The_header_shows_the_rating_and_the_next_threshold_until_the_last_league(
        int rating,
        string league,
        string shown
    ) => Assert.Equal(shown, ShowLeagues(rating, league).CurrentRating.Value);

    [Fact]
    public void A_league_is_reached_at_its_rating_and_the_stored_league_stays_current_after_a_fall()
    {
        // A rating of 24 is one short of the 25 that opens league_3. Only the first two rows
        // therefore count as reached, yet the third stays current because it is the stored one.
        var leagues = ShowLeagues(24, "league_3").Leagues;

        Assert.Equal([true, true, false, false, false, false], leagues.Select(row => row.IsRewardRecive.Value));
        Assert.Equal([false, false, true, false, false, false], leagues.Select(row => row.IsCurrentLeague.Value));
        Assert.Equal("Steel League", leagues[2].Name.Value);
    }

    [Fact]
    public void Each_row_shows_the_money_of_its_arrival_and_of_its_daily_package()
    {
        var row = ShowLeagues(0, "league_1").Leagues[1];
        var logic = Logic;
        var arrival = LeagueViewModel.FirstSoftTag(logic, "league_2")!;

        Assert.Equal(
            ((arrival.MinMoneyDrop + arrival.MaxMoneyDrop) / 2).ToString(),
            row.OnAchiveMoneyTag.Value.Count.Value
        );
        // Rows are indexed from zero and leagues numbered from one, so row 1 is league 2.
        Assert.Equal(2, row.LeagueNumber.Value);
    }

    [Fact]
    public void Each_league_previews_as_many_cards_as_its_daily_package_holds()
    {
        foreach (var row in ShowLeagues(0, "league_1").Leagues)
        {
            var drop = Logic.Defs.CardDropById[row.Model.OnDailyPackId];
            // Only tags of type Item are counted; money tags in the same package are left out.
            var cards = drop.GetAllSlot(Logic).Count(tag => tag.Type is CardTagType.Item);

            Assert.Equal($"X {cards}", row.OnDailyPackageCardTag.Value.Count.Value);
        }
    }

    [Fact]
    public void Each_league_pays_more_than_the_one_below_it_on_arrival_and_every_day()
    {
        var rows = ShowLeagues(0, "league_1").Leagues;
        // Money reads as "125" and cards as "X 3"; stripping the "X " lets one parser take both.
        static int Shown(TagViewModel tag) => int.Parse(tag.Count.Value!.Replace("X ", ""));

        // Pairs each row with the one above it in rank, so six leagues give five comparisons.
        foreach (var (lower, higher) in rows.Zip(rows.Skip(1)))
        {
            var step = $"{lower.Name.Value} to {higher.Name.Value}";
            Assert.True(Shown(higher.OnAchiveMoneyTag.Value) > Shown(lower.OnAchiveMoneyTag.Value), step);
            Assert.True(Shown(higher.OnDailyPackageMoneyTag.Value) > Shown(lower.OnDailyPackageMoneyTag.Value), step);
            // Cards may stay level from one league to the next, unlike money, which has to grow.
            Assert.True(Shown(higher.OnDailyPackageCardTag.Value) >= Shown(lower.OnDailyPackageCardTag.Value), step);
        }
    }

    /// <summary>
    /// Money shows the middle of its range cut to a whole number: (100 + 151) / 2 gives 125. Three
    /// cards at a chance of 100 show as 3, and at 50 the 1.5 that would come of it shows as 1.
    /// </summary>
    [Theory]
    [InlineData(CardTagType.Soft, 100, 151, 0, 0, "125")]
    [InlineData(CardTagType.Item, 0, 0, 100, 3, "X 3")]
    [InlineData(CardTagType.Item, 0, 0, 50, 3, "X 1")]
    public void A_tag_shows_money_as_a_number_and_cards_as_a_count(
        CardTagType type,
        int min,
        int max,
        float commonChance,
        int commonFactor,
        string shown
    )
    {
        var tag = new TagViewModel(
            new CardTagDef
            {
                Type = type,
                MinMoneyDrop = min,
                MaxMoneyDrop = max,
                CommonDropChance = commonChance,
                CommonDropFactor = commonFactor,
            }
        );

        Assert.Equal(shown, tag.Count.Value);
    }

    [Fact]
    public void The_popup_shows_the_league_and_pays_only_when_it_is_closed()
    {
        var league = Logic.Context.LeaguesModule.LeagueById["league_2"];
        var popup = Service<Gui>().Show<LeaguePopupViewModel>(GuiScreenType.Overlay);
        var closed = 0;
        popup.Init(league, () => closed++);
        var money = LeagueViewModel.FirstSoftTag(Logic, league.OnAchiveDropId)!;

        Assert.Equal((money.MinMoneyDrop + money.MaxMoneyDrop) / 2, popup.CurrentRewardValue.Value);
        // Showing and filling the popup must not run the callback, because the payout hangs on it;
        // Close runs it once.
        Assert.Equal(0, closed);
        popup.Close();
        Assert.Equal(1, closed);
    }
}
