/*
 * Follows the single sabre button over two rounds and checks that it offers a Jab when the player
 * is the attacker and a Parry otherwise. Look takes four samples: two in the first round, then two
 * more after a touch by the player.
 */
using S;

namespace Tavrel.Tests;

public sealed class SabreButtonTests : BoutTest
{
    [Fact]
    public void The_one_button_is_the_attack_with_the_right_of_way_and_the_parry_without_and_follows_each_round()
    {
        StartLevel("test3b");
        Mediator.Opponent.BrainMode = AIMode.Off;
        var container = Service<KorvoLib.UI.Gui>().Get<BattleInputContainerScreen>()!;
        var screen = Assert.IsType<BattleInputSabreScreen>(container.InputScreen);
        var round = Assert.IsType<SabreRound>(Round);
        List<(bool, BattleActionType?)> seen = [];

        void Look() => seen.Add((round.Attacker == Mediator.Player, screen.ViewModel.AttackAction?.Model?.Type));

        Look();
        World.Run(5.3f);
        Look();
        PlayerTouches();
        World.Run(0.2f);
        Look();
        World.Run(5.3f);
        Look();

        Assert.All(seen, each => Assert.Equal(each.Item1 ? BattleActionType.Jab : BattleActionType.Parry, each.Item2));
        // The right of way must change during each long wait; without this, the check above could
        // pass after seeing only one of the two moves.
        Assert.NotEqual(seen[0].Item1, seen[1].Item1);
        Assert.NotEqual(seen[2].Item1, seen[3].Item1);
    }
}
