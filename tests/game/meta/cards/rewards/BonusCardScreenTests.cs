/*
 * Shows the bonus card screen once and checks that the stats recorder, registered and cleared
 * beforehand, has noted exactly one LogSpecialBonusCard call by the time it is hidden.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class BonusCardScreenTests : NotificationTest
{
    [Fact]
    public void The_bonus_card_screen_tells_the_analytics_each_time_it_is_shown()
    {
        ContainerHolder.Container.RegisterInstance(Stats);
        var calls = StatsRecorder.CallsOf(Stats);
        calls.Clear();

        Gui.Show<BonusCardScreen>(GuiScreenType.Overlay);
        World.Step();
        Gui.Hide<BonusCardScreen>();
        World.Step();

        Assert.Single(calls, call => call == nameof(ITavrelStats.LogSpecialBonusCard));
    }
}
