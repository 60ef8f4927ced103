/*
 * Measures that idle frames of the achievements holder allocate no memory, both with the service's
 * list loaded and while a report still waits for it.
 */
namespace Tavrel.Tests;

public sealed class AchievementsMirrorTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_with_no_progress_to_send_allocates_nothing(bool isListLoaded)
    {
        var holder = _world.Add<AchievementsHolder>();
        if (isListLoaded)
            holder.OnAchievementsLoaded([new GameServiceAchievement("parries")]);
        holder.ReportProgress("parries", 50);
        // These first steps send what can be sent and absorb one-time allocations before the
        // measuring starts.
        _world.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(isListLoaded ? 0 : 1, holder.PendingCount);
    }
}
