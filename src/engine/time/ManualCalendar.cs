using System.Threading;

namespace Tavrel.Engine;

/// <summary>A date that moves only when its host moves it, for games that must repeat exactly. Any thread may read it.</summary>
public sealed class ManualCalendar(DateTimeOffset start) : TimeProvider
{
    private long _utcTicks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _utcTicks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _utcTicks, time.Ticks);

    public void AdvanceOneStep() => Advance(TimeSpan.FromSeconds(1) / Clock.StepsPerSecond);
}
