namespace KorvoLib.UI;

/// <summary>What has happened to a screen.</summary>
public enum ScreenEvent : byte
{
    Show = 1,
    Hide,
    ShowPreload,
    HidePreload,
    Close,
}
