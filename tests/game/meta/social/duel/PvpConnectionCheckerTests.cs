/*
 * Drives the connection checker through a lost line and reads the outcome from its own flag, the
 * world's time scale and the message boxes on show. In the menu and in a campaign bout nothing may
 * change, while in a duel time stops until the box is answered. Two tests report the loss by
 * calling OnOffline, and the last lets world time run so that the checker finds out by itself.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class PvpConnectionCheckerTests : BoutTest
{
    private static PvpConnectionChecker Checker => Service<PvpConnectionChecker>();

    /// <summary>
    /// Counts only boxes active in the scene, so one that is kept but hidden does not add to the
    /// number.
    /// </summary>
    private int BoxesOpen => World.World.Scenes.FindAll<MessageBoxScreen>().Count(box => box.Owner.IsActiveInScene);

    [Fact]
    public void Losing_the_line_in_the_menu_or_in_a_campaign_bout_opens_nothing()
    {
        Checker.OnOffline();
        Assert.False(Checker.IsBoxOpen);

        StartLevel("test1");
        Checker.OnOffline();

        Assert.False(Checker.IsBoxOpen);
        Assert.Equal(1, World.World.Time.Scale);
    }

    [Fact]
    public void Losing_the_line_in_a_duel_freezes_it_once_and_the_box_leads_out_of_the_bout()
    {
        StartLevel(DuelScreen.DuelLevelId, GameMode.Duel);

        Checker.OnOffline();
        // The repeated loss must not stack a second box, which the count of one below proves.
        Checker.OnOffline();
        World.Step(2);

        Assert.True(Checker.IsBoxOpen);
        Assert.Equal(0, World.World.Time.Scale);
        Assert.Equal(1, BoxesOpen);

        World.World.Scenes.FindAll<MessageBoxScreen>().First(box => box.Owner.IsActiveInScene).OnPressA();
        World.Step(2);

        Assert.False(Checker.IsBoxOpen);
        Assert.Equal(1, World.World.Time.Scale);
        Assert.False(Mediator.IsInFight);
    }

    [Fact]
    public void Going_offline_in_a_duel_without_an_event_is_caught_within_a_second()
    {
        // Start-up makes the guard, which then looks every second.
        _ = Checker;
        StartLevel(DuelScreen.DuelLevelId, GameMode.Duel);
        // Offline by the configuration: no request fails, so no event tells of it.
        Service<SharedLogic.Config>().UseLocalState = true;

        World.Run(1.1f);

        Assert.True(Checker.IsBoxOpen);
    }
}
