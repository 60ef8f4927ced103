namespace VX.Core.Engine.UI;

/// <summary>Questions about a panel's state.</summary>
public static class PanelStateExt
{
    extension(PanelState state)
    {
        /// <summary>A panel that is showing asynchronously does not count.</summary>
        public bool IsVisible() => state is PanelState.Show or PanelState.Showing;

        public bool IsShow() => state is PanelState.Show;

        public bool IsHide() => state is PanelState.Hide;

        public bool IsShowing() => state is PanelState.Showing or PanelState.ShowingAsync;

        public bool IsHiding() => state is PanelState.Hiding or PanelState.HidingAsync;
    }
}
