/*
 * Passes a whole tutorial by sending one command for each declared value of its flags enum, rather
 * than one command for all. BuildTutorial offers both tours as buttons.
 */
using S;
using VX.Core.Engine;

namespace Tavrel;

// The "Tutorial" submenu: every step of either tour marked as passed.
public sealed partial class ZovDebugMenu
{
    public void SkipNewPlayerTutorial()
    {
        // Order sends the steps from the lowest enum value to the highest, whatever their order of
        // declaration.
        foreach (var flag in Enum.GetValues<MetaTutorialNewPlayersFlags>().Order())
            _commands.ExecuteCommand(new CommandSetNewPlayerMetaTutorialStepPassed { flag = flag });
    }

    public void SkipOldPlayerTutorial()
    {
        foreach (var flag in Enum.GetValues<MetaTutorialOldPlayersFlags>().Order())
            _commands.ExecuteCommand(new CommandSetOldPlayerMetaTutorialStepPassed { flag = flag });
    }

    private void BuildTutorial()
    {
        var menu = new DebugSubMenu(this, "Tutorial");
        Root.Add(menu);
        menu.Add("Skip new player tutorial", SkipNewPlayerTutorial);
        menu.Add("Skip old player tutorial", SkipOldPlayerTutorial);
    }
}
