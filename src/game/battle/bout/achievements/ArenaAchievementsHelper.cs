/*
 * Keeps a flag that is up while the opponent's attack can still score, and adds one to a counter
 * for each approved player hit that lands in that window outside tutorial rounds. OnStart resolves
 * the fighters and subscribes, the opponent's events move the flag, and OnBattleEnd sends the
 * total as one command. OnDestroy detaches the same handlers.
 */
using S;

namespace Tavrel;

/// <summary>
/// Counts the player's super-fast attacks, touches scored while the opponent's own attack is under way, and reports
/// them to the quests when the bout ends.
/// </summary>
public sealed class ArenaAchievementsHelper : Behaviour
{
    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private GameBBMediator _gameBbMediator = null!;

    private PlayerAttack? _playerAttack;
    private PlayerAttack? _opponentAttack;
    private bool _isOppponentAttackActive;
    private int _superFastAttackCounter;

    /// <summary>The fighter's executors; the player's and the opponent's from the container when not set.</summary>
    public PlayerAttack? PlayerAttack
    {
        get => _playerAttack;
        set => _playerAttack = value;
    }

    public PlayerAttack? OpponentAttack
    {
        get => _opponentAttack;
        set => _opponentAttack = value;
    }

    public int SuperFastAttackCounter => _superFastAttackCounter;

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        // An executor set before this point is kept. It must not be swapped later, because
        // handlers are attached only here and OnDestroy detaches them from whatever the fields
        // hold by then.
        _playerAttack ??= ContainerHolder.Container.Resolve<PlayerAttack>("Player");
        _opponentAttack ??= ContainerHolder.Container.Resolve<PlayerAttack>("Opponent");
        if (_opponentAttack != null)
        {
            _opponentAttack.OnActionRun += OnOpponentActionStart;
            _opponentAttack.OnDamagerDisabled += OnOpponentDamagerDisabled;
            _opponentAttack.OnActionEnd += OnOpponentActionEnd;
        }

        if (_playerAttack != null)
            _playerAttack.OnHitApproved += OnPlayerHitApproved;
        _gameBbMediator.OnBattleEnd += OnBattleEnd;
    }

    protected override void OnDestroy()
    {
        if (_opponentAttack != null)
        {
            _opponentAttack.OnActionRun -= OnOpponentActionStart;
            _opponentAttack.OnDamagerDisabled -= OnOpponentDamagerDisabled;
            _opponentAttack.OnActionEnd -= OnOpponentActionEnd;
        }

        if (_playerAttack != null)
            _playerAttack.OnHitApproved -= OnPlayerHitApproved;
        if (_gameBbMediator != null)
            _gameBbMediator.OnBattleEnd -= OnBattleEnd;
    }

    private void OnOpponentActionStart(BattleAction action)
    {
        // Other subsets, or an action without a Def, leave the flag as it was.
        if (action.Def?.Subset == BattleActionSubset.Attack)
            _isOppponentAttackActive = true;
    }

    /// <summary>
    /// The window closes here even if the action is still running, so a hit during the opponent's
    /// recovery does not count; the action's end closes it too.
    /// </summary>
    private void OnOpponentDamagerDisabled() => _isOppponentAttackActive = false;

    private void OnOpponentActionEnd() => _isOppponentAttackActive = false;

    private void OnPlayerHitApproved()
    {
        // With no round logic set, the hit is not counted.
        if (_isOppponentAttackActive && _gameBbMediator.RoundLogic is { } round && !round.IsTutorial())
            _superFastAttackCounter++;
    }

    private void OnBattleEnd()
    {
        if (_superFastAttackCounter <= 0)
            return;

        _commandProcessor.ExecuteCommand(new CommandRegisterSuperFastAttack { Counter = _superFastAttackCounter });
        // Three counted hits send Counter = 3 once; the reset keeps a second battle end from
        // reporting them again.
        _superFastAttackCounter = 0;
    }
}
