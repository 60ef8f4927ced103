/*
 * Checks the two fencers that the base bout test has already set up: where they stand, and how the
 * container finds their parts. The first test reads them through the mediator, the second through
 * the scene tag, and compares the tagged object's components with those the container resolves by
 * name.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class TaskMakePlayersTests : BoutTest
{
    [Fact]
    public void The_two_fencers_stand_at_their_ends_of_the_piste_facing_each_other()
    {
        var (player, opponent) = (Mediator.Player, Mediator.Opponent);

        // The fencers differ only in the sign of X, 1.5 to each side of zero, so they start 3
        // units apart. Forward X of 1 and -1 then means that each looks at the other.
        Assert.Equal(new Vector3(-1.5f, 0.755f, 0.518f), player.Transform.Position);
        Assert.Equal(new Vector3(1.5f, 0.755f, 0.518f), opponent.Transform.Position);
        Assert.Equal(1, player.Transform.Forward.X, 0.001f);
        Assert.Equal(-1, opponent.Transform.Forward.X, 0.001f);
        Assert.True(player.IsMainPlayer);
        Assert.False(opponent.IsMainPlayer);
        Assert.Equal((-1, -1), (player.Priority, opponent.Priority));
        Assert.Null(player.Owner.Parent);
        Assert.Null(opponent.Owner.Parent);
    }

    [Theory]
    [InlineData("Player")]
    [InlineData("Opponent")]
    public void Each_fencers_parts_are_found_by_its_name_and_only_by_it(string name)
    {
        var fencer = World.World.Scenes.FindByTag(name)!;

        Assert.Equal(name, fencer.Name);
        Assert.Same(fencer.Get<Sportsman>(), ContainerHolder.Container.Resolve<Sportsman>(name));
        Assert.Same(fencer.Get<PlayerAttack>(), ContainerHolder.Container.Resolve<PlayerAttack>(name));
        Assert.Same(fencer.Get<SportsmanConstructor>(), ContainerHolder.Container.Resolve<SportsmanConstructor>(name));
        // Without a name the container gives null, so callers must say which fencer they mean.
        Assert.Null(ContainerHolder.Container.Resolve<PlayerAttack>());
    }
}
