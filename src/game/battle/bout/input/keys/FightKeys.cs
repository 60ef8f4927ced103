using KorvoLib.UI;
using S;
using VX.Core.Engine;

namespace Tavrel;

/// <summary>
/// Presses the fight's buttons from the keyboard: those of the screen when it is shown, else buttons of its own that
/// reach the player's fighter the same way. Keys count only during the fight and while the window has focus;
/// Escape and P pause, during the fight and while a round's banner shows, and so does leaving the window.
/// </summary>
public sealed class FightKeys : InitableBehaviour
{
    private const string ContainerScreenName = "BattleInputContainerScreen";
    private const int SabreActionCount = 1;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private CompositeInput? _input;

    [Dependency]
    private GamePause? _pause;

    private readonly FightButtonsInput _ownButtons = new();
    private IFightButtons? _pressing;
    private bool _isOwnAttached;
    private bool _isBackwardHeld;
    private bool _isForwardHeld;

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        if (
            _mediator is { IsInFight: true } or { IsInRoundStart: true }
            && (IsPauseKeyPressed(Key.Escape) || IsPauseKeyPressed(Key.P))
        )
            TogglePause();

        var target = IsListening ? FindTarget() : null;
        if (target != _pressing)
            SwitchTo(target);

        if (_pressing == null)
            return;

        PressWalking(_pressing);
        if (_pause is not { IsPaused: true })
            PressActions(_pressing);
    }

    protected override void OnDestroy()
    {
        SwitchTo(null);
        base.OnDestroy();
    }

    // Leaving the window pauses the fight, and coming back to it counts as coming back to the game; duels aside.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            _mediator?.OnApplicationPause(false);
        else
            _mediator?.PauseFight();
    }

    // A box's shortcuts run before this, so a press that has just closed a box is that box's alone.
    private bool IsPauseKeyPressed(Key key) => World.Input.WasPressed(key) && !KeyShortcut.HasTaken(World, key);

    private bool IsListening => _mediator is { IsInFight: true } && World.HasFocus && _input != null;

    // A dialog on top takes the key, unless it is the pause's own.
    private void TogglePause()
    {
        if (_gui?.Get<BattleInputContainerScreen>(ContainerScreenName) is { InputScreen: { } screen })
        {
            // The key is the pause button's: while a lesson has switched that off, the key does nothing either.
            if (screen.PauseSceneObject?.Get<CustomButton>() is not { Enabled: false })
                screen.TogglePause();
        }
        else if (_pause != null)
            GamePauseScreen.TogglePause(_gui, _pause, _mediator?.BattleMode ?? default, exitEnabled: true);
    }

    private IFightButtons FindTarget()
    {
        var screen = _gui?.Get<IBattleInputContainer>(ContainerScreenName)?.InputScreen;
        if (screen is IFightButtons buttons)
            return buttons;

        _ownButtons.ActionCount =
            _mediator?.BattleMode == CampaignEventType.CampaignEventTypeSabre ? SabreActionCount : 4;
        return _ownButtons;
    }

    // Held buttons are let go on the old target, so a fighter never keeps walking on a key nobody holds.
    private void SwitchTo(IFightButtons? target)
    {
        if (_pressing != null)
            ReleaseWalking(_pressing);

        if (_isOwnAttached && target != _ownButtons)
        {
            _input?.RemoveInput(_ownButtons);
            _isOwnAttached = false;
        }

        if (!_isOwnAttached && target == _ownButtons)
        {
            _input?.AddInput(_ownButtons);
            _isOwnAttached = true;
        }

        _pressing = target;
    }

    private void PressWalking(IFightButtons buttons)
    {
        var (backward, forward) = (IsWalkHeld(-1), IsWalkHeld(1));
        if (backward != _isBackwardHeld)
        {
            _isBackwardHeld = backward;
            buttons.ClickLeft(backward);
        }

        if (forward != _isForwardHeld)
        {
            _isForwardHeld = forward;
            buttons.ClickRight(forward);
        }
    }

    private void ReleaseWalking(IFightButtons buttons)
    {
        if (_isBackwardHeld)
            buttons.ClickLeft(false);
        if (_isForwardHeld)
            buttons.ClickRight(false);
        (_isBackwardHeld, _isForwardHeld) = (false, false);
    }

    private void PressActions(IFightButtons buttons)
    {
        foreach (var key in FightKey.All)
        {
            if (key.ActionIndex >= 0 && World.Input.WasPressed(key.Key))
                buttons.ClickAction(key.ActionIndex);
        }
    }

    private bool IsWalkHeld(int walk)
    {
        foreach (var key in FightKey.All)
        {
            if (key.Walk == walk && World.Input.IsHeld(key.Key) && !DebugMenuHotkey.Takes(World.Input, key.Key))
                return true;
        }

        return false;
    }
}
