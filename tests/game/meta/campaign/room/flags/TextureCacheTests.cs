/*
 * Checks the flag texture cache, which draws a picture once, stores it as raw 5-6-5 pixels in the
 * data folder and later reads it from there. A texture's name tells where it came from: "_cached"
 * for one read back, "_not_found" for a blank. Each test has its own world with real content, so
 * the first Load of an id draws and the second reads the file. The tests look at both the returned
 * texture and the files left behind.
 */
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class TextureCacheTests : IDisposable
{
    private const int Width = TextureCache.FlagWidth;
    private const int Height = TextureCache.FlagHeight;

    private readonly TestWorld _world = TestWorld.WithContent();

    private DataFolder Data => _world.World.Data;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_drawn_flag_is_kept_in_the_data_folder_and_read_back_from_there()
    {
        // The order matters: the first load writes the file and the second finds it.
        var drawn = Load("fra")!;
        var cached = Load("fra")!;

        // RGB565 takes two bytes a pixel, so the file length is width times height times two, with
        // no header.
        Assert.Equal(Width * Height * 2, Data.Read("Flags.fra.raw")!.Length);
        Assert.EndsWith("_cached", cached.Name, StringComparison.Ordinal);
        Assert.DoesNotContain("_cached", drawn.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void The_cache_keeps_the_colours_of_the_flag()
    {
        var drawn = Load("fra")!;
        var cached = Load("fra")!;

        // Five bits of red and blue, six of green: each channel within one step of its 5-6-5 form.
        foreach (var (x, y) in new[] { (10, 256), (512, 256), (1010, 256) })
        {
            for (var channel = 0; channel < 3; channel++)
            {
                // Pixels are stored row by row, so y full rows are skipped before x; only the
                // first three channels are compared.
                var index = (y * Width + x) * Texture.BytesPerPixel + channel;
                // Five bits give 32 levels, about 8.2 apart on the 0 to 255 scale, so a rounded
                // channel may be off by up to 9.
                Assert.InRange(cached.Pixels[index] - drawn.Pixels[index], -9, 9);
            }
        }
    }

    [Theory]
    [InlineData("../../save")]
    [InlineData("FRA")]
    [InlineData("fra/../../x")]
    [InlineData("atlantis")]
    public void An_id_that_is_not_a_known_plain_name_stands_for_the_default_country(string id)
    {
        Load(id);

        // The single file must be the default country's, so neither a path, an upper-case id nor
        // an unknown name ever becomes part of a file name.
        Assert.Equal(["Flags.zov.raw"], Data.List().Where(name => name.EndsWith(".raw", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_cache_file_of_the_wrong_length_is_drawn_again_and_replaced()
    {
        // Ten bytes cannot be a whole flag, so the length alone tells the cache not to use the
        // file.
        Data.Write("Flags.fra.raw", new byte[10]);

        var texture = Load("fra")!;

        Assert.DoesNotContain("_cached", texture.Name, StringComparison.Ordinal);
        Assert.Equal(Width * Height * 2, Data.Read("Flags.fra.raw")!.Length);
    }

    [Fact]
    public void A_missing_picture_gives_a_blank_that_is_never_cached()
    {
        // The id is a known flag, but the folder "Posters" has no such picture, so the lookup
        // depends on folder and id together.
        var texture = TextureCache.LoadTextureFromCache("Posters", "zov", Width, Height, TextureFormat.RGB565)!;

        Assert.EndsWith("_not_found", texture.Name, StringComparison.Ordinal);
        // Were the blank stored, later loads would read it back as if it were the real picture.
        Assert.Empty(Data.List());
    }

    [Fact]
    public void Every_country_has_a_flag_a_name_for_the_jacket_and_the_small_flags_of_both_sides()
    {
        // The countries come from the game's own definitions, so a newly added country is checked
        // without changing this test.
        var countries = DesignLoader.Load(_world.World.Content.Files.ReadText).Definitions.Countries;

        var missing = countries
            .SelectMany(country =>
                new[]
                {
                    (TextureCache.FlagsFolder, country.Id),
                    (TextureCache.CountryTextFolder, country.Id),
                    ("Flags/Flags", country.Id),
                    ("Flags/Flags", country.Id + "1"),
                }
            )
            .Where(picture => !TextureCache.IsKnown(picture.Item1, picture.Item2));

        // What remains are the folder and id pairs without a picture, so a failure names exactly
        // which files to add.
        Assert.Empty(missing);
    }

    [Fact]
    public void An_empty_id_gives_no_texture() => Assert.Null(Load(""));

    private static Texture? Load(string id) =>
        TextureCache.LoadTextureFromCache(TextureCache.FlagsFolder, id, Width, Height, TextureFormat.RGB565);
}
