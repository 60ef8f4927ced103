/*
 * Exercises the world map on which an airplane flies from one country's city to another's. The
 * usual path is Show, then StartUnlockTierSequence, which draws the route, flies, brings up the
 * intro screen on landing and at last accepts a click that leads back to the campaign. The tests
 * step the world by exact times worked out from the distance on the map. Hiding, suspending or
 * closing the map part-way must leave the sound, the fade and the headline in order.
 */
using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CitiesMapTests : InterfaceTest
{
    // Cairo to Tokyo on the map, in its units of a hundredth of a degree.
    private static readonly float CairoToTokyo = Vector2.Distance(
        CityMapLocation.ToMap(30.04f, 31.24f),
        CityMapLocation.ToMap(35.68f, 139.69f)
    );

    private readonly Camera _camera;
    private readonly CitiesMap _map;
    private int _hiddenCount;
    private int _campaignShownCount;

    public CitiesMapTests()
    {
        GameInitState.InitComplete = true;
        // The camera stays at the origin and the map is put 20 units in front of it, the distance
        // at which the tests measure it.
        _camera = new SceneObject("Camera").Add<Camera>();
        // A flySpeed of 1 makes the distance between two cities equal to the seconds of the
        // flight, which is what LandingSeconds and the part-way times are built on.
        var map = World.Spawn("{include: scenes/main/map, components: [CitiesMap: {flySpeed: 1}]}");
        map.Transform.Position = new Vector3(0, 0, 20);
        _map = map.Require<CitiesMap>();
        World.Step(2);
        _map.SetCamera(_camera);
        _map.EventMapHidden += () => _hiddenCount++;

        _map.OnCampaignScreenShown += () => _campaignShownCount++;
    }

    // Route drawn six times faster than the flight, a pause either side of it, then the flight itself.
    private static float LandingSeconds => 0.1f + CairoToTokyo / 6 + 0.1f + CairoToTokyo;

    private SharedLogicCore Logic => ContainerHolder.Container.Require<SharedLogicCore>();

    private IntroScreen? Intro => Gui.Get<IntroScreen>();

    /// <summary>
    /// The intro screen going active is taken as the landing. A screen that was never loaded is
    /// null, and null == true is false, so it counts as not landed.
    /// </summary>
    private bool HasLanded => Intro?.Owner.IsActive == true;

    /// <summary>
    /// The jet's sound is observed through its audio group, whose volume outlives a single flight;
    /// that is why tests check that it returns to 1.
    /// </summary>
    private Fader Jet => World.World.Get<Audio>().Group("Airjet");

    [Fact]
    public void The_map_spans_nine_tenths_of_the_width_of_the_view()
    {
        ShowTokyo();

        // Starts from the opposite extremes, so the first corner measured replaces both values.
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var model in _map.Owner.GetAllBelow<Model>())
        foreach (var corner in new[] { model.Mesh!.Bounds.Min, model.Mesh.Bounds.Max })
        {
            var x = _camera.ToViewport(model.Transform.ToWorld(corner)).X;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }

        // The map is centred: edges at 0.05 and 0.95 of the view leave 0.9 between them.
        Assert.Equal(0.05f, left, 0.005f);
        Assert.Equal(0.95f, right, 0.005f);
    }

    [Fact]
    public void Every_country_has_a_locator_on_the_map()
    {
        // Inactive nodes are included, so a locator counts even while its part of the map is
        // switched off.
        var locators = _map.Owner.Subtree(includeInactive: true).Select(node => node.Name).ToHashSet();

        Assert.All(Logic.Defs.Countries, country => Assert.Contains(country.GeoLocator, locators));
    }

    [Fact]
    public void Greenwich_on_the_equator_lies_where_the_coastline_picture_draws_it()
    {
        // The picture's frame runs from 180 W to 180 E and from 80 N to 58 S, drawn over the whole land sheet.
        var land = _map.Owner.FindChild("root/surface/Land")!.Require<Model>();
        var (low, high) = land.Mesh!.Bounds;
        var point = CityMapLocation.ToMap(0, 0);

        Assert.Equal(0.5f, (point.X - low.X) / (high.X - low.X), 0.001f);
        // Measured from the top edge: the equator is 80 degrees below 80 N in a frame 80 + 58 =
        // 138 degrees high, so about 0.58 of the way down.
        Assert.Equal(80f / 138, (high.Y - point.Y) / (high.Y - low.Y), 0.001f);
    }

    [Fact]
    public void Closing_lets_the_picture_go_and_the_next_show_reads_it_back_from_the_cache()
    {
        var land = _map.Owner.FindChild("root/surface/Land")!.Require<Model>();
        ShowTokyo();
        var first = land.Material.Texture!;

        // Close, unlike a mere Hide, is expected to release the texture, so the next Show has to
        // supply a new object; the "_cached" ending of its name tells where it came from.
        _map.Close();
        ShowTokyo();

        Assert.False(first.IsAlive);
        Assert.NotSame(first, land.Material.Texture);
        Assert.EndsWith("_cached", land.Material.Texture!.Name);
    }

    [Fact]
    public void The_destination_marker_stands_on_its_city_and_the_departure_marker_waits()
    {
        ShowTokyo();

        Assert.True(_map.IsShown());
        // The marker is tied to the locator node by name, and the departure marker stays inactive
        // because no flight has been asked for.
        Assert.Equal("tokyo", _map.DestinationMarker!.Locator!.Name);
        Assert.True(_map.DestinationMarker.Owner.IsActive);
        Assert.False(_map.DepartureMarker!.Owner.IsActive);
    }

    [Fact]
    public void An_unknown_locator_is_reported_and_the_marker_keeps_its_place()
    {
        ShowTokyo();
        // The country is valid and only the locator is unknown, so the lookup of the locator alone
        // causes the report; the marker keeps the city from the earlier Show.
        _map.Show("atlantis", Country("jpn"));

        Assert.Contains(World.Log, entry => entry.Message.Contains("Can't find map locator atlantis"));
        Assert.Equal("tokyo", _map.DestinationMarker!.Locator!.Name);
    }

    [Fact]
    public void A_flight_from_an_unknown_city_does_not_start()
    {
        ShowTokyo();
        var nowhere = new CountryDef { Id = "nowhere", GeoLocator = "atlantis" };
        _map.StartUnlockTierSequence(Country("jpn"), 0, nowhere);
        // Runs a second past the normal landing time, so a flight that had started in spite of the
        // error would show up here.
        World.Run(LandingSeconds + 1);

        Assert.Contains(World.Log, entry => entry.Message.Contains("Can't find geo locator for atlantis"));
        Assert.False(HasLanded);
        Assert.False(_map.DepartureMarker!.Owner.IsActive);
    }

    [Fact]
    public void The_airplane_lands_after_the_route_the_pauses_and_the_flight()
    {
        FlyCairoToTokyo();

        // Checks 0.05 seconds before and 0.05 after the computed landing, so a change to a pause,
        // the route's drawing speed or the flight's speed fails the test.
        World.Run(LandingSeconds - 0.05f);
        Assert.False(HasLanded);

        World.Run(0.1f);
        Assert.True(HasLanded);
        Assert.True(_map.DestinationMarker!.IsPlayingAnim());
    }

    /// <summary>
    /// Volume stays at 1 for the first half and then falls evenly to 0 at landing: at 0.75 of the
    /// way it is (1 - 0.75) / 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1f)]
    [InlineData(0.75f, 0.5f)]
    public void The_jet_keeps_its_volume_to_half_way_and_then_falls_to_nothing(float flown, float volume)
    {
        FlyCairoToTokyo();

        // The first three terms bring time to take-off; the last adds the share of the flight
        // already flown.
        World.Run(0.1f + CairoToTokyo / 6 + 0.1f + flown * CairoToTokyo);

        Assert.True(Jet.IsPlaying);
        Assert.Equal(volume, Jet.Volume, 0.04f);
    }

    [Fact]
    public void The_airplane_stays_on_the_route_while_the_map_rides_along_with_its_city()
    {
        var city = new SceneObject("City");
        city.Transform.Position = new Vector3(0, 0, 20);
        // Bound to a city, the map moves with it, so positions taken at take-off go stale as soon
        // as the city moves.
        _map.BindToCity(city);
        FlyCairoToTokyo();
        World.Run(0.1f + CairoToTokyo / 6 + 0.1f + 0.3f * CairoToTokyo);

        // Moves the city in mid-flight; an airplane steered by fixed world points would be left
        // behind, outside the range between the moved markers.
        city.Transform.Position = new Vector3(5, 2, 20);
        World.Step(2);

        var airplane = _map.Owner.FindChild("root/above/Airplane")!.Transform.Position;
        var (from, to) = (
            _map.DepartureMarker!.Target!.Transform.Position,
            _map.DestinationMarker!.Target!.Transform.Position
        );
        // Cairo lies west of Tokyo, so from.X is the smaller bound as InRange needs; the order in
        // Y is not assumed and is sorted out with Min and Max.
        Assert.InRange(airplane.X, from.X, to.X);
        Assert.InRange(airplane.Y, Math.Min(from.Y, to.Y) - 0.1f, Math.Max(from.Y, to.Y) + 0.1f);
    }

    [Fact]
    public void After_landing_the_jet_is_silent_and_at_its_old_volume()
    {
        FlyCairoToTokyo();

        World.Run(LandingSeconds + 0.1f);

        Assert.False(Jet.IsPlaying);
        // The fade ends at nothing, so the volume has to be put back after the sound stops, or the
        // next flight would begin silent.
        Assert.Equal(1, Jet.Volume);
    }

    [Fact]
    public void Hiding_the_map_in_flight_silences_the_jet_and_gives_its_volume_back()
    {
        FlyCairoToTokyo();
        // Three quarters of the way is inside the fade, where the volume is about half, so giving
        // it back is a real change.
        World.Run(0.1f + CairoToTokyo / 6 + 0.1f + 0.75f * CairoToTokyo);

        _map.Hide();

        Assert.False(Jet.IsPlaying);
        Assert.Equal(1, Jet.Volume);
        Assert.Equal(CitiesMap.STATE.HIDDEN, _map.State);
        // Runs for a whole flight's length more, to show that hiding cancelled the sequence and
        // did not merely cover it.
        World.Run(CairoToTokyo);
        Assert.False(HasLanded);
    }

    [Fact]
    public void A_click_during_the_flight_does_nothing_and_one_after_it_fades_back_to_the_campaign()
    {
        FlyCairoToTokyo();
        // Stops 0.3 seconds before landing, while the map does not yet take clicks; the map must
        // still be shown a second after this click.
        World.Run(LandingSeconds - 0.3f);
        World.Click(new Vector2(960, 540));
        World.Run(1);
        Assert.True(_map.IsShown());

        WaitUntil(() => _map.IsInteractable, seconds: 5);
        Assert.True(_map.DestinationMarker!.IsHintShown);
        // Needed before the click that counts, since the campaign it returns to asks for the top
        // bar.
        HoldTheTopBarUp();
        World.Click(new Vector2(960, 540));
        World.Run(1);

        Assert.Equal(CitiesMap.STATE.HIDDEN, _map.State);
        Assert.Equal(1, _campaignShownCount);
        Assert.False(Intro!.Owner.IsActive);
    }

    /// <summary>
    /// Both sizes have the same shape, so the layout in logical units should hold at either
    /// resolution.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void After_a_hop_across_europe_the_hint_to_go_on_stands_under_the_map_clear_of_both_cities(
        int width,
        int height
    )
    {
        World.World.Display.Resize(width, height);
        _map.Show("budapest", Country("hun"));
        World.Step();
        // Italy to Hungary is a short hop, which puts the two markers close together and leaves
        // the hint the least room.
        _map.StartUnlockTierSequence(Country("hun"), 0, Country("ita"));
        WaitUntil(() => _map.IsInteractable, seconds: 10);

        var hint = Hint();
        Assert.True(hint.Owner.IsActiveInScene, "the hint is up");
        // Viewport Y grows upwards, so the smallest value among the corners of the visible models
        // is the map's foot.
        var mapBottom = float.MaxValue;
        foreach (var model in _map.Owner.GetAllBelow<Model>().Where(model => model.Owner.IsActiveInScene))
        foreach (var corner in new[] { model.Mesh!.Bounds.Min, model.Mesh.Bounds.Max })
            mapBottom = Math.Min(mapBottom, _camera.ToViewport(model.Transform.ToWorld(corner)).Y);
        // The viewport runs from 0 to 1 and the hint's bounds are in canvas units, so the map's
        // foot is multiplied by the view's height before they are compared.
        var view = Display.LogicalSize;
        Assert.True(
            hint.Bounds.Max.Y <= mapBottom * view.Y,
            $"the hint reaches {hint.Bounds.Max.Y:0} over the map's foot at {mapBottom * view.Y:0}"
        );
        Assert.InRange(hint.Bounds.Centre.X, view.X * 0.4f, view.X * 0.6f);
        foreach (var marker in new[] { _map.DestinationMarker!, _map.DepartureMarker! })
        foreach (var part in marker.Owner.GetAllBelow<Box>().Where(box => box.Owner.IsActiveInScene))
            Assert.True(
                hint.Bounds.Intersect(part.Bounds).IsEmpty,
                $"the hint covers {marker.CityName}'s {part.Owner.Name}"
            );

        // Searches under the parent that the markers share. Inactive nodes are walked too, but
        // only an active hint matches, and Single fails if there is none or more than one.
        Box Hint() =>
            _map.DestinationMarker!.Owner.Parent!.Subtree(includeInactive: true)
                .Single(node => node.Name == "Hint" && node.IsActiveInScene)
                .Require<Box>();
    }

    [Fact]
    public void A_marker_is_locked_at_the_start_of_its_clip_and_open_at_its_end()
    {
        ShowTokyo();
        var marker = _map.DestinationMarker!;
        var lockFade = marker.Owner.FindChild("Lock")!.Require<CanvasGroup>();

        marker.SetLocked();
        Assert.Equal(1, lockFade.Alpha);

        // Jumps to the end of the clip: the lock object is still shown but fully transparent, so
        // its alpha and not IsLockShown tells whether it looks open.
        marker.SetUnlocked();
        Assert.True(marker.IsLockShown);
        Assert.Equal(0, lockFade.Alpha);

        marker.SetLocked();
        // Unlock plays the same change over time, starting from the locked pose set just above,
        // and must end at the same alpha of 0.
        marker.Unlock();
        Assert.True(marker.IsPlayingAnim());
        World.Run(2);
        Assert.False(marker.IsPlayingAnim());
        Assert.Equal(0, lockFade.Alpha);
    }

    [Fact]
    public void A_map_hidden_while_the_view_darkens_on_the_way_back_still_clears_it_over_the_campaign()
    {
        FlyCairoToTokyo();
        WaitUntil(() => _map.IsInteractable, seconds: 5);
        HoldTheTopBarUp();
        World.Click(new Vector2(960, 540));

        // Suspends the map right after the click, while the fade to dark is running. If the map
        // alone carried the fade on, the screen would stay dark, so the fade must end at 0 with
        // the campaign up.
        _map.Suspend();
        World.Run(1);

        Assert.Equal(0, ContainerHolder.Container.Require<FadeEffect>().FadeValue);
        Assert.True(Gui.Get<CampaignMMXScreen>()?.Owner.IsActive);
    }

    [Fact]
    public void A_flight_names_where_it_goes_over_the_map_until_the_map_is_put_away()
    {
        ShowTokyo();
        // The headline may be null before the first flight, and that counts as not shown.
        Assert.False(_map.Headline?.IsActive ?? false);

        FlyCairoToTokyo();
        var headline = _map.Headline!;
        Assert.True(headline.IsActive);
        Assert.Equal(
            ContainerHolder.Container.Require<KorvoLib.Localization.LocalizationData>().Get("city_tokyo"),
            headline.FindChild("City")!.Require<Label>().Text
        );

        _map.Hide();
        Assert.False(headline.IsActive);
        // Showing the map again without a flight must not bring back the headline of the last one.
        ShowTokyo();
        Assert.False(headline.IsActive);
    }

    [Fact]
    public void The_western_city_of_the_two_turns_its_name_to_the_left()
    {
        FlyCairoToTokyo();

        // Cairo at 31 E is west of Tokyo at 139 E, so the departure marker is the one that flips;
        // turning the names apart keeps them off the route between.
        Assert.True(_map.DepartureMarker!.IsTextFlipped);
        Assert.False(_map.DestinationMarker!.IsTextFlipped);
    }

    private void ShowTokyo()
    {
        _map.Show("tokyo", Country("jpn"));
        World.Step();
    }

    /// <summary>
    /// Needs the map shown with its destination first, because the sequence flies to the marker
    /// that Show has placed.
    /// </summary>
    private void FlyCairoToTokyo()
    {
        ShowTokyo();
        _map.StartUnlockTierSequence(Country("jpn"), 0, Country("egy"));
    }

    // The campaign that the map returns to brings up its top bar, which needs the whole game's services; this world has
    // only the interface, so the bar stands loaded but unfilled.
    private void HoldTheTopBarUp() => Gui.Show<PlayerStatsScreen>(GuiScreenType.Overlay, preload: true);

    private CountryDef Country(string id) => Logic.Defs.Countries.Single(country => country.Id == id);

    /// <summary>
    /// Steps the world until the condition holds or the time is used up. The condition is tested
    /// before each step, so one that already holds costs no time, and the closing assert makes
    /// running out of time a failure.
    /// </summary>
    private void WaitUntil(Func<bool> condition, float seconds)
    {
        for (var step = 0; step < seconds * Clock.StepsPerSecond && !condition(); step++)
            World.Step();
        Assert.True(condition());
    }
}
