using S;

namespace Tavrel;

// What a step lets the player press.
public abstract partial class TutorialRoundStepBase
{
    public void RestrictMovement() => InputScreen?.SetMovementRestricted(_isMovementRestricted);

    /// <summary>Only the buttons of the allowed slots can be pressed.</summary>
    public void RestrictActions()
    {
        if (InputScreen is not { } screen)
            return;

        screen.SetAttackButtonEnabled(false);
        screen.SetSpecialButtonEnabled(false);
        screen.SetParryButtonEnabled(false);
        screen.SetCriticalButtonEnabled(false);
        foreach (var slot in AllowedSlots ?? [])
        {
            switch (slot)
            {
                case BattleActionSlot.SlotAttack:
                    screen.SetAttackButtonEnabled(true);
                    break;
                case BattleActionSlot.SlotFeint:
                    screen.SetSpecialButtonEnabled(true);
                    break;
                case BattleActionSlot.SlotParry:
                    screen.SetParryButtonEnabled(true);
                    break;
                case BattleActionSlot.SlotAttackCritical:
                    screen.SetCriticalButtonEnabled(true);
                    break;
            }
        }
    }

    public void DisableAllInput()
    {
        if (InputScreen is not { } screen)
            return;

        screen.SetAttackButtonEnabled(false);
        screen.SetSpecialButtonEnabled(false);
        screen.SetParryButtonEnabled(false);
        screen.SetCriticalButtonEnabled(false);
        screen.SetMovementRestricted(true);
    }

    /// <summary>Lights the walking button that leads to the mark: −1 backward, 1 forward, 0 neither.</summary>
    public void FocusMovementButtonByLandmark(int direction)
    {
        InputScreen?.FocusMoveBackwardButton(direction < 0);
        InputScreen?.FocusMoveForwardButton(direction > 0);
    }

    /// <summary>Highlights or clears the button of a slot; a slot without an action button has none.</summary>
    protected void FocusSlotButton(BattleActionSlot slot, bool isFocus)
    {
        if (InputScreen is not { } screen)
            return;

        switch (slot)
        {
            case BattleActionSlot.SlotAttack:
                screen.FocusAttackButton(isFocus);
                break;
            case BattleActionSlot.SlotFeint:
                screen.FocusSpecialButton(isFocus);
                break;
            case BattleActionSlot.SlotParry:
                screen.FocusParryButton(isFocus);
                break;
            case BattleActionSlot.SlotAttackCritical:
                screen.FocusCriticalButton(isFocus);
                break;
        }
    }
}
