/*
 * Loads the assets that design rows name, to prove that each can be found. Check pairs a table's
 * column with an asset type and the places where it must lie. RequireLoads builds one path for
 * each place and reports the row for each path that fails, in the words that Load gives it.
 */
using System.Runtime.CompilerServices;
using KorvoLib.SharedLogic.Defs;
using Tavrel.Engine;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>
/// Every picture, scene and look that a row names must load from the content, under each path that the game asks for.
/// </summary>
internal sealed class AssetRules(LoadedDesign design, ContentStore content) : DesignRules(design)
{
    /// <summary>
    /// The cell goes between prefix and suffix, and each place must load: an icon "final" needs
    /// both art/events/final and art/events/final_background.
    /// </summary>
    private static readonly Place[] EventArt = [new("art/events/", ""), new("art/events/", "_background")];
    private static readonly Place[] LeagueArt = [new("art/leagues/", "")];
    private static readonly Place[] Scenes = [new("Scenes/", "")];
    private static readonly Place[] Cities = [new(CityGrid.CityTemplateFolder, "")];
    private static readonly Place[] Banners = [new(TextureCache.FlagsFolder + "/", "")];
    /// <summary>
    /// A look is needed for both figures, so one texture name must load from both folders.
    /// </summary>
    private static readonly Place[] Looks = [new("Customization/Man/", ""), new("Customization/Woman/", "")];
    private static readonly Place[] CardArt = [new("art/cards/", "")];
    private static readonly Place[] MoneyPacketArt = [new("art/bank/", "")];
    private static readonly Place[] CupArt = [new("art/tasks/cups/", "")];

    // The banner, the small flags left and right of a name, and the country's name as fencers wear it.
    private static readonly Place[] CountryArt =
    [
        .. Banners,
        new(TextureCache.HudFolder, ""),
        new(TextureCache.HudFolder, "1"),
        new(TextureCache.CountryTextFolder + "/", ""),
    ];

    public override void Check()
    {
        RequireLoads<Sprite, CampaignLevelDef>(Defs.LevelDefs, row => row.Icon, EventArt);
        RequireLoads<Template, CampaignLevelDef>(Defs.LevelDefs, row => row.ArenaScene, Scenes);
        RequireLoads<Template, CampaignTierDef>(Defs.LevelTiers, row => row.CampaignBackgroundId, Cities);
        RequireLoads<Template, CountryDef>(Defs.Countries, row => row.CampaignBackgroundId, Cities);
        RequireLoads<Sprite, CountryDef>(Defs.Countries, row => row.Id, CountryArt);
        RequireLoads<Sprite, BannerDef>(Defs.Banners, row => row.Id, Banners);
        RequireLoads<Sprite, LeagueDef>(Defs.LeagueDefs, row => row.Image, LeagueArt);
        RequireLoads<Material, CustomizationDef>(Defs.CustomizationDefs, row => row.Texture, Looks);
        RequireLoads<Sprite, ItemCardDef>(Defs.ItemCards, row => row.Icon, CardArt);
        RequireLoads<Sprite, BankCardsDef>(Defs.BankCards, row => row.Icon, MoneyPacketArt);
        // Quests without an achievement level are left out, so their icons are not looked for
        // among the cups.
        RequireLoads<Sprite, QuestDef>(Defs.Quests.Where(row => row.AchievementLevel > 0), row => row.Icon, CupArt);
    }

    /// <summary>
    /// The compiler fills in the last parameter with the source text of the column argument, such
    /// as "row =&gt; row.Icon", and the message takes the column's name from it. Callers must
    /// therefore leave it out and write the column as a lambda in place.
    /// </summary>
    private void RequireLoads<TAsset, TRow>(
        IEnumerable<TRow> rows,
        Func<TRow, string> column,
        Place[] places,
        [CallerArgumentExpression(nameof(column))] string expression = ""
    )
        where TAsset : class
        where TRow : class
    {
        // An empty cell names no asset and is passed over; a column that must be filled needs a
        // rule of its own.
        foreach (var row in rows.Where(row => column(row) != ""))
        {
            foreach (var path in places.Select(place => place.Prefix + column(row) + place.Suffix))
            {
                if (Load<TAsset>(path) is { } problem)
                    Fault(row, $"'{ColumnOf(expression)}' names '{column(row)}', but {problem}.");
            }
        }
    }

    /// <summary>Null when the asset loads, else what is wrong with it.</summary>
    private string? Load<TAsset>(string path)
        where TAsset : class
    {
        // A ContentException becomes a fault of the row, so that one broken asset does not end the
        // check of the others.
        try
        {
            return content.Load<TAsset>(path) == null ? $"the content has no {typeof(TAsset).Name} '{path}'" : null;
        }
        catch (ContentException fault)
        {
            return $"'{path}' does not load: {fault.Message}";
        }
    }

    /// <summary>
    /// The parts are joined as they stand, so a prefix that is a folder must bring its own slash.
    /// </summary>
    private sealed record Place(string Prefix, string Suffix);
}
