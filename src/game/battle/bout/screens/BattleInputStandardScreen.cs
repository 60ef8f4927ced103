using S;

namespace Tavrel;

/// <summary>The buttons of most bouts: walking both ways, and up to four moves.</summary>
public class BattleInputStandardScreen : BattleInputBaseScreen
{
    public override void UpdateInput()
    {
        ViewModel.AttackAction = Player?.GetSlotAction(BattleActionSlot.SlotAttack)?.ViewModel;
        ViewModel.SpecAction = Player?.GetSlotAction(BattleActionSlot.SlotFeint)?.ViewModel;
        ViewModel.DefenceAction = Player?.GetSlotAction(BattleActionSlot.SlotParry)?.ViewModel;
        ViewModel.CriticalAction = Player?.GetSlotAction(BattleActionSlot.SlotAttackCritical)?.ViewModel;

        // The first bout of a career cannot be left from the pause.
        if (GameMediator is { IsInArena: true, RoundLogic: { } round } && round.IsFirstBattle())
            IsExitEnabled = false;
    }
}
