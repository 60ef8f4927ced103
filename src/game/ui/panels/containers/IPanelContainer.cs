using LoadHandler = System.Action<
    VX.Core.Engine.UI.IPanelContainer,
    VX.Core.Engine.UI.PanelGetter?,
    VX.Core.Engine.UI.Panel
>;
using ShowHandler = System.Action<VX.Core.Engine.UI.IPanelContainer, VX.Core.Engine.UI.Panel>;

namespace VX.Core.Engine.UI;

/// <summary>
/// Lets an observer follow panels. Starting tells of those that are there as if they had just come, and stopping as if
/// they had just gone.
/// </summary>
public interface IPanelContainer
{
    void StartShowedPanelCollection(ShowHandler show, ShowHandler hide);

    void StopShowedPanelCollection(ShowHandler show, ShowHandler hide);

    void StartLoadedPanelCollection(LoadHandler load, LoadHandler unload);

    void StopLoadedPanelCollection(LoadHandler load, LoadHandler unload);
}
