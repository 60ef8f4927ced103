using KorvoLib.UI;

namespace Tavrel;

/// <summary>Lets Escape take the player back from the screen in front, as that screen's own way back does.</summary>
public sealed class BackKey : Behaviour
{
    // After the keys of the controls, so that a screen's own back button answers first.
    protected override int UpdateOrder => 1;

    protected override void OnUpdate()
    {
        if (!World.Input.WasPressed(Key.Escape) || ContainerHolder.Container.Resolve<Gui>() is not { } gui)
            return;

        WayBack(gui)?.GoBack();
    }

    /// <summary>None in a bout, while a dialog is up, while the screen takes no presses, or when its own back button has the key.</summary>
    private IReturnable? WayBack(Gui gui)
    {
        if (
            gui.AnyVisibleDialog
            || gui.TopScreen is not { } screen
            || ContainerHolder.Container.Resolve<GameBBMediator>() is not { IsInMenu: true }
        )
            return null;

        if (screen.Get<CanvasGroup>() is { Interactable: false } || !IsPointerOn())
            return null;

        if (screen.Owner.GetAllBelow<KeyShortcut>().Exists(shortcut => shortcut.Keys.Contains(Key.Escape)))
            return null;

        return screen as IReturnable;
    }

    private bool IsPointerOn() => World.Scenes.FindAll<EventDispatcher>().Exists(each => each.IsRunning);
}
