using KorvoLib.SharedLogic.Defs;
using KorvoLib.Utils;
using Tavrel.Engine;
using Tavrel.Samples;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Cities;

/// <summary>A city as the campaign shows it: in the grid's scene, under its camera and its own sky.</summary>
internal static class CityStage
{
    private const string GridScene = "scenes/main/cities";
    private const string SkyTexture = "_Tex2";

    /// <summary>Every city that a tier or a country names, in the order of the tables.</summary>
    public static IReadOnlyList<string> BackgroundIds(ContentStore content)
    {
        var defs = DesignLoader.Load(content.Files.ReadText).Definitions;
        return
        [
            .. defs
                .Countries.Select(country => country.CampaignBackgroundId)
                .Concat(defs.LevelTiers.Select(tier => tier.CampaignBackgroundId))
                .Where(id => id != "")
                .Distinct(),
        ];
    }

    /// <summary>The grid's camera, looking at the city.</summary>
    public static Camera Open(World world, string backgroundId)
    {
        var grid = OpenGrid(world);
        Place(world, grid, backgroundId);
        return grid.CameraRig.GetBelow<Camera>()!;
    }

    /// <summary>The grid with no city yet, over the interface, where the world map's markers go.</summary>
    public static CityGrid OpenGrid(World world)
    {
        InterfaceStage.Open(world);
        var grid = world.Content.Require<Template>(GridScene).Spawn().Require<CityGrid>();

        // Without start-up nothing hides the world map, which the campaign shows only for a flight.
        grid.Map.Owner.IsActive = false;
        return grid;
    }

    /// <summary>Puts the city in the grid's row and shows it under its own sky.</summary>
    public static void Place(World world, CityGrid grid, string backgroundId)
    {
        var city = world.Content.Require<Template>(CityGrid.CityTemplateFolder + backgroundId).Spawn(grid.CitiesRoot);
        city.ChangeLayersRecursively(Layers.City);
        (grid.CitiesRoot.IsActive, grid.CameraRig.IsActive) = (true, true);
        grid.CameraRig.FindChild("Sky")!
            .Require<Model>()
            .OwnMaterial()
            .Set(SkyTexture, city.Require<CityView>().BaseSkyTexture);
    }
}
