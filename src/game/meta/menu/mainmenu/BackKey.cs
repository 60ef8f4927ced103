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

    // What was in front in the last step. A dialog or a screen over the menu may have been closed by this very
    // Escape, through its own way out; the menu then asks nothing.
    private bool _dialogWasUp;
    private Component? _lastInFront;

    // After the keys of the controls, so that a screen's own back button answers first.
    protected override int UpdateOrder => 1;

    protected override void OnUpdate()
    {
        if (ContainerHolder.Container.Resolve<Gui>() is not { } gui)
            return;

        if (World.Input.WasPressed(Key.Escape) && TakesTheKey(gui, out var screen))
        {
            if (screen is not MainMenuScreen)
                (screen as IReturnable)?.GoBack();
            else if (!_dialogWasUp && ReferenceEquals(_lastInFront, screen))
                AskToLeave();
        }

        _dialogWasUp = gui.AnyVisibleDialog;
        _lastInFront = gui.TopScreen;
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
