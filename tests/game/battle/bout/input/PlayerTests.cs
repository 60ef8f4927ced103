/*
 * Checks that the profile, the player's fencer and its view model agree on the character and name
 * of a new player.
 */
using S;

namespace Tavrel.Tests;

public sealed class PlayerTests : BoutTest
{
    [Fact]
    public void A_new_player_fences_as_a_man_and_the_profile_says_so()
    {
        Assert.Equal(PlayerChar.Man, Logic.State.Character);
        Assert.Equal(PlayerChar.Man, Mediator.Player.GetGender());
        Assert.Equal("Player", Mediator.Player.ViewModel.Name);
    }
}
