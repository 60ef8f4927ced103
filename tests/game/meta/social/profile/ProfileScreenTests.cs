/*
 * Checks the small static helpers behind the profile page, which need no world: the share of wins,
 * the player's number and the favourite item.
 */
using S;

namespace Tavrel.Tests;

public sealed class ProfileScreenTests
{
    /// <summary>
    /// 3 of 7 is 42.86 percent and shows as 42. With no battles the answer is 0, not a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 42)]
    [InlineData(0, 0, 0)]
    [InlineData(5, 5, 100)]
    public void The_share_of_wins_is_rounded_down(int wins, int battles, int percent) =>
        Assert.Equal(percent, ProfileScreen.WinPercentOf(wins, battles));

    [Theory]
    [InlineData(4071, "4071")]
    [InlineData(0, null)]
    [InlineData(-1, null)]
    public void A_fencer_shows_a_number_only_once_the_server_has_given_one(int playerId, string? shown) =>
        Assert.Equal(shown, ProfileScreen.NumberOf(playerId));

    [Fact]
    public void The_favourite_is_the_most_used_and_the_first_listed_on_a_tie()
    {
        NameCountStruct[] used =
        [
            new() { Name = "foil_05", Count = 2 },
            new() { Name = "sabre_01", Count = 4 },
            new() { Name = "epee_02", Count = 4 },
        ];

        // Sabre and epee tie at 4 uses, and the sabre is listed first. An empty list gives the
        // fallback passed in.
        Assert.Equal("sabre_01", ProfileScreen.Favourite(used, ProfileScreen.DefaultWeapon));
        Assert.Equal(ProfileScreen.DefaultStyle, ProfileScreen.Favourite([], ProfileScreen.DefaultStyle));
    }
}
