/*
 * Drives the grid that loads campaign cities, moves a camera rig between them and blends their
 * sky. The tests prepare the player's state through the shared logic, spawn the grid with Grid,
 * then compare its children, current city and announced changes. State that decides the first
 * city, such as the tutorial flag and beaten levels, has to be set before Grid is called, unless
 * the test is about the grid reacting later. Names of announced cities gather in one list for the
 * length of a test.
 */
using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CityGridTests : InterfaceTest
{
    private readonly SharedLogicCore _logic;
    /// <summary>
    /// Names in the order OnChangeCity raised them, with an empty text for a null city; it fills
    /// only after Grid has subscribed.
    /// </summary>
    private readonly List<string> _changes = [];

    public CityGridTests()
    {
        _logic = ContainerHolder.Container.Require<SharedLogicCore>();
        ContainerHolder.Container.RegisterInstance(_logic.Defs);
        GameInitState.InitComplete = true;
    }

    private Definitions Defs => _logic.Defs;

    [Fact]
    public void No_city_is_loaded_before_the_first_bout_is_fenced()
    {
        // Spawned without the tutorial flag, so even an explicit FocusOn loads nothing and the
        // start-up choice is null as well.
        var grid = Grid();

        grid.FocusOn(Tier(CampaignTier.CampaignTierB), instant: true, mapAllowed: false, useTierBackground: false);

        Assert.Empty(grid.CitiesRoot.Children.ToArray());
        Assert.Null(grid.CurrentCity);
        Assert.Null(CityGrid.StartingCityTemplate(Defs, _logic));
    }

    [Fact]
    public void After_the_first_bout_the_home_city_is_loaded_and_in_view()
    {
        var grid = Grid();

        // The flag is passed after the grid is already up, so one step has to be enough for the
        // grid to notice it and load the home city, announcing it once.
        _logic.Context.TutorialModule.SetTutorialInfoPassed(TutorialFlags.FirstFight);
        World.Step();

        Assert.Equal(["home_harbour"], CityNames(grid));
        Assert.Equal("home_harbour", grid.CurrentCity?.Name);
        Assert.Equal(["home_harbour"], _changes);
        Assert.True(grid.CurrentCity!.Layer == Layers.City);
    }

    /// <summary>
    /// Each row lists beaten levels and the city they lead to: none leaves the player at home, one
    /// reaches budapest, and three reach cairo.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "home_harbour")]
    [InlineData(new[] { "ladder1_group" }, "budapest")]
    [InlineData(new[] { "ladder1_group", "ladder2_group", "ladder3_group" }, "cairo")]
    public void At_start_the_city_of_the_last_tier_reached_is_shown(string[] bossesBeaten, string city)
    {
        // Levels are beaten before the grid spawns, since the choice of the first city is what is
        // being tested.
        Beat(bossesBeaten);

        var grid = Grid(fenced: true);

        Assert.Equal(city, grid.CurrentCity?.Name);
        // Start-up has that city loaded first, by the same choice.
        Assert.Equal(CityGrid.CityTemplateFolder + city, CityGrid.StartingCityTemplate(Defs, _logic));
    }

    [Fact]
    public void With_every_tier_open_the_last_visible_tier_is_shown()
    {
        // Hidden tiers are taken out of the definitions first, so the last row left is one a
        // player can see. Blank blocker ids are skipped because they name no level to beat.
        Defs.LevelTiers.RemoveAll(tier => tier.Hidden);
        Beat([.. Defs.LevelTiers.Select(tier => tier.BlockerId).Where(id => id != "")]);

        var grid = Grid(fenced: true);

        Assert.Equal("paris", grid.CurrentCity?.Name);
    }

    [Fact]
    public void Only_the_city_in_view_and_the_one_flown_to_stay_loaded_in_tier_order()
    {
        var grid = Grid(fenced: true);

        // Two jumps in a row: the second leaves the city of tier D loaded as the one just left,
        // while the home city, two jumps back, is dropped.
        grid.FocusOn(Tier(CampaignTier.CampaignTierD), instant: true, mapAllowed: false, useTierBackground: false);
        grid.FocusOn(Tier(CampaignTier.CampaignTierB), instant: true, mapAllowed: false, useTierBackground: false);
        World.Step();

        // Cairo was loaded before budapest yet comes second, so the children follow the order of
        // the tiers and not the order of loading.
        Assert.Equal(["budapest", "cairo"], CityNames(grid));
        Assert.Equal(2, grid.LoadedCities.Count);
        Assert.Equal("budapest", grid.CurrentCity?.Name);
        // The city left behind stays loaded but inactive, so after an instant jump just the one in
        // view is drawn.
        Assert.Equal([true, false], grid.CitiesRoot.Children.ToArray().Select(city => city.IsActive));
        var (first, second) = (grid.CitiesRoot.Children[0], grid.CitiesRoot.Children[1]);
        Assert.Equal(grid.Spacing, second.Transform.LocalPosition.X - first.Transform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void The_glide_announces_the_city_at_once_and_shows_the_cities_passed_until_it_lands()
    {
        var grid = Grid(fenced: true);
        // Drops whatever was announced while the grid started, so that the list holds the glide's
        // own change alone.
        _changes.Clear();

        // With instant off, CurrentCity and the announcement change within this call, while the
        // camera still has the way to go.
        grid.FocusOn(Tier(CampaignTier.CampaignTierB), instant: false, mapAllowed: false, useTierBackground: false);
        var city = grid.CurrentCity!;

        Assert.Equal(["budapest"], _changes);
        // One second in, the glide is still under way and the loaded cities are all active; by 2.1
        // seconds it has landed and only the target is.
        World.Run(1);
        Assert.All(grid.CitiesRoot.Children.ToArray(), each => Assert.True(each.IsActive));
        World.Run(1.1f);
        var place = city.Transform.LocalPosition;
        // The rig's local X is the negative of the city's local X, so a city at X = 10 is in view
        // with the rig at -10.
        Assert.Equal(0, Vector3.Distance(new(-place.X, 0, 0), grid.CameraRig.Transform.LocalPosition), 0.01f);
        Assert.Equal(
            [true],
            grid.CitiesRoot.Children.ToArray().Where(each => each.IsActive).Select(each => each == city)
        );
    }

    [Fact]
    public void A_tier_with_its_own_backdrop_loads_that_in_place_of_its_countrys_city()
    {
        var grid = Grid(fenced: true);

        // With useTierBackground on, the tier's own backdrop wins over the city of its country.
        grid.FocusOn(Tier(CampaignTier.MKTierB), instant: true, mapAllowed: true, useTierBackground: true);

        Assert.Equal("tower_middle", grid.CurrentCity?.Name);
    }

    [Fact]
    public void Choosing_a_home_country_puts_its_city_in_place_of_the_old_home()
    {
        var grid = Grid(fenced: true);

        // Changing the home country while the grid is running must unload the old home, not add a
        // second one beside it; one step is allowed for that.
        _logic.Context.PlayerIdentity.Register(new CommandRegistration { Country = "ger", SetHomeCountry = true });
        World.Step();

        Assert.Equal(["home_old_town"], CityNames(grid));
        Assert.Equal("home_old_town", grid.CurrentCity?.Name);
    }

    [Fact]
    public void The_city_sets_its_own_sky_and_the_sky_darkens_for_the_campaign_in_real_time()
    {
        var grid = Grid(fenced: true);
        var sky = grid.CameraRig.FindChild("Sky")!.Require<Model>().Material;
        Assert.Equal(grid.CurrentCity!.Require<CityView>().BaseSkyTexture, sky.Get<Texture>("_Tex2"));

        // SetTutorialSky sets the blend at once, which gives SetCitySky a known value of 0.8 to
        // fade from.
        grid.SetTutorialSky();
        Assert.Equal(0.8f, sky.Get<float>("_Blend"));
        grid.SetCitySky();
        // Game time is stopped, so the blend can reach 0.5 only if the fade runs on real time; a
        // fade on game time would stay at 0.8.
        TimeSwitcher.SetTimescale(TimeType.Game, 0);
        World.Run(1.05f);

        Assert.Equal(0.5f, sky.Get<float>("_Blend"), 0.001f);
    }

    [Fact]
    public void Showing_and_hiding_switches_the_cities_and_the_camera_apart()
    {
        var grid = Grid(fenced: true);

        // Both mixed settings are tried, as equal flags would not show a mix-up between the two
        // switches.
        grid.SetVisible(isCityVisible: true, isCameraEnabled: false);
        Assert.Equal((true, false), (grid.CitiesRoot.IsActive, grid.CameraRig.IsActive));
        grid.SetVisible(isCityVisible: false, isCameraEnabled: true);
        Assert.Equal((false, true), (grid.CitiesRoot.IsActive, grid.CameraRig.IsActive));
    }

    [Fact]
    public void In_the_first_scene_only_the_cities_own_camera_draws_their_layer()
    {
        var cameras = World
            .World.Content.Require<Template>("scenes/Main")
            .Inspect()
            .Components.Select(each => each.Component)
            .OfType<Camera>()
            .ToList();

        // If a second camera also had the City layer in its mask, the cities would be drawn twice,
        // so the list must hold exactly one name.
        var seeing = cameras.Where(camera => camera.Sees.HasFlag(Layers.City)).Select(camera => camera.Owner.Name);

        Assert.Contains(cameras, camera => camera.Owner.Tag == "MainCamera");
        Assert.Equal(["Camera"], seeing);
        Assert.Equal("CameraRig", cameras.Single(camera => camera.Sees.HasFlag(Layers.City)).Owner.Parent?.Name);
    }

    [Fact]
    public void Every_city_that_a_tier_or_a_country_names_has_a_model_with_its_view()
    {
        var named = Defs
            .Countries.Select(country => country.CampaignBackgroundId)
            .Concat(Defs.LevelTiers.Select(tier => tier.CampaignBackgroundId))
            .Where(id => id != "")
            .Distinct();

        // A null here covers two failures: the template does not load, or it loads but its root
        // has no CityView.
        var missing = named.Where(id =>
            World.World.Content.Load<Template>(CityGrid.CityTemplateFolder + id)?.Inspect().Root.Get<CityView>() == null
        );

        Assert.Empty(missing);
    }

    /// <summary>
    /// Spawns the grid and gives it one step to settle. The handler is attached after Spawn, so a
    /// change raised during the spawn itself is not recorded, while one raised in the step is.
    /// </summary>
    private CityGrid Grid(bool fenced = false)
    {
        if (fenced)
            _logic.Context.TutorialModule.SetTutorialInfoPassed(TutorialFlags.FirstFight);

        var grid = World.World.Content.Require<Template>("scenes/main/cities").Spawn().Require<CityGrid>();
        grid.OnChangeCity += city => _changes.Add(city?.Name ?? "");
        World.Step();
        return grid;
    }

    private CampaignTierDef Tier(CampaignTier tier) => Defs.LevelTiers.First(row => row.Tier == tier);

    /// <summary>
    /// Marks levels as passed straight in the stored state, without playing a bout. A level already
    /// stored is updated in place, so its id never appears twice; otherwise a new entry is added.
    /// </summary>
    private void Beat(IEnumerable<string> levels)
    {
        foreach (var id in levels)
        {
            if (_logic.State.Levels.Find(level => level.Id == id) is { } stored)
                stored.EventState = EventState.Passed;
            else
                _logic.State.Levels.Add(new S.CampaignLevelState { Id = id, EventState = EventState.Passed });
        }
    }

    /// <summary>
    /// Keeps the order of the children, which the tests on tier order rely on, and includes
    /// inactive cities.
    /// </summary>
    private static List<string> CityNames(CityGrid grid) =>
        [.. grid.CitiesRoot.Children.ToArray().Select(city => city.Name)];
}
