using System.IO;
using S;

namespace Tavrel.Tests;

public sealed class SaveFileTests
{
    private const string Save = SaveFile.SavePath;
    private const string Backup = SaveFile.SavePathBak;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_operation_of_a_save_fails_the_next_start_has_the_old_profile_or_the_new(bool dies)
    {
        var found = new List<string?>();
        for (var hasFailed = true; hasFailed; )
        {
            var files = SavedTwice();
            var failing = new FailingStore(files, dies);
            using (var world = new TestWorld(store: failing))
            {
                failing.OperationsLeft = found.Count;
                var error = Record.Exception(() => Open(world).Write(Profile("new")));
                hasFailed = failing.OperationsLeft < 0;
                world.World.Dispose();
                Assert.Equal(hasFailed, world.TakeFailures().Count > 0 || error is IOException);
            }

            found.Add(NextStart(files));
        }

        Assert.Equal(["old", "new"], found.Distinct());
    }

    [Fact]
    public void A_save_whose_checksum_cannot_be_stored_is_not_done_and_is_whole_once_tried_again()
    {
        var files = SavedTwice();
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
        files.Write(Save, Profile("odd"));
        if (!isBackupSound)
            files.Write(Backup, []);

        Assert.Equal(used, NextStart(files));
    }

    [Fact]
    public void Wiping_the_preferences_disowns_the_save()
    {
        var files = SavedTwice();
        using (var world = new TestWorld(store: files))
            world.World.Preferences.DeleteAll();

        Assert.Equal("a new player", NextStart(files));
    }

    private static byte[] Profile(string name) => TavrelSerializer.Serialize(new SportsmanState { Name = name });

    private static SaveFile Open(TestWorld world) => new(world.World.Data, world.World.Preferences);

    private static MemoryStore SavedTwice()
    {
        var files = new MemoryStore();
        using var world = new TestWorld(store: files);
        Open(world).Write(Profile("older"));
        Open(world).Write(Profile("old"));
        return files;
    }

    private static string? NextStart(IFileStore files)
    {
        using var world = new TestWorld(store: files);
        var file = Open(world);
        var name = file.Exists ? file.Read()?.Profile.Name : "a new player";
        Assert.All(world.TakeFailures(), failure => Assert.StartsWith("Save corrupted", failure.Message));
        return name;
    }
}
