namespace KorvoLib.UI;

/// <summary>A screen as it was shown: an entry of the drawing order, or of the back stack.</summary>
internal sealed class GuiScreenData(SceneObject instance, Type screenClass, GuiScreenType type, bool isShortcut)
{
    public string Name { get; } = instance.Name;
    public GuiScreenType Type => type;
    public Type ScreenClass => screenClass;
    public SceneObject SceneObject => instance;
    public Component? Screen { get; } = instance.Get(screenClass);

    /// <summary>Opened from the top bar, and not from the screen before it.</summary>
    public bool IsShortcut => isShortcut;

    /// <summary>Higher for what was shown later.</summary>
    public int SerialNumber { get; set; }
}
