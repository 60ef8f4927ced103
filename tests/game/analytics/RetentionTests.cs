/*
 * Checks the retention day count, which starts with the first InitializeUserId of an installation
 * and is kept in the preferences. The test logs the same id in three times while moving the
 * calendar forward between the calls.
 */
namespace Tavrel.Tests;

public sealed class RetentionTests : IDisposable
{
    private readonly AnalyticsWorld _game = new AnalyticsWorld().Connect().WithProfile();

    public void Dispose() => _game.Dispose();

    private Preferences Store => _game.World.World.Preferences;

    [Fact]
    public void The_first_id_of_an_installation_starts_its_day_count_and_only_a_new_highest_day_is_noted()
    {
        _game.Stats.InitializeUserId(42);
        var registered = Store.GetInt(RetentionDays.RegistrationTimestampKey, -1);
        // The fallback of -1 tells a stored day 0 from a missing entry.
        Assert.Equal(0, Store.GetInt(RetentionDays.RetentionDayKey, -1));

        _game.World.Calendar.Advance(TimeSpan.FromHours(5));
        _game.Stats.InitializeUserId(42);
        // Counted before the next jump: the login five hours later is still day 0 and adds no
        // line.
        var sameDay = _game.World.Log.Count(entry =>
            entry.Message.StartsWith("Send OnLogin", StringComparison.Ordinal)
        );
        _game.World.Calendar.Advance(TimeSpan.FromDays(3));
        _game.Stats.InitializeUserId(42);

        Assert.Equal(1, sameDay);
        // Five hours and three days have passed in all, which counts as day 3.
        Assert.Equal(3, Store.GetInt(RetentionDays.RetentionDayKey));
        Assert.Equal(registered, Store.GetInt(RetentionDays.RegistrationTimestampKey));
        Assert.Contains(_game.World.Log, entry => entry.Message == "Send OnLogin: 3");
        Assert.Contains("service: user 42", _game.Outside.Lines);
        Assert.Contains("tracker: user 42", _game.Outside.Lines);
    }
}
