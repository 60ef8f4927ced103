using S;

namespace Tavrel;

// What a step lets the player press.
public abstract partial class TutorialRoundStepBase
{
    public void RestrictMovement() => InputScreen?.SetMovementRestricted(_isMovementRestricted);

    /// <summary>Only the buttons of the allowed slots can be pressed.</summary>
    public void RestrictActions()
    {
        SetActionButtonsEnabled(false);
        foreach (var slot in AllowedSlots ?? [])
            EnableSlotButton(slot, true);
    }

    public void DisableAllInput()
    {
        SetActionButtonsEnabled(false);
        InputScreen?.SetMovementRestricted(true);
    }

    /// <summary>Lights the walking button that leads to the mark: −1 backward, 1 forward, 0 neither.</summary>
    public void FocusMovementButtonByLandmark(int direction)
    {
        InputScreen?.FocusMoveBackwardButton(direction < 0);
        InputScreen?.FocusMoveForwardButton(direction > 0);
    }

    protected void SetActionButtonsEnabled(bool isEnabled)
    {
        if (InputScreen is not { } screen)
            return;

        screen.SetAttackButtonEnabled(isEnabled);
        screen.SetSpecialButtonEnabled(isEnabled);
        screen.SetParryButtonEnabled(isEnabled);
        screen.SetCriticalButtonEnabled(isEnabled);
    }

    /// <summary>Switches the button of a slot; a slot without an action button has none.</summary>
    protected void EnableSlotButton(BattleActionSlot slot, bool isEnabled) => ButtonOf(slot)?.Enable(isEnabled);

    /// <summary>Highlights or clears the button of a slot.</summary>
    protected void FocusSlotButton(BattleActionSlot slot, bool isFocus) => ButtonOf(slot)?.Focus(isFocus);

    private (Action<bool> Enable, Action<bool> Focus)? ButtonOf(BattleActionSlot slot) =>
        InputScreen is not { } screen
            ? null
            : slot switch
            {
                BattleActionSlot.SlotAttack => (screen.SetAttackButtonEnabled, screen.FocusAttackButton),
                BattleActionSlot.SlotFeint => (screen.SetSpecialButtonEnabled, screen.FocusSpecialButton),
                BattleActionSlot.SlotParry => (screen.SetParryButtonEnabled, screen.FocusParryButton),
                BattleActionSlot.SlotAttackCritical => (screen.SetCriticalButtonEnabled, screen.FocusCriticalButton),
                _ => null,
            };
}
