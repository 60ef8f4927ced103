using KorvoLib.UI;

namespace Tavrel;

/// <summary>
/// Lets Escape take the player back from the screen in front, as that screen's own way back does. The main menu has
/// nowhere further back to go, so there Escape asks whether to leave the game.
/// </summary>
public sealed class BackKey : Behaviour
{
    public const string LeaveCaption = "leave_game_caption";
    public const string LeaveDescription = "leave_game_description";
    public const string LeaveButton = "leave_game_quit";
    public const string StayButton = "common_cancel";

    // A dialog up in the last step: its own way out may have closed it on this Escape already.
    private bool _dialogWasUp;

    // After the keys of the controls, so that a screen's own back button answers first.
    protected override int UpdateOrder => 1;

    protected override void OnUpdate()
    {
        if (ContainerHolder.Container.Resolve<Gui>() is not { } gui)
            return;

        if (World.Input.WasPressed(Key.Escape) && !_dialogWasUp && TakesTheKey(gui, out var screen))
        {
            if (screen is MainMenuScreen)
                AskToLeave();
            else
                (screen as IReturnable)?.GoBack();
        }

        _dialogWasUp = gui.AnyVisibleDialog;
    }

    /// <summary>Not in a bout, while a dialog is up, while the screen takes no presses, or when its own back button has the key.</summary>
    private bool TakesTheKey(Gui gui, out Component? screen)
    {
        screen = gui.TopScreen;
        if (
            gui.AnyVisibleDialog
            || screen == null
            || ContainerHolder.Container.Resolve<GameBBMediator>() is not { IsInMenu: true }
        )
            return false;

        if (screen.Get<CanvasGroup>() is { Interactable: false } || !IsPointerOn())
            return false;

        return !screen.Owner.GetAllBelow<KeyShortcut>().Exists(shortcut => shortcut.Keys.Contains(Key.Escape));
    }

    private void AskToLeave() =>
        MessageBoxScreen.Show(LeaveCaption, LeaveDescription, LeaveButton, StayButton, World.RequestQuit);

    private bool IsPointerOn() => World.Scenes.FindAll<EventDispatcher>().Exists(each => each.IsRunning);
}
