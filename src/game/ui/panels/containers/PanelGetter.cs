/*
 * Spawns a panel from its template under the parent and destroys it again, at once or over several
 * frames as the description says. LoadPanel and UnloadPanel are iterators that do nothing until
 * stepped, and the caller has to step them to the end. Panel is set from spawning to destruction,
 * but IsLoaded only from the end of loading to the start of unloading.
 */
namespace VX.Core.Engine.UI;

/// <summary>Loads and unloads the panel of one description.</summary>
public sealed class PanelGetter(PanelLoadDesc desc, SceneObject parent)
{
    /// <summary>The stages of <see cref="UnloadPanel"/>.</summary>
    public const int Ending = -1,
        Destroyed = 1,
        Done = 3;

    public ActionNative<PanelGetter>? EventLoad;
    public ActionNative<PanelGetter>? EventUnload;

    public Panel? Panel { get; private set; }

    public bool IsLoaded { get; private set; }

    public void Init(Camera? camera)
    {
        // IsLoadOnStart wins over IsLoadAsync: the panel is loaded within this call.
        if (desc.IsLoadOnStart)
            LoadAtOnce(camera);
    }

    /// <summary>One step for each frame. The last value is the panel, and those before it are null.</summary>
    public IEnumerator<Panel?> LoadPanel(Camera? camera)
    {
        // With a panel whose InitAsync takes no frame, the async case gives null and then the
        // panel, so two steps. A panel that is already there is given in one.
        if (Panel == null && desc.IsLoadAsync)
        {
            yield return null;
            for (var start = Spawn().InitAsync(camera); start.MoveNext(); )
                yield return null;
            MarkLoaded();
        }
        else if (Panel == null)
        {
            LoadAtOnce(camera);
        }

        yield return Panel;
    }

    /// <summary>One step for each frame. It unloads only a panel that is described so.</summary>
    public IEnumerator<int> UnloadPanel()
    {
        if (desc is { UnloadOnHide: true, IsLoadAsync: true } && Panel is { } panel)
        {
            MarkUnloaded();
            for (var end = panel.DeInitAsync(); end.MoveNext(); )
                yield return Ending;
            panel.Owner.Destroy();
            Panel = null;
            yield return Destroyed;
        }
        else if (desc.UnloadOnHide)
        {
            DeInit();
        }

        // Without UnloadOnHide this is the only stage, and the panel stays for the next LoadPanel.
        yield return Done;
    }

    public void DeInit()
    {
        if (Panel is not { } panel)
            return;

        // Raised while Panel is still set, since the container's relay reads it from the getter.
        MarkUnloaded();
        panel.DeInitSync();
        panel.Owner.IsActive = false;
        panel.Owner.Destroy();
        Panel = null;
    }

    private Panel Spawn() =>
        Panel = parent.World.Content.Require<Template>(desc.PanelPath).Spawn(parent).Require<Panel>();

    private void LoadAtOnce(Camera? camera)
    {
        Spawn().InitSync(camera);
        MarkLoaded();
    }

    private void MarkLoaded()
    {
        IsLoaded = true;
        EventLoad.SafeInvoke(this);
    }

    private void MarkUnloaded()
    {
        IsLoaded = false;
        EventUnload.SafeInvoke(this);
    }
}
