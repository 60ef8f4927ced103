using System.Reflection;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Bouts;

/// <summary>
/// Fences many bouts in a row in one game, through every tier's plain bouts and three ways of playing, and insists
/// that each leaves nothing behind: no error, no cooldown running into the next bout, no timer still listening and no slowed clock.
/// </summary>
internal static class SeededSeries
{
    private const int WaysOfPlaying = 3;

    // Long enough for a timer or cooldown left over from the bout to have acted.
    private const float SettleSeconds = 2f;

    private static readonly FieldInfo s_updated =
        typeof(UpdateProvider).GetField(nameof(UpdateProvider.Updated), BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new WorkshopException("The update provider's listeners cannot be counted.");

    /// <param name="bouts">By default, every plain bout once in each way of playing.</param>
    /// <returns>The number of bouts fenced.</returns>
    public static int Run(RoadPlayer player, int? bouts = null)
    {
        BalanceVerb.Ready(player);
        player.WaitUntil(
            "the bout's hub is in the menu",
            () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
        );
        var levels = player.Service<Definitions>().LevelDefs.Where(BalanceVerb.IsPlainBout).Select(level => level.Id);
        var order = levels.ToList();
        var count = bouts ?? order.Count * WaysOfPlaying;
        var mediator = player.Service<GameBBMediator>();
        var listeners = Listeners(player);
        List<BattleActionCooldown> leftOver = [];
        var (won, touches) = (0, 0);
        for (var bout = 0; bout < count; bout++)
        {
            var level = order[bout / WaysOfPlaying % order.Count];
            player.StartLevel(level);
            if (Cooldowns(mediator).Any(leftOver.Contains))
                Fail($"bout {bout} had ended", $"a cooldown of it still runs in bout {bout + 1} ({level})");
            player.FenceUntilResult(Hands(player, bout));
            var (mine, theirs) = (mediator.Player.Points, mediator.Opponent.Points);
            if (Math.Max(mine, theirs) < mediator.RoundLogic?.MaxPoints && mediator.RoundLogic.RemainTime > 0)
                Fail($"bout {bout + 1} ({level})", $"it ended at {mine}-{theirs}, neither won nor timed out");
            won += mine > theirs ? 1 : 0;
            touches += mediator.Player.TotalBattleHits + mediator.Opponent.TotalBattleHits;
            mediator.FinishBattle();
            player.WaitUntil(
                "the bout's hub is back in the menu",
                () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
            );
            player.Wait(SettleSeconds);
            ExpectNothingLeft(player, $"bout {bout + 1} ({level})", listeners);
            leftOver = [.. Cooldowns(mediator)];
        }

        Console.WriteLine($"{count} bouts in a row: the player won {won}, with {touches} touches in all.");
        return count;
    }

    private static IHands Hands(RoadPlayer player, int bout) =>
        (bout % WaysOfPlaying) switch
        {
            0 => new ScriptedFencer(player.World, player.Dice, 0.7f),
            1 => new OneKeyHands(player.World),
            _ => new IdleHands(),
        };

    private static void ExpectNothingLeft(RoadPlayer player, string after, int listeners)
    {
        var mediator = player.Service<GameBBMediator>();
        if (mediator.Opponent.Decision != null || mediator.Opponent.LogicHolder is { Enabled: true })
            Fail(after, "the opponent's brain still runs");
        if (Math.Abs(player.World.Time.Scale - 1) > 1e-6f)
            Fail(after, $"the clock runs at {player.World.Time.Scale}");
        if (Listeners(player) > listeners)
            Fail(after, $"{Listeners(player) - listeners} more timers listen to the frame than before the first bout");
    }

    // A critical attack's cooldown may outlive its bout; it must be gone once the next one is prepared.
    private static IEnumerable<BattleActionCooldown> Cooldowns(GameBBMediator mediator) =>
        new Sportsman[] { mediator.Player, mediator.Opponent }.SelectMany(fencer =>
            fencer.SportsmanAttack?.ActiveActionCooldowns ?? []
        );

    private static int Listeners(RoadPlayer player) =>
        (s_updated.GetValue(player.Service<UpdateProvider>()) as Delegate)?.GetInvocationList().Length ?? 0;

    private static void Fail(string after, string what) => throw new WorkshopException($"After {after}, {what}.");
}
