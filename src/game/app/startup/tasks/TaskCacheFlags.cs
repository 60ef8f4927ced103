using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Draws the world map and the flags marked for it into the texture cache ahead of need, a few at a time, so that
/// the first look at the map or a flag reads a cache file instead of drawing a picture.
/// </summary>
public sealed class TaskCacheFlags : StartUpTask
{
    private const string MapFolder = "Misc";
    private const string MapId = "map";
    private const int MapWidth = 1920;
    private const int MapHeight = 1140;
    private const float Pause = 0.1f;

    // How many flags are drawn between two pauses.
    private const int FlagsAtATime = 5;

    [Dependency]
    private Definitions _definitions = null!;

    [Dependency]
    private UpdateProvider _updates = null!;

    protected override void Start() => _updates.StartRoutine(CacheAll());

    private IEnumerator<Wait> CacheAll()
    {
        yield return Wait.Seconds(Pause);
        yield return Wait.Seconds(Pause);
        TextureCache.CacheTexture(MapFolder, MapId, MapWidth, MapHeight, TextureFormat.RGB565);
        var banners = _definitions.Banners;
        for (var index = 0; index < banners.Count; index++)
        {
            if (banners[index] is { SelectionBlocked: false, CacheOnStart: true } banner)
                TextureCache.CacheTexture(
                    TextureCache.FlagsFolder,
                    banner.Id,
                    TextureCache.FlagWidth,
                    TextureCache.FlagHeight,
                    TextureFormat.RGB565
                );

            // The engine lets go of a drawn picture as soon as nothing holds it, so a pause is all it needs.
            if (index % FlagsAtATime == 0)
                yield return Wait.Seconds(Pause);
        }

        yield return Wait.Seconds(Pause);
        Complete();
    }
}
