/*
 * Changes shadows, screen refresh and blob-shadow projectors while the game runs.
 * BuildRenderingUtils, called from Init, turns the two tables into one button for each row, next
 * to fixed entries and a label with the current quality. Most buttons write directly to
 * World.Display; the projector buttons go through SetProjectorState, which searches the loaded
 * scenes at each click.
 */
using KorvoLib.QualitySwitcher;
using VX.Core.Engine;

namespace Tavrel;

// The "Rendering" submenu: the engine's quality settings, changed for this run.
public sealed partial class ZovDebugMenu
{
    public const string NoProjectorsMessage =
        "No projector in the loaded scenes: this arena draws real shadows instead.";

    private static readonly (string Name, int Size)[] ShadowResolutions =
    [
        ("Low", 512),
        ("Medium", 1024),
        ("High", 2048),
        ("VeryHigh", 4096),
    ];

    private static readonly (string Name, ShadowKind Kind)[] ShadowKinds =
    [
        ("All", ShadowKind.Soft),
        ("Disable", ShadowKind.None),
        ("HardOnly", ShadowKind.Hard),
    ];

    /// <summary>Shows or hides the blob-shadow projectors of the loaded scenes; says so when there is none.</summary>
    public void SetProjectorState(bool isActive)
    {
        var projectors = World
            .Scenes.FindAll<ShadowProjectorAligner>()
            .Select(each => each.Projector)
            .OfType<Renderer>();
        var found = 0;
        foreach (var projector in projectors)
        {
            projector.Owner.IsActive = isActive;
            found++;
        }

        if (found == 0)
            Debug.Log(NoProjectorsMessage);
    }

    /// <summary>1 waits for the screen's refresh, 0 does not.</summary>
    public void SetVSyncState(int state) => World.Display.WaitsForRefresh = state > 0;

    private void BuildRenderingUtils()
    {
        var menu = new DebugSubMenu(this, "Rendering");
        Root.Add(menu);
        // The manager is resolved at each draw, so the label follows a quality change made
        // elsewhere.
        menu.Add(() =>
            "Current Quality: " + ContainerHolder.Container.Require<QualitySettingsManager>().CurrentQuality
        );
        menu.Add("Enable Projectors", () => SetProjectorState(true));
        menu.Add("Disable Projectors", () => SetProjectorState(false));
        menu.Add("Enable VSync", () => World.Display.WaitsForRefresh = true);
        menu.Add("Disable VSync", () => World.Display.WaitsForRefresh = false);
        // Each pass of the loop has its own size, so each button keeps the value of its row.
        foreach (var (name, size) in ShadowResolutions)
            menu.Add("Shadow Resolution: " + name, () => World.Display.ShadowSize = size);

        foreach (var (name, kind) in ShadowKinds)
            menu.Add("Shadows: " + name, () => World.Display.Shadows = kind);
    }
}
