namespace Tavrel.Desktop;

/// <summary>The system has no screen, or no graphics driver, to open a window with.</summary>
public sealed class NoDisplayException()
    : Exception("Tavrel cannot open a window: there is no display, or it lacks OpenGL 3.3.");
