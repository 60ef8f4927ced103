using S;

namespace Tavrel;

/// <summary>The buttons of a lesson: those of an ordinary bout, which a lesson may switch off one by one.</summary>
public sealed class BattleInputTutorialScreen : BattleInputBaseScreen
{
    public override void UpdateInput()
    {
        ViewModel.AttackAction = Player?.GetSlotAction(BattleActionSlot.SlotAttack)?.ViewModel;
        ViewModel.SpecAction = Player?.GetSlotAction(BattleActionSlot.SlotFeint)?.ViewModel;
        ViewModel.DefenceAction = Player?.GetSlotAction(BattleActionSlot.SlotParry)?.ViewModel;
        ViewModel.CriticalAction = Player?.GetSlotAction(BattleActionSlot.SlotAttackCritical)?.ViewModel;
    }
}
