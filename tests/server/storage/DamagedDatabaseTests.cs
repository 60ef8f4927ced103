/*
 * Checks that a server recovers when its SQLite file is damaged, too new or was never closed. The
 * tests change the file inside the callback given to Restart, between the stop and the next start,
 * and then look at what the server hands out. A damaged file is set aside under a numbered name,
 * and the profile returns from the save the device still holds.
 */
using System.IO;

namespace Tavrel.Tests;

public sealed class DamagedDatabaseTests : IDisposable
{
    /// <summary>
    /// Must match the page size of the database file, or the wiped stretch would not be one whole
    /// page.
    /// </summary>
    private const int PageSize = 4096;

    /// <summary>
    /// Each entry takes the bytes of the file and returns the damaged ones. Offsets 44 and 60 lie
    /// in the SQLite header, where the schema format number and the user version stand as four
    /// bytes, highest first.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["not a database"] = _ => "These are not the bytes of a database."u8.ToArray(),
        ["cut short"] = file => file[..(file.Length / 2)],
        ["a wiped page"] = file => Overwrite(file, 3 * PageSize, new byte[PageSize]),
        ["an unknown format"] = file => Overwrite(file, 44, [0, 0, 0, 9]),
        ["a lost version"] = file => Overwrite(file, 60, [0, 0, 0, 0]),
        ["a misspelt column"] = file => Misspell(file, "serial_number"u8),
    };

    private readonly TestServer _server = new();
    private readonly TestDevice _ada;

    public DamagedDatabaseTests()
    {
        _ada = _server.Join("ada");
        // Gives the profile a word that can be found in the file, and a command, so that it
        // differs from a fresh profile with serial number 0.
        _ada.Play(TestDevice.Rename("Adalind"));
    }

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    private string DatabasePath => _server.Settings.DatabasePath;

    public void Dispose() => _server.Dispose();

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_file_is_set_aside_each_time_and_the_game_brings_its_profile_back(string damage)
    {
        var damaged = new List<byte[]>();
        // The second round damages the file made after the first, and its copy must get a new
        // number instead of replacing the earlier one.
        for (var time = 0; time < 2; time++)
        {
            _server.Restart(() => damaged.Add(Damage(Damages[damage])));
            AssertTheSaveComesBack();
        }

        Assert.Equal(
            damaged,
            [File.ReadAllBytes($"{DatabasePath}.damaged-1"), File.ReadAllBytes($"{DatabasePath}.damaged-2")]
        );
        Assert.Equal(2, _server.Log.Count);
    }

    [Fact]
    public void A_profile_that_changed_on_the_disk_is_never_handed_out_and_costs_nobody_else_theirs()
    {
        var bea = _server.Join("bea");
        bea.Play(TestDevice.Rename("Bea"));

        // The database stays readable and just Ada's profile holds the word, so hers is lost while
        // Bea's must survive.
        _server.Restart(() => Damage(file => Misspell(file, "Adalind"u8)));

        AssertTheSaveComesBack();
        Assert.Equal(bea.Core.SerializedState, bea.Stored);
    }

    [Fact]
    public void The_file_of_a_newer_server_is_refused_and_left_alone()
    {
        _server.Query("PRAGMA user_version = 99");

        Assert.Throws<IOException>(() => _server.Restart());

        // The file can still be read and holds its player, so the refusal neither replaced nor
        // emptied it.
        Assert.Equal(["1"], _server.Query("SELECT id FROM players"));
    }

    [Fact]
    public void What_was_answered_survives_a_server_that_never_closed_its_file()
    {
        var log = $"{DatabasePath}-wal";
        // Copied while the server runs, when answered changes may still be in the write-ahead log
        // alone.
        var left = new[] { DatabasePath, log }.ToDictionary(path => path, ReadWhileOpen);

        // Putting the copies back undoes whatever closing did to the files, which leaves them as
        // after a sudden stop.
        _server.Restart(() => left.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value)));

        Assert.Equal(_ada.Core.SerializedState, _ada.Stored);
    }

    private static byte[] ReadWhileOpen(string path)
    {
        // The server has the file open for writing, so this must allow others to write, or opening
        // it can fail.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Changes the given array itself and returns it; nothing is copied.
    /// </summary>
    private static byte[] Overwrite(byte[] file, int offset, ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(file.AsSpan(offset));
        return file;
    }

    // Everywhere, since free space may hold stale copies of the word.
    private static byte[] Misspell(byte[] file, ReadOnlySpan<byte> word)
    {
        // Each round spoils one match by its first letter, "Adalind" becoming "zdalind", until
        // none is left. A word that begins with z would keep this going for ever.
        while (file.AsSpan().IndexOf(word) is var offset and >= 0)
            file[offset] = (byte)'z';
        return file;
    }

    /// <summary>
    /// Returns what was written, for comparison with the copy set aside. The server must not have
    /// the file open.
    /// </summary>
    private byte[] Damage(Func<byte[], byte[]> damage)
    {
        var bytes = damage(File.ReadAllBytes(DatabasePath));
        File.WriteAllBytes(DatabasePath, bytes);
        return bytes;
    }

    // As the game starts: a copy without commands loses to the save, which then replaces it.
    private void AssertTheSaveComesBack()
    {
        // Kept before Start, which replaces the device's core with what the server sends.
        var save = _ada.Core.SerializedState;
        _ada.Start();
        Assert.Equal(0, _ada.Core.CommandSerialNumber);

        _ada.Send(new() { ReplaceStateRequest = new() { State = save } }).Ok();

        // Starting once more shows that the save now comes from the server.
        _ada.Start();
        Assert.Equal(save, _ada.Core.SerializedState);
    }
}
