/*
 * Keeps the history that going back follows. Add ignores entries that are not of type Screen,
 * starts afresh at one of the Beginnings, and does not stack a name on itself. Pop needs at least
 * one entry and throws on an empty stack.
 */
namespace KorvoLib.UI;

/// <summary>The full screens that the player came through, the current one last.</summary>
internal sealed class BackStack
{
    private static readonly string[] Beginnings = ["MainMenuScreen", "RegistrationScreen"];
    private static readonly string[] SemiBattleScreens =
    [
        "PvpOpponentsScreen",
        "FixtureListScreen",
        "RegistrationScreen",
    ];

    private readonly List<GuiScreenData> _entries = [];

    public GuiScreenData? Top => _entries.LastOrDefault();

    public void Add(GuiScreenData screen)
    {
        if (screen.Type != GuiScreenType.Screen)
            return;

        if (Beginnings.Contains(screen.Name))
            _entries.Clear();
        _entries.Add(screen);
        DropRepeatedTop();
    }

    /// <summary>Takes the top away, and returns where that leads: to the screen itself, when it was the only one.</summary>
    public GuiScreenData Pop()
    {
        var top = _entries[^1];
        _entries.RemoveAt(_entries.Count - 1);
        // From A, B this drops B and returns A, which stays on the stack.
        return Top ?? top;
    }

    public void ClearRepeatingShortcuts(string[] exceptScreens)
    {
        // Goes from the top down, and each shortcut removes the one beneath it: A, S1, S2, S3
        // becomes A, S3. An excepted name spares its lower neighbour, not itself.
        for (var index = _entries.Count - 1; index > 0; index--)
        {
            var entry = _entries[index];
            if (entry.IsShortcut && _entries[index - 1].IsShortcut && !exceptScreens.Contains(entry.Name))
                _entries.RemoveAt(index - 1);
        }
    }

    public void ClearSemiBattleScreens()
    {
        _entries.RemoveAll(entry => SemiBattleScreens.Contains(entry.Name));
        // The removal can bring two of the same name together: X, FixtureListScreen, X becomes X,
        // X, and then X.
        DropRepeatedTop();
    }

    private void DropRepeatedTop()
    {
        if (_entries is [.., var below, var top] && below.Name == top.Name)
            _entries.RemoveAt(_entries.Count - 1);
    }
}
