/*
 * Checks which move slide tap picks for a place on the piste, for a parry and for any other
 * action.
 */
using S;

namespace Tavrel.Tests;

public sealed class BattleActionDispatcherSlideTapTests
{
    /// <summary>
    /// Bounds belong to the upper zone: 0.29 gives Remise, 0.3 gives Volt. Only the non-parry move
    /// changes again at 0.6, and places outside 0 to 1 still get a move.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, BattleActionType.Remise, BattleActionType.Doublet)]
    [InlineData(0.29f, BattleActionType.Remise, BattleActionType.Doublet)]
    [InlineData(0.3f, BattleActionType.Volt, BattleActionType.Feint)]
    [InlineData(0.59f, BattleActionType.Volt, BattleActionType.Feint)]
    [InlineData(0.6f, BattleActionType.Volt, BattleActionType.Beat)]
    [InlineData(1.3f, BattleActionType.Volt, BattleActionType.Beat)]
    public void The_move_follows_the_place_on_the_piste(float place, BattleActionType parry, BattleActionType other)
    {
        Assert.Equal(parry, BattleActionDispatcherSlideTap.Choose(place, parry: true));
        Assert.Equal(other, BattleActionDispatcherSlideTap.Choose(place, parry: false));
    }
}
