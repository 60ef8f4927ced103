/*
 * Checks how CustomizationDataStorage keeps flag textures by side, in three separate sets: plain,
 * HUD and versus. Setting a plain flag raises OnChangeFlag, while the other two setters stay
 * silent.
 */
namespace Tavrel.Tests;

public sealed class CustomizationDataStorageTests
{
    [Fact]
    public void A_new_flag_replaces_and_destroys_the_old_and_is_announced_each_time()
    {
        using var world = TestWorld.WithContent();
        var store = world.Add<CustomizationDataStorage>();
        var told = new List<CustomizationFlagType>();
        store.OnChangeFlag += told.Add;
        var (first, second) = (new Texture(2, 2), new Texture(2, 2));

        store.SetFlag(CustomizationFlagType.Left, first);
        store.SetFlag(CustomizationFlagType.Left, second);

        // The store owns the plain flags it is given: replacing one destroys the earlier texture,
        // so a caller must not go on using a texture it has handed over.
        Assert.Equal((false, true), (first.IsAlive, second.IsAlive));
        Assert.Same(second, store.GetFlag(CustomizationFlagType.Left));
        Assert.Null(store.GetFlag(CustomizationFlagType.Right));
        Assert.Equal([CustomizationFlagType.Left, CustomizationFlagType.Left], told);
    }

    [Fact]
    public void The_hud_and_versus_flags_are_kept_apart_and_announce_nothing()
    {
        using var world = TestWorld.WithContent();
        var store = world.Add<CustomizationDataStorage>();
        var told = 0;
        store.OnChangeFlag += _ => told++;
        var (hud, versus) = (new Texture(2, 2), new Texture(2, 2));

        // Both textures go to the same side on purpose. If the two sets shared their storage, the
        // second call would overwrite the first.
        store.SetFlagForHud(CustomizationFlagType.Right, hud);
        store.SetFlagForVsBackground(CustomizationFlagType.Right, versus);

        Assert.Equal(
            (hud, versus, 0),
            (
                store.GetFlagForHud(CustomizationFlagType.Right),
                store.GetFlagForVsBackground(CustomizationFlagType.Right),
                told
            )
        );
    }
}
