using System.Threading;

namespace VX.Core.Engine;

/// <summary>
/// Left Alt with D, the key that opens and closes a developers' menu. While a menu is alive the key is the menu's, so
/// that other code reading the keyboard can leave it alone.
/// </summary>
public static class DebugMenuHotkey
{
    public const Key Modifier = Key.LeftAlt;
    public const Key Letter = Key.D;

    private static int s_aliveMenus;

    /// <summary>There is a menu, and the key is held with the menu's modifier.</summary>
    public static bool Takes(InputState input, Key key) =>
        key == Letter && input.IsHeld(Modifier) && Volatile.Read(ref s_aliveMenus) > 0;

    internal static void MenuStarted() => Interlocked.Increment(ref s_aliveMenus);

    internal static void MenuEnded() => Interlocked.Decrement(ref s_aliveMenus);
}
