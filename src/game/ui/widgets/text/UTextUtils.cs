namespace KorvoLib.Utils;

/// <summary>Hides and shows a plain label without taking it out of its layout.</summary>
public static class UTextUtils
{
    public static void HideAlpha(this Label text) => text.Alpha = 0;

    public static void ShowAlpha(this Label text) => text.Alpha = 1;
}
