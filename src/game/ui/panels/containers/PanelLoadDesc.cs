namespace VX.Core.Engine.UI;

/// <summary>Where a panel's template is, and when it is loaded and unloaded.</summary>
public sealed class PanelLoadDesc
{
    public string PanelPath { get; set; } = "prefabs/scripts/ui/";

    /// <summary>Loading and unloading take several frames.</summary>
    public bool IsLoadAsync { get; set; }

    public bool IsLoadOnStart { get; set; }

    public bool UnloadOnHide { get; set; }
}
