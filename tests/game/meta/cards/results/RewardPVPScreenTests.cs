using S;

namespace Tavrel.Tests;

public sealed class RewardPVPScreenTests
{
    [Theory]
    [InlineData(false, 100.9f, 100.2f, PowerEquals.Weak)]
    [InlineData(false, 80f, 80f, PowerEquals.Identical)]
    [InlineData(false, 80f, 95.5f, PowerEquals.Strong)]
    [InlineData(true, 100.9f, 100.2f, PowerEquals.Facebook)]
    public void Powers_are_compared_unrounded_and_a_friend_is_a_class_of_their_own(
        bool friend,
        float player,
        float opponent,
        PowerEquals expected
    ) => Assert.Equal(expected, RewardPVPScreen.ComparePowers(friend, player, opponent));
}
