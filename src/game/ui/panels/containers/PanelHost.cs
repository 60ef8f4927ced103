/*
 * Holds the current panel of a host, ticks it, and passes panel notices to observers. Subclasses
 * set CurrentPanel, list their panels in LoadedPanels and raise the internal events themselves.
 * Starting a collection subscribes and then replays what is there now, and stopping reports it as
 * gone before it unsubscribes. An observer must therefore stop with the same delegates that it
 * started with.
 */
using Tavrel;
using LoadHandler = System.Action<
    VX.Core.Engine.UI.IPanelContainer,
    VX.Core.Engine.UI.PanelGetter?,
    VX.Core.Engine.UI.Panel
>;
using ShowHandler = System.Action<VX.Core.Engine.UI.IPanelContainer, VX.Core.Engine.UI.Panel>;

namespace VX.Core.Engine.UI;

/// <summary>A singleton that shows one panel at a time, and tells observers of its panels.</summary>
public abstract class PanelHost<T> : SingletonSceneObject<T>, ITickable, IPanelContainer
    where T : PanelHost<T>
{
    protected ActionNative<IPanelContainer, Panel>? EventPanelShowInternal;
    protected ActionNative<IPanelContainer, Panel>? EventPanelHideInternal;
    protected ActionNative<IPanelContainer, PanelGetter?, Panel>? EventPanelLoadInternal;
    protected ActionNative<IPanelContainer, PanelGetter?, Panel>? EventPanelUnloadInternal;

    /// <summary>
    /// Runs once for each closed type, so each host gets a path that ends in its own class name.
    /// </summary>
    static PanelHost() => GetTemplatePath = $"prefabs/scripts/UI/panel_conatainers/{typeof(T).Name}";

    /// <summary>Is given to each panel as it is loaded.</summary>
    public static Camera? Camera
    {
        // Kept in a system of the current world. Setting it does not reach panels that are
        // initialised already; those were given the earlier camera in their Init.
        get => World.Current.Get<Shared>().Camera;
        set => World.Current.Get<Shared>().Camera = value;
    }

    public Panel? CurrentPanel { get; protected set; }

    protected abstract IEnumerable<(PanelGetter? Getter, Panel Panel)> LoadedPanels { get; }

    /// <summary>
    /// Null while the panel is hiding or ShowingAsync, as IsVisible takes only Show and Showing.
    /// </summary>
    protected Panel? VisiblePanel => CurrentPanel?.State.IsVisible() == true ? CurrentPanel : null;

    public virtual void Tick() => CurrentPanel?.Tick();

    public void StartShowedPanelCollection(ShowHandler show, ShowHandler hide)
    {
        EventPanelShowInternal += show;
        EventPanelHideInternal += hide;
        if (VisiblePanel is { } panel)
            show(this, panel);
    }

    public void StopShowedPanelCollection(ShowHandler show, ShowHandler hide)
    {
        if (VisiblePanel is { } panel)
            hide(this, panel);
        EventPanelShowInternal -= show;
        EventPanelHideInternal -= hide;
    }

    public void StartLoadedPanelCollection(LoadHandler load, LoadHandler unload)
    {
        EventPanelLoadInternal += load;
        EventPanelUnloadInternal += unload;
        foreach (var (getter, panel) in LoadedPanels)
            load(this, getter, panel);
    }

    public void StopLoadedPanelCollection(LoadHandler load, LoadHandler unload)
    {
        foreach (var (getter, panel) in LoadedPanels)
            unload(this, getter, panel);
        EventPanelLoadInternal -= load;
        EventPanelUnloadInternal -= unload;
    }

    private sealed class Shared : WorldSystem
    {
        public Camera? Camera { get; set; }
    }
}
