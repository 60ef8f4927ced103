using Tavrel.Workshop.Benches;

namespace Tavrel.Tests.Benches;

/// <summary>The bouts that the bout bench times: the same bouts, from the same seed and the same recorded moves.</summary>
[Collection(OneWorld.Name)]
public sealed class SeededBoutTests
{
    [Fact]
    public void The_seeded_bouts_fence_to_the_same_scores_in_the_same_steps()
    {
        using var player = BoutBench.OpenHall();
        BoutBench.MovesPrint(player);

        var bouts = Enumerable
            .Range(0, 4)
            .Select(_ => BoutBench.Fence(player))
            .Select(bout => $"{bout.Touches}/{bout.Steps}");

        // A change to how the fencers move or decide fences other bouts, and these are then recorded again from the
        // bench's own line; a change to anything else leaves them as they are.
        Assert.Equal(["3-0/890", "3-2/1268", "3-0/904", "3-0/909"], bouts);
    }
}
