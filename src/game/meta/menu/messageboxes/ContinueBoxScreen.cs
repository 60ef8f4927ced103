namespace Tavrel;

/// <summary>A message box that is left through a control of its template, and not by a press anywhere.</summary>
public abstract class ContinueBoxScreen : MessageBoxScreen
{
    /// <summary>Completes the text if it is still being revealed, and otherwise goes on, once the box may be left.</summary>
    public void Continue()
    {
        if (!IsHideBlockedByAnim && !TrySkipTextAnimation() && IsAutoHide)
            HideAndRun(OnTapAnywhere);
    }

    // Only Continue goes on.
    public override void OnPress(PointerEvent pointer) { }
}
