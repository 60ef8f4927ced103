namespace VX.Core.Engine;

/// <summary>What the developers' tools share for placing things on the immediate interface.</summary>
public static class ImmediateGuiUtils
{
    /// <summary>
    /// Fractions of the screen to the immediate interface's points. Those stay the same whatever the window's size, so
    /// a rectangle lands where it should on any window.
    /// </summary>
    public static Rect ConvertToScreenRect(Rect fractions)
    {
        var (width, height) = (Display.LogicalSize.X, Display.LogicalSize.Y);
        return new Rect(fractions.X * width, fractions.Y * height, fractions.Width * width, fractions.Height * height);
    }
}
