using S;

namespace Tavrel;

/// <summary>Notes whether the player parried in the bout, which the bout's result carries to the quests.</summary>
public sealed class QuestEventsProcessor : InitableBehaviour
{
    [Dependency]
    private GameBBMediator _gameBbMediator = null!;

    private PlayerAttack? _playerAttack;

    /// <summary>True once the player has started an action of the parry slot, until the return to the menu.</summary>
    public bool DefendActionUsed { get; private set; }

    protected override void SafeStart()
    {
        _playerAttack = ContainerHolder.Container.Resolve<PlayerAttack>("Player");
        if (_playerAttack != null)
            _playerAttack.OnActionRun += OnPlayerActionRun;
        _gameBbMediator.OnReturnFromBattle += OnReturnFromBattle;
    }

    protected override void OnDestroy()
    {
        if (_playerAttack != null)
            _playerAttack.OnActionRun -= OnPlayerActionRun;
        if (_gameBbMediator != null)
            _gameBbMediator.OnReturnFromBattle -= OnReturnFromBattle;
    }

    /// <summary>What the run's processor has noted, for the result of the bout; false when there is none.</summary>
    public static bool DefendActionUsedInBout =>
        ContainerHolder.Container.Resolve<QuestEventsProcessor>()?.DefendActionUsed == true;

    private void OnPlayerActionRun(BattleAction action)
    {
        if (action.Def?.Slot == BattleActionSlot.SlotParry)
            DefendActionUsed = true;
    }

    private void OnReturnFromBattle() => DefendActionUsed = false;
}
