/*
 * Changes one cell of a shipped table in memory and runs the asset check over it, with the shipped
 * content to look things up in. The tables come through the reader and the assets from the shared
 * Content, so an edited row never touches the content that other cases use. A fault must carry the
 * file and line of the edited row and name the asset that was looked for.
 */
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Design;

namespace Tavrel.Tests.Design;

/// <summary>Points a row at a picture, scene or look that the content lacks, and expects the check to point at the row.</summary>
public sealed class DesignAssetCheckTests
{
    [Fact]
    public void Everything_that_the_shipped_rows_name_loads() => Assert.Empty(Inspect(ShippedDesign.ReadText));

    /// <summary>
    /// The name looked for is not always the cell itself: an event's icon is also sought with
    /// "_background" added, and a country's id with a 1 after it, so "xyz" is reported as "xyz1".
    /// </summary>
    [Theory]
    [InlineData("LevelDefs", "test2", "Icon", "event_lost", "Sprite 'art/events/event_lost'")]
    [InlineData("LevelDefs", "test2", "Icon", "event_cup_background", "'art/events/event_cup_background_background'")]
    [InlineData("LevelDefs", "ladder8_group", "ArenaScene", "Attic", "Template 'Scenes/Attic'")]
    [InlineData("Countries", "bra", "CampaignBackgroundId", "atlantis", "Template 'Cities/atlantis'")]
    [InlineData("Countries", "bra", "Id", "xyz", "Sprite 'Flags/Flags/xyz1'")]
    [InlineData("LeagueDefs", "league_2", "Image", "league_paper", "Sprite 'art/leagues/league_paper'")]
    [InlineData("CustomizationDefs", "mask_plain", "Texture", "mask_felt", "Material 'Customization/Woman/mask_felt'")]
    [InlineData("ItemCards", "default_head_card", "Icon", "card_paper", "Sprite 'art/cards/card_paper'")]
    [InlineData("BankCards", "pocket", "Icon", "bank_wallet", "Sprite 'art/bank/bank_wallet'")]
    [InlineData("Quests", "achievement_cities_1", "Icon", "cup_tin", "Sprite 'art/tasks/cups/cup_tin'")]
    public void A_row_naming_what_the_content_lacks_is_reported_at_its_line(
        string table,
        string row,
        string column,
        string cell,
        string message
    )
    {
        var file = DesignLoader.FileOf(table);
        var lines = ShippedDesign.ReadText(file)?.Split('\n') ?? [];
        // The header is the first line that is not a comment; its names are trimmed so that padded
        // columns can be found by name.
        var header = Array.Find(lines, line => !line.StartsWith('#'))?.Split(',', StringSplitOptions.TrimEntries) ?? [];
        var index = Array.FindIndex(lines, line => line.StartsWith(row + ","));
        var cells = lines[index].Split(',');
        // An unknown row or column gives the index -1 and throws here, so a renamed one fails the
        // test instead of passing unnoticed.
        cells[Array.IndexOf(header, column)] = cell;
        lines[index] = string.Join(',', cells);

        var faults = Inspect(path => path == file ? string.Join('\n', lines) : ShippedDesign.ReadText(path));

        // Lines are counted from 1 and the array from 0. Other faults may come with this one,
        // since one cell can matter to several rows.
        Assert.Contains(
            faults,
            fault => (fault.File, fault.Line) == (file, index + 1) && fault.Message.Contains(message)
        );
    }

    // The content alone, with no world: a world is one per process, and other tests run theirs beside this one.
    private static IReadOnlyList<DesignFault> Inspect(Func<string, string?> readText) =>
        DesignAssetCheck.Inspect(readText, Content.Value);

    /// <summary>
    /// Opened at the first use and then shared by all cases, as opening it anew for each would
    /// repeat the same loading.
    /// </summary>
    private static readonly Lazy<ContentStore> Content = new(() => Game.OpenContent());
}
