namespace VX.Core.Engine.UI;

/// <summary>Where a panel is between hidden and shown. Its animator gets these numbers.</summary>
public enum PanelState
{
    Show,
    Showing,
    Hide,
    Hiding,
    ShowingAsync,
    HidingAsync,
}
