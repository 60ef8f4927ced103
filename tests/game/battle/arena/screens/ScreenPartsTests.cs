/*
 * Checks small screen components one at a time, each in a bare test world without a bout. A test
 * spawns a component from a short scene text or creates it directly, lets game time pass with Step
 * or Run, and then reads the state it has reached. The test runner makes a new instance of the
 * class for every case, so no case sees the world of another, and Dispose closes that world
 * afterwards.
 */
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class ScreenPartsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_photo_key_works_only_in_a_developer_s_build(bool isDebugUI, bool written)
    {
        ContainerHolder.Container.RegisterInstance(new Config { IsDebugUI = isDebugUI });
        _world.Spawn("components: [Camera, UIScreenshooter]");
        _world.Step();

        _world.Press(Key.S);
        _world.Run(0.5f);

        Assert.Equal(written, _world.World.Data.Exists(UIScreenshooter.FileName));
    }

    [Fact]
    public void A_frame_time_average_moves_a_tenth_of_the_way_each_frame()
    {
        var fps = _world.Spawn("components: [Label, FpsDisplay: {label: \"@:Label\"}]");

        // One frame lasts a sixtieth of a second, 16.67 ms. An average that starts at zero and
        // moves a tenth of the way shows 1.67 ms, which is 600 frames a second.
        _world.Step();

        Assert.Equal("1.7 ms (600 fps)", fps.Require<Label>().Text);
    }

    /// <summary>
    /// The two halves round in different directions, 2.5 down to 2 and 3.5 up to 4, which ordinary
    /// rounding up would not give.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 3)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void A_stopwatch_rounds_to_whole_seconds_and_a_half_to_the_even_one(float seconds, int shown)
    {
        var watch = new StatTimer();

        _world.Run(seconds);

        Assert.Equal(shown, watch.TimeSinceStart);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_low_focus_picture_gets_its_colour_back_when_switched_off_only_once_it_has_started(
        bool started,
        bool restored
    )
    {
        var red = new Colour(0.9f, 0.2f, 0.3f);
        var low = _world.Spawn("components: [Image, LowFocusItem]");
        // Without this step the component has not started when it is switched off, and the red
        // must then stay.
        if (started)
            _world.Step();

        low.Require<Image>().Colour = red;
        low.IsActive = false;

        Assert.Equal(restored ? Colour.White : red, low.Require<Image>().Colour);
    }

    [Fact]
    public void A_tap_zone_waits_for_its_circle_and_then_a_tenth_of_a_second_for_the_tap()
    {
        var zone = Zone();

        // After 0.4 s the circle has closed from 100 to 80, so this press comes too soon and must
        // leave the zone growing. At 0.85 s the zone is waiting, and at 1 s its window, from 0.8
        // to 0.9 s, is over.
        _world.Run(0.4f);
        zone.OnPress(default);
        var early = zone.State;
        _world.Run(0.45f);
        var waiting = zone.State;
        _world.Run(0.15f);

        Assert.Equal((ZoneState.Growing, ZoneState.WaitingTap), (early, waiting));
        Assert.Equal(ZoneState.Failed, zone.State);
    }

    [Fact]
    public void A_tap_in_time_succeeds_and_a_frozen_zone_changes_no_more()
    {
        var (tapped, frozen) = (Zone(), Zone());
        var successes = 0;
        tapped.OnSuccess += () => successes++;

        // Both zones are now inside the window for the tap. The further second would fail a zone
        // that was still waiting, so it shows that the tap and the freeze are final.
        _world.Run(0.85f);
        tapped.OnPress(default);
        frozen.Freeze();
        _world.Run(1);

        Assert.Equal((ZoneState.Success, 1), (tapped.State, successes));
        Assert.Equal(ZoneState.Frozen, frozen.State);
    }

    // The circle starts at 100 and closes on its target of 60 at 50 a second: it arrives after 0.8 s.
    private RandomZoneElement Zone() =>
        _world
            .Spawn(
                """
                rect: {size: 120}
                components:
                  - RandomZoneElement: {bigCircle: "@big:Image", centerFill: "@fill:Image", mainCircle: "@main:Image", minSize: 100, maxSize: 100, minSpeed: 50, maxSpeed: 50}
                children:
                  - {id: big, rect: {size: 60}, components: [Image]}
                  - {id: fill, components: [Image]}
                  - {id: main, components: [Image]}
                """
            )
            .Require<RandomZoneElement>();
}
