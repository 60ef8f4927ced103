/*
 * Checks the graphics level, the frame-rate target and the scene parts that go on and off with the
 * level. Every test has a world of its own and, where the platform matters, registers the device
 * settings before adding the manager, since the starting values depend on them. The outcome is
 * read from the manager, the display, the preferences or the part's child object.
 */
using KorvoLib.QualitySwitcher;

namespace Tavrel.Tests;

public sealed class QualitySettingsManagerTests
{
    [Theory]
    [InlineData(DevicePlatform.Desktop, 2)]
    [InlineData(DevicePlatform.IPhone, 2)]
    [InlineData(DevicePlatform.Android, 0)]
    public void Until_the_player_chooses_a_phone_like_android_runs_lowest_and_the_rest_highest(
        DevicePlatform platform,
        int level
    )
    {
        using var world = new TestWorld();
        ContainerHolder.Container.RegisterInstance(new DeviceSettings { Platform = platform });

        Assert.Equal(level, world.Add<QualitySettingsManager>().CurrentQuality);
    }

    /// <summary>
    /// The display's level is set before the manager is added, which must take it over: Low gives 0
    /// and High gives 2.
    /// </summary>
    [Theory]
    [InlineData(Engine.Quality.Low, 0)]
    [InlineData(Engine.Quality.High, 2)]
    public void Until_the_player_chooses_a_desktop_runs_at_the_level_its_window_opened_at(
        Engine.Quality opened,
        int level
    )
    {
        using var world = new TestWorld();
        ContainerHolder.Container.RegisterInstance(new DeviceSettings { Platform = DevicePlatform.Desktop });
        world.World.Display.Quality = opened;

        Assert.Equal(level, world.Add<QualitySettingsManager>().CurrentQuality);
    }

    [Fact]
    public void A_chosen_level_holds_on_any_platform_and_is_drawn()
    {
        using var world = new TestWorld();
        ContainerHolder.Container.RegisterInstance(new DeviceSettings { Platform = DevicePlatform.Android });
        var manager = world.Add<QualitySettingsManager>();

        // Android would start at 0, so a 1 here can come only from the choice. The display must
        // follow with Medium.
        manager.SetQualityByUserChoice(1);

        Assert.Equal(1, manager.CurrentQuality);
        Assert.Equal(Engine.Quality.Medium, world.World.Display.Quality);
        Assert.Equal(1000, QualitySettingsManager.MaximumShaderDetail);
    }

    /// <summary>
    /// The setter limits the value before storing it: 200 becomes 120, 5 becomes 10, and 45 passes
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(200, 120)]
    [InlineData(5, 10)]
    [InlineData(45, 45)]
    public void A_new_frame_rate_target_is_kept_between_10_and_120_and_stored(int asked, int applied)
    {
        using var world = new TestWorld();
        var manager = world.Add<QualitySettingsManager>();

        manager.TargetFramerate = asked;

        Assert.Equal(applied, world.World.Display.TargetFrameRate);
        Assert.Equal(applied, world.World.Preferences.GetInt(QualitySettingsManager.TargetFrameratePrefName));
    }

    /// <summary>
    /// A null platform means that no device settings are registered, which gives 30 as on Android.
    /// A stored value goes before the platform's default and is not limited at start, so 200 stays
    /// 200; the limits belong to the setter.
    /// </summary>
    [Theory]
    [InlineData(null, null, 30)]
    [InlineData(DevicePlatform.Android, null, 30)]
    [InlineData(DevicePlatform.Desktop, null, 60)]
    [InlineData(DevicePlatform.Desktop, 45, 45)]
    [InlineData(null, 200, 200)]
    public void At_start_the_stored_target_is_applied_as_it_stands_and_a_desktop_starts_at_60(
        DevicePlatform? platform,
        int? stored,
        int applied
    )
    {
        using var world = new TestWorld();
        if (platform is { } kind)
            ContainerHolder.Container.RegisterInstance(new DeviceSettings { Platform = kind });
        if (stored is { } value)
            world.World.Preferences.SetInt(QualitySettingsManager.TargetFrameratePrefName, value);
        var manager = world.Add<QualitySettingsManager>();

        // The stored value and the platform must be in place before this call, which applies the
        // target to the display.
        manager.OnInitDone();

        Assert.Equal(applied, world.World.Display.TargetFrameRate);
        Assert.Equal(applied, manager.TargetFramerate);
    }

    /// <summary>
    /// With a least level of 2, the part is off at 1 and on at 2; inverting swaps the two.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1, false)]
    [InlineData(2, false, 2, true)]
    [InlineData(2, true, 1, true)]
    [InlineData(2, true, 2, false)]
    public void A_dependent_part_is_on_from_its_level_or_below_it_when_inverted(
        int least,
        bool invert,
        int level,
        bool on
    )
    {
        using var world = new TestWorld();
        var manager = world.Add<QualitySettingsManager>();
        ContainerHolder.Container.RegisterInstance(manager);
        // In this raw string single braces belong to the YAML and double ones insert a value. The
        // bool is put in lower case because C# writes it as "True".
        var part = world.Spawn(
            $$"""
            children: [{id: shown}]
            components: [QualityDependent: {dependentSceneObjects: ["@shown"], minQualityToEnable: {{least}}, invert: {{invert.ToString().ToLowerInvariant()}}}]
            """
        );
        part.Get<QualityDependent>()!.OnInitDone();

        // The level changes after the part is initialised, so the part has to follow the manager
        // and not just read the level once.
        manager.SetQualityByUserChoice(level);

        Assert.Equal(on, part.Children[0].IsActive);
    }

    [Fact]
    public void A_platform_that_a_part_leaves_out_keeps_it_off_at_every_level()
    {
        using var world = new TestWorld();
        ContainerHolder.Container.RegisterInstance(new DeviceSettings { Platform = DevicePlatform.Android });
        var manager = world.Add<QualitySettingsManager>();
        ContainerHolder.Container.RegisterInstance(manager);
        var part = world.Spawn(
            """
            children: [{id: shown}]
            components: [QualityDependent: {dependentSceneObjects: ["@shown"], excludedPlatforms: [Android]}]
            """
        );
        part.Get<QualityDependent>()!.OnInitDone();

        // The highest level used here, so the part can be off only because its platform is
        // excluded.
        manager.SetQualityByUserChoice(2);

        Assert.False(part.Children[0].IsActive);
    }
}
