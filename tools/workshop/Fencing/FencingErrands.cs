using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Fencing;

/// <summary>What roads do with a scripted fencer: fence a bout through the keys until it is decided.</summary>
internal static class FencingErrands
{
    // A wait of the road player must end within its patience, so a long bout is fenced in stretches.
    private const int StretchSteps = 60 * 60;

    /// <summary>Fences, round after round, until the bout has its result.</summary>
    public static void FenceUntilResult(this RoadPlayer player, float skill = 0.7f) =>
        player.FenceUntilResult(new ScriptedFencer(player.World, player.Dice, skill));

    /// <summary>Plays the bout with these hands until it has its result.</summary>
    public static void FenceUntilResult(this RoadPlayer player, IHands fencer)
    {
        player.FenceUntil(fencer, () => HasResult(player));
        fencer.LetGo();
    }

    /// <summary>Plays the bout with these hands until the condition holds or the bout has its result.</summary>
    public static void FenceUntil(this RoadPlayer player, IHands fencer, Func<bool> done)
    {
        while (!HasResult(player) && !done())
        {
            var steps = 0;
            player.WaitUntil(
                "the bout has its result",
                () =>
                {
                    fencer.Act();
                    return HasResult(player) || done() || ++steps >= StretchSteps;
                }
            );
        }
    }

    private static bool HasResult(RoadPlayer player) =>
        player.Service<GameBBMediator>() is { IsMaxPoints: true, IsInFight: false, IsInRoundEnd: false };
}
