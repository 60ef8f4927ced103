using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>
/// Posts the left mouse button, also a click that begins and ends within one frame. Raylib keeps only the button's
/// latest state, so while the button is up that state is marked as down: a click then shows as a release. A real press
/// still shows, through the touch that Raylib derives from it.
/// </summary>
internal sealed class MainButton
{
    private const uint ButtonDownEvent = 6;

    private bool _isHeld;

    public void Poll(InputState input)
    {
        bool isReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);

        // A double click on the title bar resizes the window and sends it only the last release.
        if (!_isHeld && (Raylib.IsMouseButtonPressed(MouseButton.Left) || (isReleased && !Raylib.IsWindowResized())))
        {
            _isHeld = true;
            input.PostDown(Key.Pointer);
        }

        if (_isHeld && isReleased)
        {
            _isHeld = false;
            input.PostUp(Key.Pointer);
        }

        // Its first parameter, left at 0, is the left button.
        if (!_isHeld)
            Raylib.PlayAutomationEvent(new AutomationEvent { Type = ButtonDownEvent });
    }
}
