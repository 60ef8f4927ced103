namespace Tavrel.Tests;

/// <summary>The finals arena's fireworks in a real bout: a show for the fencers' entrance, silent once the fight is under way.</summary>
public sealed class ArenaShowMomentTests : BoutTest
{
    [Fact]
    public void The_finals_fireworks_mark_the_start_of_the_bout_and_do_not_run_through_the_fight()
    {
        var bangs = 0;
        World.World.Get<Audio>().Played += name => bangs += name == VurFireworkController.Sound ? 1 : 0;

        StartLevel("test7g_stage1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Run(8);
        var bangsOfTheShow = bangs;
        World.Run(10);

        Assert.True(bangsOfTheShow > 0, "the show was not heard");
        Assert.Equal(bangsOfTheShow, bangs);
        Assert.DoesNotContain(World.World.Scenes.FindAll<VurFireworkController>(), show => show.Owner.IsActiveInScene);
    }
}
