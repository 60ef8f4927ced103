/*
 * Checks storage built on preferences: blobs split over several keys, values under a prefix, and
 * the stored start of a session. Writes go through the storage class, and OnDisk reads them back
 * through a new Preferences over the world's data, so it sees what was really written and not what
 * is held in memory.
 */
using VX.Core.Engine;
using Assert = Xunit.Assert;

namespace Tavrel.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestWorld _world = new();

    private Preferences OnDisk => new(_world.World.Data);

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(499_996, "blob:499996")]
    [InlineData(500_000, "blob_0:500000")]
    [InlineData(1_200_000, "blob_0:500000 blob_1:700000")]
    public void A_blob_replaces_a_longer_one_and_is_split_so_that_the_last_part_is_the_longest(
        int characters,
        string parts
    )
    {
        var storage = new BinaryStoragePreferences("blob");
        // Three bytes become four characters of text, so 500,000 characters take 375,000 bytes.
        byte[] blob = [.. Enumerable.Range(0, characters / 4 * 3).Select(index => (byte)(index % 251))];
        // This longer blob fills more keys than the next one needs, so a leftover part would show
        // up in the list below.
        storage.SaveBytes(new byte[1_200_000]);

        storage.SaveBytes(blob);

        var store = OnDisk;
        string[] keys = ["blob", "blob_0", "blob_1", "blob_2"];
        // A remainder shorter than 500,000 joins the last part: 1,200,000 becomes 500,000 and
        // 700,000, not three parts.
        Assert.Equal(
            parts,
            string.Join(' ', keys.Where(store.Has).Select(key => $"{key}:{store.GetText(key).Length}"))
        );
        Assert.Equal(blob, storage.LoadBytes());
    }

    [Fact]
    public void Prefixed_values_reach_the_disk_only_when_saved_and_only_one_is_true()
    {
        var storage = new PreferencesStorage("p.");
        storage.SetInt("a", 2);
        Assert.False(OnDisk.Has("p.a"));

        storage.Save();

        // The stored 2 reads as false even with a default of true; the default serves only the
        // missing b.
        Assert.Equal((2, false, true), (OnDisk.GetInt("p.a"), storage.GetBool("a", true), storage.GetBool("b", true)));
    }

    [Fact]
    public void Every_value_of_a_type_under_a_prefix_is_given_by_the_key_that_its_caller_knows()
    {
        var storage = new PreferencesStorage("p.");
        storage.SetInt("card.foil", 1);
        storage.SetInt("card.epee", 2);
        storage.SetFloat("card.speed", 0.5f);
        storage.SetString("card.name", "Sabre");
        storage.SetInt("coin", 3);
        _world.World.Preferences.SetInt("card.outside", 4);

        // The storage's own "p." is cut from the keys but the caller's "card." stays, and the
        // value written without "p." is left out.
        Assert.Equal([("card.epee", 2), ("card.foil", 1)], Pairs(storage.GetAllInt("card.")));
        Assert.Equal([("card.epee", false), ("card.foil", true)], Pairs(storage.GetAllBool("card.")));
        Assert.Equal([("card.speed", 0.5f)], Pairs(storage.GetAllFloat("card.")));
        Assert.Equal([("card.name", "Sabre")], Pairs(storage.GetAllString("")));
    }

    [Fact]
    public void A_sessions_start_is_stored_and_given_back_in_turns()
    {
        var noon = _world.World.Time.UtcNow;

        var answers = Enumerable
            .Range(0, 3)
            .Select(hour => InitializeExtensions.SessionStartOrEnd(noon.AddHours(hour)));

        // The first call stores noon, the second gives it back and clears it, so the third starts
        // over.
        Assert.Equal([null, noon, null], answers.ToList());
    }

    private static (string, T)[] Pairs<T>(Dictionary<string, T> all) =>
        [.. all.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => (pair.Key, pair.Value))];
}
