namespace KorvoLib.UI;

/// <summary>The layer of a screen. Later ones are drawn over earlier ones.</summary>
public enum GuiScreenType
{
    Background,

    /// <summary>A full screen. Showing one hides the current one, and only these are kept on the back stack.</summary>
    Screen,

    /// <summary>A screen of a bout: as exclusive as a full screen, but never gone back to.</summary>
    InBattleScreen,
    Permanent,
    Overlay,
    Loading,

    /// <summary>All that lies under the topmost one is dimmed.</summary>
    Dialog,
    Achievement,
}
