/*
 * Checks the bytes of the stored reminder schedule and how the back end reads, replaces and
 * recovers it. The layout is a four-byte length, lowest byte first, followed by that many bytes of
 * tagged fields. The tests that go through a file use a fixed clock, so due times can be compared
 * exactly.
 */
using KorvoLib.Localization;
using S;

namespace Tavrel.Tests;

public sealed class ReminderScheduleTests
{
    private static readonly DateTime Noon = new(2030, 5, 17, 12, 0, 0);

    [Fact]
    public void An_empty_schedule_is_four_zero_bytes() =>
        Assert.Equal([0, 0, 0, 0], AndroidNotification.Encode(new NotificationsState()));

    [Fact]
    public void A_reminder_is_written_field_by_field_leaving_out_what_is_empty()
    {
        var state = new NotificationsState();
        state.ScheduledNotifications.Add(
            new ScheduledNotification
            {
                Id = 3,
                Text = "Hi",
                Ticks = 0,
            }
        );

        // The leading 8 counts the bytes after the prefix: a tag, a length of 6 and the six bytes
        // of the reminder. Those are the id (tag and 3) and the text (tag, length 2, two letters).
        // Ticks of zero leave no bytes.
        byte[] expected = [8, 0, 0, 0, 0x0A, 6, 0x08, 3, 0x1A, 2, (byte)'H', (byte)'i'];
        Assert.Equal(expected, AndroidNotification.Encode(state));
    }

    /// <summary>
    /// In order: too short for the prefix, a prefix of 9 with one byte after it, a prefix with all
    /// bits set, and an inner length of 127 with nothing behind it.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 0 })]
    [InlineData(new byte[] { 9, 0, 0, 0, 0x0A })]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF })]
    [InlineData(new byte[] { 2, 0, 0, 0, 0x0A, 0x7F })]
    public void Bytes_that_are_no_schedule_read_as_none(byte[] bytes) => Assert.Null(AndroidNotification.Decode(bytes));

    [Fact]
    public void An_unreadable_file_is_set_aside_and_the_schedule_starts_empty()
    {
        using var world = new TestWorld();
        // The prefix promises five bytes and none follow. The back end must keep going with an
        // empty schedule, write that back, and leave a second file beside it.
        world.World.Data.Write(AndroidNotification.FilePath, [5, 0, 0, 0]);

        var back = NewBackEnd(world);

        Assert.Empty(back.GetScheduledNotifications());
        Assert.Equal([0, 0, 0, 0], world.World.Data.Read(AndroidNotification.FilePath));
        Assert.Contains(world.World.Data.List(), name => name != AndroidNotification.FilePath);
    }

    [Fact]
    public void Scheduling_an_id_again_replaces_it_and_the_file_keeps_the_later_one()
    {
        using var world = new TestWorld();
        var back = NewBackEnd(world);

        back.SendNotification(1, "first", 60);
        back.SendNotification(1, "second", 120);
        back.SaveNotifications();

        // A second back end reads the file, so this covers the saved state: noon plus 120 seconds
        // is 12:02.
        var saved = Assert.Single(NewBackEnd(world).GetScheduledNotifications());
        Assert.Equal(("second", Noon.AddSeconds(120)), (saved.Text, saved.Time));
    }

    [Fact]
    public void The_desktop_service_takes_no_reminder_and_the_game_was_opened_from_none()
    {
        var desktop = new UnavailableLocalNotificationService();

        Assert.False(desktop.Schedule(1, TimeSpan.FromHours(1), "t", "m", true, "1"));
        Assert.False(desktop.IsAvailable);
        Assert.Null(desktop.ReadOpeningCallback());
    }

    private static AndroidNotification NewBackEnd(TestWorld world) =>
        new(new LocalizationData([]), new UnavailableLocalNotificationService(), world.World.Data, () => Noon);
}
