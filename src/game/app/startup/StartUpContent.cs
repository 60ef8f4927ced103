using System.Runtime.CompilerServices;
using KorvoLib.AnimationTransitionStorage;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// What start-up and the first menu read from the content, in the order in which they need it. A host loads it on
/// another thread while it opens its window, so that reading the files no longer holds up the first minutes' frames.
/// </summary>
public static class StartUpContent
{
    // The cities are the files right in this folder; what lies in the folders below are their parts.
    private const string CityFolder = "scenes/cities/";

    // The one-of-a-kind objects that the container makes from a template, and the blades that fencers hold: both are
    // made while the scene starts, with the fencers.
    private const string SingletonFolder = "scenes/singletons/";
    private const string SingletonPath = "Singleton/";
    private const string WeaponFolder = "fencer/weapons/";

    private static readonly Type[] FirstScreens = [typeof(AppLoadingScreen)];

    private static readonly Type[] MenuScreens =
    [
        typeof(TutorialLoadingScreen),
        typeof(MainMenuScreen),
        typeof(PlayerStatsScreen),
        typeof(SettingsScreen),
    ];

    // The design tables read ahead for a content, until the first world of it takes them.
    private static readonly ConditionalWeakTable<ContentFiles, System.Threading.Tasks.Task<LoadedDesign>> Designs = [];

    /// <summary>
    /// Starts loading, and reading the design tables; the game goes on at once, and waits only for an asset that it
    /// needs before its turn.
    /// </summary>
    public static System.Threading.Tasks.Task LoadAhead(ContentStore content, bool isReplay)
    {
        ReadDesignAhead(content.Files);
        System.Threading.Tasks.Task.Run(Sprite.WarmUp);

        // The first look at the local time reads the system's time zones, and the first reading of the build's
        // settings teaches the serializer their classes: the scene's start would wait for both.
        System.Threading.Tasks.Task.Run(() => TimeZoneInfo.Local);
        System.Threading.Tasks.Task.Run(() => LearnSettings(content.Files));
        return content.LoadAhead(Paths(content, isReplay).Select(path => (typeof(IAsset), path)));
    }

    /// <summary>
    /// Once the profile is known, so is the city that the scene's start shows: while the rest is still loaded ahead,
    /// that city is loaded next, rather than after every screen.
    /// </summary>
    public static void LoadStartingCityNext(ContentStore content, Definitions definitions, SharedLogicCore core)
    {
        if (CityGrid.StartingCityTemplate(definitions, core) is { } city)
            content.LoadNext(typeof(IAsset), city);
    }

    /// <summary>Starts reading the design tables on another thread, for the first world of these files to take.</summary>
    public static void ReadDesignAhead(ContentFiles files) =>
        Designs.AddOrUpdate(files, System.Threading.Tasks.Task.Run(() => DesignLoader.Load(files.ReadText)));

    /// <summary>The design tables read ahead for these files, once; null when none were, or they have been taken.</summary>
    /// <exception cref="DesignException">A file has a fault.</exception>
    public static LoadedDesign? TakeDesign(ContentFiles files) =>
        Designs.TryGetValue(files, out var reading) && Designs.Remove(files) ? reading.GetAwaiter().GetResult() : null;

    /// <summary>The paths of YAML assets: first the scene and the fencers, then the screens, then the cities.</summary>
    public static IEnumerable<string> Paths(ContentStore content, bool isReplay)
    {
        yield return Scenes.ResourcePrefix + (isReplay ? SharedLogicTest.SceneName : Game.FirstScene);
        foreach (var file in content.Files.All.Where(IsSoundBank))
            yield return System.IO.Path.ChangeExtension(file, null);

        foreach (var screen in FirstScreens)
            yield return Gui.TemplateFolder + screen.Name;

        yield return TaskMakePlayers.TemplatePath;
        yield return SportsmanConstructor.CharactersPath + "Man";
        yield return SportsmanConstructor.CharactersPath + "Woman";
        foreach (var file in content.Files.All.Where(file => IsRightIn(file, SingletonFolder)))
            yield return SingletonPath + System.IO.Path.GetFileNameWithoutExtension(file);

        foreach (var file in content.Files.All.Where(file => IsRightIn(file, WeaponFolder)))
            yield return WeaponChanger.WeaponsPath + System.IO.Path.GetFileNameWithoutExtension(file);

        yield return SportsmanCustomizationBase.CountryTextMaterial;
        yield return TransitionStorage.ResourcePath;

        var paced = TaskUIPreload.PacedScreens.Append(TaskUIPreload.LaterScreen).Concat(TaskUIPreload.InstantScreens);
        foreach (var screen in paced.Select(each => each.Screen).Concat(MenuScreens))
            yield return Gui.TemplateFolder + screen.Name;

        foreach (var file in content.Files.All.Where(IsCity))
            yield return CityGrid.CityTemplateFolder + System.IO.Path.GetFileNameWithoutExtension(file);
    }

    private static void LearnSettings(ContentFiles files)
    {
        try
        {
            AnalyticsFileSettings.Read(files);
            DeviceSettings.Read(files);
        }
        catch (System.Text.Json.JsonException)
        {
            // The game's own reading reports it.
        }
    }

    private static bool IsSoundBank(string file) =>
        file.StartsWith(SoundBank.Folder, StringComparison.Ordinal)
        && file.EndsWith(ContentStore.YamlExtension, StringComparison.Ordinal);

    private static bool IsCity(string file) => IsRightIn(file, CityFolder);

    private static bool IsRightIn(string file, string folder) =>
        file.StartsWith(folder, StringComparison.Ordinal)
        && file.IndexOf('/', folder.Length) < 0
        && file.EndsWith(ContentStore.YamlExtension, StringComparison.Ordinal);
}
