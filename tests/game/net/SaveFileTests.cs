/*
 * Checks how SaveFile keeps a profile through damage to the save, its backup or the preferences
 * that hold the checksum and format version. SavedTwice leaves "old" as the save and "older" as
 * the backup in a memory store. A test then spoils something, and NextStart reports what a new run
 * would read. Each TestWorld over the same store stands for one run of the game, so it is disposed
 * before the next one opens.
 */
using System.IO;
using S;

namespace Tavrel.Tests;

public sealed class SaveFileTests
{
    private const string Save = SaveFile.SavePath;
    private const string Backup = SaveFile.SavePathBak;

    [Fact]
    public void A_save_whose_checksum_cannot_be_stored_is_not_done_and_is_whole_once_tried_again()
    {
        var files = SavedTwice();
        // Only operations on the preferences file can fail, and only one of them does. The profile
        // itself can be written, but without its checksum the save must be reported as not done.
        var failing = new FailingStore(files, dies: false, only: Preferences.FileName);
        using (var world = new TestWorld(store: failing))
        {
            var file = Open(world);
            failing.OperationsLeft = 0;
            Assert.False(file.TryWrite(Profile("new")));
            Assert.Contains(
                world.TakeFailures(),
                failure => failure.Message.StartsWith("The profile could not be saved")
            );

            Assert.True(file.TryWrite(Profile("new")));
        }

        Assert.Equal("new", NextStart(files));
    }

    /// <summary>
    /// One damaged copy gives way to the other, and lost preferences alone cost nothing. With both
    /// copies damaged the result is null, which is not the same as a new player.
    /// </summary>
    [Theory]
    [InlineData("older", Save)]
    [InlineData("old", Backup)]
    [InlineData("old", Preferences.FileName)]
    [InlineData("older", Preferences.FileName, Save)]
    [InlineData(null, Save, Backup)]
    public void A_damaged_file_gives_way_to_what_is_left_even_after_a_run_that_ended_early(
        string? left,
        params string[] damaged
    )
    {
        var files = SavedTwice();
        Array.ForEach(damaged, name => files.Write(name, [0xFF]));
        using (var early = new TestWorld(store: files))
            Open(early);

        Assert.Equal(left, NextStart(files));
        Assert.Equal(damaged.Contains(Save), files.Exists(Save + ".damaged"));
    }

    [Theory]
    [InlineData(true, "older")]
    [InlineData(false, "odd")]
    public void A_save_with_the_wrong_checksum_is_used_only_when_the_backup_is_no_better(
        bool isBackupSound,
        string used
    )
    {
        var files = SavedTwice();
        // A sound profile, but the recorded checksum still belongs to "old". The mismatch makes
        // the backup preferable, unless the backup is useless, when a doubtful save beats none.
        files.Write(Save, Profile("odd"));
        if (!isBackupSound)
            files.Write(Backup, []);

        Assert.Equal(used, NextStart(files));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("garbage")]
    [InlineData("wiped")]
    [InlineData("without a checksum")]
    public void A_save_is_the_players_whatever_became_of_the_preferences(string preferences)
    {
        var files = SavedTwice();
        switch (preferences)
        {
            case "deleted":
                files.Delete(Preferences.FileName);
                break;
            case "garbage":
                // JSON that is cut off before its closing brace, as a half-written file would be.
                files.Write(Preferences.FileName, "{\"SaveVersion\": 4"u8);
                break;
            case "wiped":
                using (var world = new TestWorld(store: files))
                    world.World.Preferences.DeleteAll();
                break;
            default:
                using (var world = new TestWorld(store: files))
                {
                    world.World.Preferences.Delete("SaveCRC");
                    world.World.Preferences.Save();
                }

                break;
        }

        Assert.Equal("old", NextStart(files));

        // What was read is recorded again, so that the next damage to the save is noticed.
        files.Write(Save, Profile("odd"));
        Assert.Equal("older", NextStart(files));
    }

    [Fact]
    public void A_save_of_another_format_counts_as_none_and_is_kept_aside_untouched()
    {
        var files = SavedTwice();
        var (save, backup) = (files.Read(Save), files.Read(Backup));
        using (var world = new TestWorld(store: files))
        {
            // Claims a format version other than the game's own, while the files themselves stay
            // intact.
            world.World.Preferences.SetInt("SaveVersion", 44);
            world.World.Preferences.Save();
        }

        Assert.Equal("a new player", NextStart(files));
        // The next write must move the foreign files aside under their version number instead of
        // replacing them.
        using (var world = new TestWorld(store: files))
            Open(world).Write(Profile("new"));

        Assert.Equal(save, files.Read(Save + ".v44"));
        Assert.Equal(backup, files.Read(Backup + ".v44"));
        Assert.Equal("new", NextStart(files));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_set_aside_and_the_backup_is_read()
    {
        var files = SavedTwice();
        var bytes = files.Read(Save);
        using (var world = new TestWorld(store: new LockedStore(files, Save)))
        {
            var file = Open(world);
            Assert.Equal("older", file.Read()?.Profile.Name);
            Assert.Equal(new SaveDamage(Save, SaveDamage.Refused, Save + ".damaged"), Assert.Single(file.Damage));
        }

        // Read through the store without the lock. The file set aside is intact, yet the next
        // start must not go back to it.
        Assert.Equal(bytes, files.Read(Save + ".damaged"));
        Assert.Equal("older", NextStart(files));
    }

    [Fact]
    public void When_neither_copy_can_be_read_each_is_named_with_its_cause_and_where_it_is_kept()
    {
        var files = SavedTwice();
        files.Write(Save, []);
        files.Write(Backup, [0xFF]);
        using var world = new TestWorld(store: files);
        var file = Open(world);

        Assert.Null(file.Read());

        // The save is reported before its backup, and the three lists match by position: the save
        // is empty, the backup is garbled.
        Assert.Equal([Save, Backup], file.Damage.Select(damage => damage.Name));
        Assert.Equal([Save + ".damaged", Backup + ".damaged"], file.Damage.Select(damage => damage.KeptAs));
        Assert.Equal([SaveDamage.Empty, SaveDamage.Garbled], file.Damage.Select(damage => damage.Cause));
        Assert.Equal([0xFF], files.Read(Backup + ".damaged"));
    }

    [Fact]
    public void Deleting_the_save_makes_the_next_start_a_new_player()
    {
        var files = SavedTwice();
        using (var world = new TestWorld(store: files))
            Assert.True(Open(world).Delete());

        // The backup must be gone too, or the deleted career would come back from it.
        Assert.Equal("a new player", NextStart(files));
    }

    private static byte[] Profile(string name) => TavrelSerializer.Serialize(new SportsmanState { Name = name });

    private static SaveFile Open(TestWorld world) => new(world.World.Data, world.World.Preferences);

    private static MemoryStore SavedTwice()
    {
        var files = new MemoryStore();
        using var world = new TestWorld(store: files);
        Open(world).Write(Profile("older"));
        // The second write turns the first into the backup, so the order of these two lines
        // decides which file holds which name.
        Open(world).Write(Profile("old"));
        return files;
    }

    /// <summary>
    /// Gives the career's name, "a new player" when no save counts as existing, or null when one
    /// exists but cannot be read. Reading may set files aside and record a checksum again, so a
    /// call can change the folder for the next one.
    /// </summary>
    private static string? NextStart(IFileStore files)
    {
        using var world = new TestWorld(store: files);
        var file = Open(world);
        var name = file.Exists ? file.Read()?.Profile.Name : "a new player";
        // Complaints about a corrupted save are allowed but not required; any other logged failure
        // fails the test.
        Assert.All(world.TakeFailures(), failure => Assert.StartsWith("Save corrupted", failure.Message));
        return name;
    }
}
