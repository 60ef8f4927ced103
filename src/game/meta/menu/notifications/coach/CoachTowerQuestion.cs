/*
 * Opens the leaderboard screen from the first button, while the second only closes the box; the
 * base class ends the question after either.
 */
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The coach suggests climbing the tower.</summary>
public sealed class CoachTowerQuestion() : CoachQuestionNotification(CoachQestionType.TowerEnter)
{
    protected override void SetData() => Prepare("tutorial_tower", "in_tower", "pause_continue");

    protected override void OnButtonA() =>
        _gui.Show<LeaderboardScreen>(GuiScreenType.Screen, preload: false, addToStack: false);

    protected override void OnButtonB() => CloseBox();
}
