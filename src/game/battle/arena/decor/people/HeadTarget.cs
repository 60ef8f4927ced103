namespace Tavrel;

/// <summary>Where the people beside the piste look: a value that grows as the two fencers move toward the opponent's end.</summary>
public static class HeadTarget
{
    /// <param name="player">The player's place between the piste's limits, 0 at their own end.</param>
    /// <param name="opponent">The opponent's place, measured the same way from their own end.</param>
    public static float Of(float player, float opponent) => player + 0.5f * (1 - opponent);

    /// <summary>Null while either fencer has no body to measure.</summary>
    public static float? Of(SportsmanConstructor? player, SportsmanConstructor? opponent) =>
        (player?.AnimatorAligner, opponent?.AnimatorAligner) is ({ } mine, { } theirs)
            ? Of(mine.RelativePosition(), theirs.RelativePosition())
            : null;
}
