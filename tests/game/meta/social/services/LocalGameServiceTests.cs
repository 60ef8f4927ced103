/*
 * Checks that the local game service keeps achievements and the player's identity in stored data,
 * by writing through one instance and reading through another.
 */
namespace Tavrel.Tests;

public sealed class LocalGameServiceTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Achievements_keep_their_best_progress_from_one_run_to_the_next()
    {
        var service = new LocalGameService();
        // The later 25 must not lower the 40 already reported for "win_10", and 150 is capped at
        // 100.
        foreach (var (id, percent) in new[] { ("win_10", 40.0), ("win_10", 25.0), ("lunge", 150.0) })
            service.ReportProgress(new GameServiceAchievement(id) { PercentCompleted = percent });

        IReadOnlyList<GameServiceAchievement>? loaded = null;
        _world.World.Get<LocalGameService>().LoadAchievements(list => loaded = list);
        // The list is delivered on a later step, never inside the call.
        Assert.Null(loaded);
        _world.Step();

        Assert.Equivalent(
            new Dictionary<string, double> { ["win_10"] = 40, ["lunge"] = 100 },
            loaded?.ToDictionary(achievement => achievement.Id, achievement => achievement.PercentCompleted)
        );
    }

    [Fact]
    public void A_damaged_identity_file_is_set_aside_for_a_new_identity()
    {
        _world.World.Data.Write(LocalGameService.FileName, "{ not json"u8);

        var id = new LocalGameService().UserId;

        Assert.Matches("^[0-9a-f]{64}$", id);
        // A second instance must read the same id, so the new identity was stored and not just
        // generated.
        Assert.Equal(id, new LocalGameService().UserId);
    }
}
