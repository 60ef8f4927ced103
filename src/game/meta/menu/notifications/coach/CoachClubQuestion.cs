/*
 * Opens the club screen from the first button, while the second only closes the box; the base
 * class ends the question after either.
 */
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The coach suggests joining a club.</summary>
public sealed class CoachClubQuestion() : CoachQuestionNotification(CoachQestionType.ClubEnter)
{
    protected override void SetData() => Prepare("tutorial_club", "in_club", "pause_continue");

    protected override void OnButtonA() =>
        _gui.Show<ClubScreen>(GuiScreenType.Screen, preload: false, addToStack: false);

    protected override void OnButtonB() => CloseBox();
}
