using KorvoLib.UI;

namespace Tavrel;

/// <summary>The base of the bout's short screens: it tells its listeners when it closes, then hides its screen.</summary>
public abstract class BaseScreenModel : Behaviour
{
    [Dependency]
    protected Gui Gui = null!;

    private bool _holdsHudFocus;

    /// <summary>Raised with the screen, before it is hidden.</summary>
    public event Action<BaseScreenModel> OnClose = delegate { };

    /// <summary>Fills the fields that the container provides.</summary>
    public virtual void InitParent() => ContainerHolder.Container.BuildUp(GetType(), this);

    public void Close() => Hide();

    /// <summary>Tells the listeners, then hides the screen; it stays loaded for the next time.</summary>
    public void Hide()
    {
        OnClose(this);
        (Gui ?? ContainerHolder.Container.Resolve<Gui>())?.Hide(Owner);
    }

    /// <summary>Lifts the bout's display above every screen until <see cref="ReleaseHudFocus"/>.</summary>
    protected void HoldHudFocus()
    {
        Gui.FocusScreen<HUDScreen>();
        _holdsHudFocus = true;
    }

    protected void ReleaseHudFocus()
    {
        if (!_holdsHudFocus)
            return;

        _holdsHudFocus = false;
        Gui.ResetFocusScreen(false);
    }

    // Hidden before its time (the bout was left), it must not leave the display above every later dialog.
    protected override void OnDisable() => ReleaseHudFocus();
}
