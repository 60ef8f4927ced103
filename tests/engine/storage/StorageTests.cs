/*
 * Checks that preferences and data files survive restarts, repeated saves and damage, and that a
 * disk store guards its folder. Tests of file content run on a MemoryStore, while those about
 * locking, permissions and paths use a DiskStore in a temporary folder that Dispose deletes. A
 * restart is played by building new Preferences over the same store, which then has only the
 * written files to go by.
 */
using System.IO;
using System.Text;

namespace Tavrel.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavrel");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Preferences_keep_their_values_and_types_across_a_restart_without_a_save()
    {
        using var store = new DiskStore(_folder.FullName);
        var longText = new string('я', 1_000_000);
        // Nothing calls Save; the values have to reach the store by the time this block disposes
        // the world.
        using (var first = new TestWorld(store: store))
        {
            first.World.Preferences.SetInt("Id", -7);
            first.World.Preferences.SetFloat("Volume", 1);
            first.World.Preferences.SetText("Cache", longText);
        }

        var read = new Preferences(new DataFolder(store));

        Assert.Equal((-7, 1f, longText), (read.GetInt("Id"), read.GetFloat("Volume"), read.GetText("Cache")));
        // A stored float is not converted, even when whole: asked for as an int, it yields the
        // fallback.
        Assert.Equal(5, read.GetInt("Volume", fallback: 5));
    }

    [Fact]
    public void Each_save_writes_exactly_the_values_of_that_moment()
    {
        var store = new MemoryStore();
        var preferences = new Preferences(new DataFolder(store));
        // The first save is far longer than the second, so any tail left over from it would show
        // up as damage on reading.
        preferences.SetText("Cache", new string('x', 10_000));
        preferences.SetInt("Id", 3);
        preferences.Save();
        preferences.Delete("Cache");
        preferences.SetFloat("Volume", 0.5f);
        preferences.Save();

        var read = new Preferences(new DataFolder(store));

        Assert.False(read.WasDamaged);
        Assert.False(read.Has("Cache"));
        Assert.Equal((3, 0.5f), (read.GetInt("Id"), read.GetFloat("Volume")));
    }

    /// <summary>
    /// An empty file, one cut off in the middle, a list in place of an object, a value that does
    /// not fit its type, and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Id\": 7, \"Cut")]
    [InlineData("[1]")]
    [InlineData("{\"Id\": 7, \"Volume\": {\"float\": \"loud\"}}")]
    [InlineData("{\"Id\": 1e99}")]
    public void A_damaged_preference_file_is_set_aside_and_never_overwritten(string damaged)
    {
        var store = new MemoryStore();
        // The first name for a damaged file is taken, so the next one has to move on to damaged2
        // rather than replace it.
        store.Write("preferences.json.damaged", "an earlier one"u8);
        store.Write("preferences.json", Encoding.UTF8.GetBytes(damaged));

        var preferences = new Preferences(new DataFolder(store));
        Assert.True(preferences.WasDamaged);
        // Damage discards the whole file: the readable Id of 7 in two of the cases is not kept
        // either.
        Assert.False(preferences.Has("Id"));
        preferences.SetInt("Id", 8);
        preferences.Save();

        Assert.Equal("an earlier one"u8, store.Read("preferences.json.damaged"));
        Assert.Equal(damaged, Encoding.UTF8.GetString(store.Read("preferences.json.damaged2")));
    }

    [Fact]
    public void Only_the_newest_files_set_aside_for_a_reason_are_kept_and_the_log_names_those_removed()
    {
        var store = new MemoryStore();
        var data = new DataFolder(store);
        var log = new List<LogEntry>();
        EngineLog.Written += log.Add;
        try
        {
            // Each round writes its own number as content, which later tells which file is which.
            // Of five set aside, the newest three stay.
            for (var damage = 1; damage <= 5; damage++)
            {
                data.Write("save", [(byte)damage]);
                data.SetAside("save");
            }

            // Another reason has a count of its own, so this file pushes out none of the damaged
            // ones.
            data.Write("save", [9]);
            data.SetAside("save", "v44");
        }
        finally
        {
            // The event is static and would go on feeding this list after the test.
            EngineLog.Written -= log.Add;
        }

        Assert.Equal(["save.damaged3", "save.damaged4", "save.damaged5", "save.v44"], data.List());
        Assert.Equal([5], store.Read("save.damaged5"));
        Assert.Equal(
            ["save.damaged", "save.damaged2"],
            log.Where(entry => entry.Message.Contains("is removed")).Select(entry => entry.Message.Split(' ')[0])
        );
    }

    [Fact]
    public void A_private_file_is_the_owners_alone_even_where_a_readable_one_stood()
    {
        // Unix file modes do not exist on Windows, so there the test passes without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;

        using var store = new DiskStore(_folder.FullName);
        var data = new DataFolder(store);
        // Leaves an ordinary file in place, so that the private write has to narrow its
        // permissions and not merely create a new file.
        data.Write("secret", "old"u8);

        data.WritePrivate("secret", "new"u8);
        data.WritePrivate("folder/secret", "new"u8);

        foreach (var name in new[] { "secret", "folder/secret" })
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(_folder.FullName, name))
            );
        Assert.Equal("new"u8, store.Read("secret"));
    }

    [Fact]
    public void One_game_holds_a_folder_at_a_time()
    {
        using (new DiskStore(_folder.FullName))
            Assert.StartsWith(
                "Another running game",
                Assert.Throws<DataFolderException>(() => new DiskStore(_folder.FullName)).Message
            );

        // Once the first store is disposed, the folder can be taken again.
        new DiskStore(_folder.FullName).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_says_so()
    {
        // A plain file stands where the folder should go.
        var file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot be written", Assert.Throws<DataFolderException>(() => new DiskStore(file)).Message);
    }

    [Fact]
    public void No_name_leads_out_of_the_folder()
    {
        using var store = new DiskStore(Path.Combine(_folder.FullName, "data"));

        // The target's path begins with the same text as the folder's, data and data2, so
        // comparing bare prefixes would let it through.
        Assert.Throws<ArgumentException>(() => store.Write("../data2/save", [1]));
    }
}
