using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// Running cooldowns, and what rounds and battles do to them.
public sealed partial class PlayerAttack
{
    private BattleActionCooldown[] _tickBuffer = new BattleActionCooldown[8];

    private void StartCooldown(BattleAction action, Sportsman sportsman)
    {
        if (IsBattleMode(CampaignEventType.CampaignEventTypeSabre) || _mediator == null)
            return;

        if (CommonUtils.IsTutorial(_mediator.BattleMode) || _sharedLogic == null)
            return;

        var duration =
            action.Type == BattleActionType.SideStep
                ? sportsman.SideStepCooldown
                : action.Def?.EffectedCooldown(sportsman.CardSetEffectsContainer, _sharedLogic) ?? 0;
        var cooldown = new BattleActionCooldown(action, duration);
        cooldown.SetCompleteAction(() =>
        {
            _activeActionCooldowns.Remove(cooldown);
            OnCooldownEnds?.Invoke(cooldown);
        });
        _activeActionCooldowns.Add(cooldown);
        OnStartCooldown?.Invoke(cooldown);
    }

    // A cooldown that runs out leaves the list inside its tick, so the walk goes over a copy.
    private void TickCooldowns()
    {
        var count = _activeActionCooldowns.Count;
        if (_tickBuffer.Length < count)
            _tickBuffer = new BattleActionCooldown[count * 2];

        _activeActionCooldowns.CopyTo(_tickBuffer);
        for (var index = 0; index < count; index++)
        {
            var cooldown = _tickBuffer[index];
            cooldown.Tick();
            OnUpdateCooldown?.Invoke(cooldown);
        }

        Array.Clear(_tickBuffer, 0, count);
    }

    /// <summary>Clears every cooldown but the critical attack's, which lasts across rounds.</summary>
    private void ResetActionCooldowns()
    {
        for (var index = _activeActionCooldowns.Count - 1; index >= 0; index--)
        {
            var cooldown = _activeActionCooldowns[index];
            if (!cooldown.ShouldResetAfterRound)
                continue;

            cooldown.ResetCooldown();
            _activeActionCooldowns.RemoveAt(index);
        }
    }

    private void StartCriticalActionCoolDown()
    {
        if (_sportsman is not { } sportsman || !sportsman.HasSlotAction(BattleActionSlot.SlotAttackCritical))
            return;

        if (sportsman is AISportsman { CanUseCriticalAction: false })
            return;

        if (
            RoundLogic?.BattleActionDispatcher?.GetActionBySlot(sportsman, BattleActionSlot.SlotAttackCritical) is
            { } critical
        )
            StartCooldown(critical, sportsman);
    }

    private void OnRoundPrepare()
    {
        ResetRoundRecords();
        ClearCurrentAction();
        _backJump?.Clear();
        ResetActionCooldowns();
    }

    private void OnRoundFinish() => ResetActionCooldowns();

    private void OnBattlePrepare()
    {
        ResetBattleRecords();
        _usedBattleActions.Clear();
        DropAllCooldowns();
        StartCriticalActionCoolDown();
    }

    // The critical attack's cooldown outlives rounds, not battles: one left over from the last bout would end early
    // and tell the opponent's logic that its critical attack is ready while the new one is still cooling down.
    private void DropAllCooldowns()
    {
        foreach (var cooldown in _activeActionCooldowns)
            cooldown.ResetCooldown();

        _activeActionCooldowns.Clear();
    }

    private void OnBattleEnd() => RecordBattleEnd();

    private void OnBattleResult() => RecordBattleResult();

    private void CleanUpAfterBattle()
    {
        ResetAfterBattle();
        _rememberedInput = null;
        CancelAttack();
    }
}
