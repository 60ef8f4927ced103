/*
 * Poses the enabled players in one pass and delivers their markers in a second, so game code
 * called by a marker finds the poses taken. A player that throws is logged and the rest go on.
 */
namespace Tavrel.Engine;

/// <summary>Steps a world's animators and clip players, seen or not.</summary>
internal sealed class AnimationRunner : WorldSystem
{
    public List<Animated> Running { get; } = [];

    protected internal override Stage? Stage => Engine.Stage.Animation;

    protected internal override void Step()
    {
        // Both passes use a copy, because enabling or disabling a player changes Running.
        using var players = Scratch<Animated>.Rent();
        players.Items.AddRange(Running);
        ForEach(
            players.Items,
            static player =>
            {
                if (player.IsRunning)
                    player.Evaluate();
            }
        );
        ForEach(players.Items, static player => player.Deliver());
    }

    private static void ForEach(List<Animated> players, Action<Animated> step)
    {
        foreach (var player in players)
        {
            try
            {
                step(player);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
