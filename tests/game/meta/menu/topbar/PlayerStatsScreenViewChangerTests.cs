/*
 * Tests how the changer sets the zone flags of the bar's context when the Gui shows a screen. Init
 * hands it the context and the rows and has to come before Gui.Show; after that the tests only
 * drive the Gui, and the flags change in response. The constructor writes two bare templates, one
 * meant to have a row and one without.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class PlayerStatsScreenViewChangerTests : InterfaceTest
{
    private readonly PlayerStatsContext _bar = new();
    private readonly PlayerStatsScreenViewChanger _changer = new();

    public PlayerStatsScreenViewChangerTests()
    {
        World.Write("screens/zones/Listed.yaml", "rect: {}\nlayer: UI\ncomponents: [CanvasGroup]");
        World.Write("screens/zones/Unlisted.yaml", "rect: {}\nlayer: UI\ncomponents: [CanvasGroup]");
    }

    [Fact]
    public void A_screen_with_a_row_shows_the_zones_of_its_row_but_never_its_style_zone()
    {
        _changer.Init(_bar, [Row("Listed", profile: true, store: false)]);
        PlayerStatsScreenViewParams? applied = null;
        void Heard(PlayerStatsScreenViewParams row) => applied = row;
        // The event is static and outlives this test, so the handler is taken off again right
        // after the single show.
        PlayerStatsScreenViewChanger.OnChangeView += Heard;

        Gui.Show("Listed", typeof(CanvasGroup), GuiScreenType.Screen, preload: false);
        PlayerStatsScreenViewChanger.OnChangeView -= Heard;

        Assert.Equal((true, false, false, false, false), Zones());
        Assert.Equal("Listed", applied?.ScreenName);
    }

    [Fact]
    public void A_screen_without_a_row_shows_the_equipment_and_store_zones_only()
    {
        _changer.Init(_bar, [Row("Listed", profile: true, store: false)]);

        Gui.Show("Unlisted", typeof(CanvasGroup), GuiScreenType.Screen, preload: false);

        // The row for Listed has its store zone off, yet the store shows here: without a row of
        // its own a screen gets the fixed fallback.
        Assert.Equal((false, true, true, false, false), Zones());
    }

    [Fact]
    public void Two_rows_for_one_screen_are_a_fault_of_the_bar()
    {
        Assert.Throws<ArgumentException>(() =>
            _changer.Init(
                _bar,
                [Row("Listed", profile: true, store: false), Row("Listed", profile: false, store: true)]
            )
        );
    }

    [Fact]
    public void A_dialog_changes_no_zone()
    {
        _changer.Init(_bar, [Row("Listed", profile: true, store: false)]);

        Gui.Show("Unlisted", typeof(CanvasGroup), GuiScreenType.Dialog, preload: false);

        // The same template shown as a Screen turns equipment and store on, as tested above, so
        // the Dialog type alone keeps all five flags false.
        Assert.Equal((false, false, false, false, false), Zones());
    }

    private (bool Profile, bool Equipment, bool Store, bool ProfileWithStyle, bool Style) Zones() =>
        (
            _bar.ShowProfileZone,
            _bar.ShowEquipmentZone,
            _bar.ShowStoreZone,
            _bar.ShowProfileWithStyle,
            _bar.ShowStyleZone
        );

    /// <summary>
    /// StyleZone is true in each row, so a false style flag in the results shows that the changer
    /// passes over it.
    /// </summary>
    private PlayerStatsScreenViewParams Row(string screen, bool profile, bool store) =>
        new()
        {
            Screen = World.World.Content.Require<Template>($"screens/zones/{screen}"),
            ProfileZone = profile,
            StoreZone = store,
            StyleZone = true,
            ProfileWithStyleZone = false,
        };
}
