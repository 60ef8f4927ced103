namespace Tavrel;

/// <summary>Hides and shows a rich label without taking it out of its layout.</summary>
public static class RichTextUtils
{
    public static void HideAlpha(this RichLabel text) => text.Alpha = 0;

    public static void ShowAlpha(this RichLabel text) => text.Alpha = 1;
}
