using KorvoLib.SharedLogic.Defs;
using KorvoLib.Utils;
using Tavrel.Engine;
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
        var grid = world.Content.Require<Template>(GridScene).Spawn().Require<CityGrid>();
        var city = world.Content.Require<Template>(CityGrid.CityTemplateFolder + backgroundId).Spawn(grid.CitiesRoot);
        city.ChangeLayersRecursively(Layers.City);
        (grid.CitiesRoot.IsActive, grid.CameraRig.IsActive) = (true, true);
        grid.CameraRig.FindChild("Sky")!
            .Require<Model>()
            .OwnMaterial()
            .Set(SkyTexture, city.Require<CityView>().BaseSkyTexture);
        return grid.CameraRig.GetBelow<Camera>()!;
    }
}
