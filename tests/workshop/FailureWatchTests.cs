using Tavrel.Engine;
using Tavrel.Workshop;

namespace Tavrel.Tests;

// What it logs would reach the watch of a road that another test plays meanwhile, and fail that road.
[Collection(OneWorld.Name)]
public sealed class FailureWatchTests
{
    // Each line is told apart by its own text, so that lines logged meanwhile by other tests are no matter.
    [Theory]
    [InlineData(LogKind.Warning, true, true)]
    [InlineData(LogKind.Warning, false, false)]
    [InlineData(LogKind.Error, false, true)]
    [InlineData(LogKind.Log, true, false)]
    public void A_road_s_watch_counts_warnings_and_failures_but_not_plain_lines(
        LogKind kind,
        bool warnings,
        bool counted
    )
    {
        var line = $"{kind} {warnings} {Guid.NewGuid()}";
        using var watch = new FailureWatch(warnings);

        switch (kind)
        {
            case LogKind.Warning:
                EngineLog.Warning(line);
                break;
            case LogKind.Error:
                EngineLog.Error(line);
                break;
            default:
                EngineLog.Info(line);
                break;
        }

        Assert.Equal(counted, watch.Failures.Any(entry => entry.Message == line));
    }
}
