/*
 * Keeps the single button in step with the right of way by listening to the round's attacker
 * changes while the screen is enabled. Enabling reads the current attacker first, then subscribes;
 * the round's finish or disabling the screen ends that.
 */
using S;

namespace Tavrel;

/// <summary>The sabre bout's one action button: the attack while the player has the right of way, else the parry.</summary>
public sealed class BattleInputSabreScreen : BattleInputBaseScreen
{
    private SabreRound? _round;

    public override void UpdateInput() => ProcessAttackerChange(SabreRound?.Attacker);

    public void ProcessAttackerChange(Sportsman? attacker)
    {
        // With no attacker yet, the null check gives Parry, even if Player is null too.
        var type = attacker != null && attacker == Player ? BattleActionType.Jab : BattleActionType.Parry;
        ViewModel.AttackAction = Player?.FindAction(type)?.ViewModel;
    }

    protected override void OnEnable()
    {
        UpdateInput();
        _round = SabreRound;
        _round?.OnAttackerChanged += ProcessAttackerChange;
        GameMediator?.OnRoundFinish += Unsubscribe;
        RootContext.SetContext(ViewModel);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unsubscribe();
    }

    private SabreRound? SabreRound => GameMediator?.RoundLogic as SabreRound;

    private void Unsubscribe()
    {
        // Uses the remembered round, and clearing it makes a second call harmless.
        _round?.OnAttackerChanged -= ProcessAttackerChange;
        _round = null;
        GameMediator?.OnRoundFinish -= Unsubscribe;
    }
}
