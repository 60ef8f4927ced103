/*
 * Relays events from three sources, the bout's mediator, the player and the opponent, to one
 * authored list of arena objects. SafeStart subscribes to whichever sources are present, and
 * OnDestroy undoes it. Each handler walks the list synchronously, so an object hears a step only
 * after those before it have finished handling it. An exception from one object therefore keeps
 * the step from the rest.
 */
namespace Tavrel;

/// <summary>Passes every step of the bout and every change of either fencer's touches to the arena's dynamic objects, in their order.</summary>
public sealed class ArenaEffectsController : InitableBehaviour
{
    public const string Tag = "ArenaEffectsController";

    [Authored]
    private List<ArenaDynamicObject> _arenaDynamicObjects = [];

    [Dependency]
    private GameBBMediator? _gameMediator;

    [Dependency(DependencyId.Player)]
    private Player? _player;

    [Dependency(DependencyId.Opponent)]
    private AISportsman? _opponent;

    /// <summary>
    /// Set only at the end of SafeStart, so that destroying the controller before it has started
    /// skips the unsubscribing.
    /// </summary>
    private bool _isSubscribed;

    public IReadOnlyList<ArenaDynamicObject> ArenaDynamicObjects => _arenaDynamicObjects;

    protected override void SafeStart()
    {
        // Each source is checked on its own, so a missing fencer or mediator silences only its own
        // events.
        if (_gameMediator != null)
        {
            _gameMediator.OnBattlePrepare += BattlePrepare;
            _gameMediator.OnRoundPrepare += RoundPrepare;
            _gameMediator.OnRoundStarted += RoundStart;
            _gameMediator.OnRoundFinish += OnRoundFinish;
            _gameMediator.OnBattleEnd += BattleEnd;
        }

        if (_player != null)
            _player.OnHitsChanged += OnPlayerHit;

        if (_opponent != null)
            _opponent.OnHitsChanged += OnOpponentHit;

        _isSubscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!_isSubscribed)
            return;

        // The sources may be destroyed before this controller, so handlers are removed only from
        // those still alive.
        if (_gameMediator is { IsAlive: true })
        {
            _gameMediator.OnBattlePrepare -= BattlePrepare;
            _gameMediator.OnRoundPrepare -= RoundPrepare;
            _gameMediator.OnRoundStarted -= RoundStart;
            _gameMediator.OnRoundFinish -= OnRoundFinish;
            _gameMediator.OnBattleEnd -= BattleEnd;
        }

        if (_player is { IsAlive: true })
            _player.OnHitsChanged -= OnPlayerHit;

        if (_opponent is { IsAlive: true })
            _opponent.OnHitsChanged -= OnOpponentHit;

        _isSubscribed = false;
    }

    private void BattlePrepare() => ForEach(static each => each.OnBattlePrepare());

    private void RoundPrepare() => ForEach(static each => each.OnRoundPrepare());

    private void RoundStart() => ForEach(static each => each.OnRoundStarted());

    private void OnRoundFinish() => ForEach(static each => each.OnRoundFinish());

    private void BattleEnd() => ForEach(static each => each.OnBattleEnd());

    private void OnPlayerHit()
    {
        // The event carries no number, so the count is read from the fencer when it fires, and a
        // reset arrives here as 0.
        var hits = _player?.Hits ?? 0;
        foreach (var each in _arenaDynamicObjects)
            each.OnPlayerHit(hits);
    }

    private void OnOpponentHit()
    {
        var hits = _opponent?.Hits ?? 0;
        foreach (var each in _arenaDynamicObjects)
            each.OnOpponentHit(hits);
    }

    /// <summary>
    /// The list must not change during a call, since altering a list while it is enumerated throws.
    /// </summary>
    private void ForEach(Action<ArenaDynamicObject> call)
    {
        foreach (var each in _arenaDynamicObjects)
            call(each);
    }
}
