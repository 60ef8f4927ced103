/*
 * Drives a spectator's animator from two sides: the fencers' positions turn the head each frame,
 * and the mediator's battle events set the cheering, the sagging and the return to rest. Head
 * turning waits until both constructors have reported a model, while the battle events are handled
 * from SafeStart on. The two meet in the head layer's weight, which decides how much of the
 * turning shows over the body's reaction.
 */
namespace Tavrel;

/// <summary>Turns a spectator's head after the fencers, and has them cheer a won bout, sag at a lost one and settle again on a restart.</summary>
public sealed class ArenaSpectatorLookAt : InitableBehaviour
{
    public const string LookAtParameter = "LookAt";
    public const string WinTrigger = "Win";
    public const string LooseTrigger = "Loose";
    public const string StopApplauseTrigger = "StopApplause";
    public const string RestartTrigger = "Restart";
    public const string ClapSoundName = "SingleClap";
    public const float ApplauseSeconds = 3;
    private const int HeadLayer = 1;

    [Authored(Required = true)]
    private Animator _spectatorAnimator = null!;

    [Authored]
    private float _headRotationOffset;

    [Dependency(DependencyId.Player)]
    private SportsmanConstructor? _playerConstructor;

    [Dependency(DependencyId.Opponent)]
    private SportsmanConstructor? _opponentConstructor;

    [Dependency(DependencyId.Player)]
    private Player? _player;

    [Dependency(DependencyId.Opponent)]
    private AISportsman? _opponent;

    [Dependency]
    private GameBBMediator? _gameMediator;

    private bool _isPlayerReady;
    private bool _isOpponentReady;
    /// <summary>
    /// Kept so that a restart or a new win can cancel the pending end of the applause.
    /// </summary>
    private Routine? _applause;

    /// <summary>Played by a clap in the spectator's clip.</summary>
    public void ClapSound() => World.Get<Audio>().Play(ClapSoundName);

    protected override void SafeStart()
    {
        Enabled = false;
        _playerConstructor?.SubscribeOnModelChanged(OnPlayerModelChanged);
        _opponentConstructor?.SubscribeOnModelChanged(OnOpponentModelChanged);
        if (_gameMediator != null)
        {
            _gameMediator.OnBattleResult += OnBattleResult;
            _gameMediator.RestartBattle += OnRestartBattle;
        }

        _spectatorAnimator.SetLayerWeight(HeadLayer, 1);
    }

    protected override void SafeUpdate()
    {
        if (HeadTarget.Of(_playerConstructor, _opponentConstructor) is { } head)
            _spectatorAnimator.SetFloat(LookAtParameter, _headRotationOffset + head);
    }

    protected override void OnDestroy()
    {
        // The handlers are attached in SafeStart, so without initialization there is nothing to
        // take off.
        if (!Initialized)
            return;

        if (_playerConstructor is { IsAlive: true })
            _playerConstructor.UnsubscribeOnModelChanged(OnPlayerModelChanged);

        if (_opponentConstructor is { IsAlive: true })
            _opponentConstructor.UnsubscribeOnModelChanged(OnOpponentModelChanged);

        if (_gameMediator is { IsAlive: true })
        {
            _gameMediator.OnBattleResult -= OnBattleResult;
            _gameMediator.RestartBattle -= OnRestartBattle;
        }
    }

    private void OnPlayerModelChanged()
    {
        _isPlayerReady = true;
        SwitchOnWhenReady();
    }

    private void OnOpponentModelChanged()
    {
        _isOpponentReady = true;
        SwitchOnWhenReady();
    }

    private void SwitchOnWhenReady()
    {
        // Neither flag is cleared again, so a later change of model leaves the tracking on.
        if (_isPlayerReady && _isOpponentReady)
            Enabled = true;
    }

    private void OnBattleResult()
    {
        _spectatorAnimator.ResetTrigger(RestartTrigger);
        // Only a strict lead counts as a win: 5 to 4 cheers, 5 to 5 sags. A missing fencer counts
        // as 0 points.
        if ((_player?.Points ?? 0) > (_opponent?.Points ?? 0))
        {
            // Half weight keeps some of the head turning during the cheer; the losing branch takes
            // it out altogether.
            _spectatorAnimator.SetLayerWeight(HeadLayer, 0.5f);
            _spectatorAnimator.SetTrigger(WinTrigger);
            _applause?.Stop();
            _applause = StartRoutine(StopApplauseLater());
        }
        else
        {
            _spectatorAnimator.SetLayerWeight(HeadLayer, 0);
            _spectatorAnimator.SetTrigger(LooseTrigger);
        }
    }

    private void OnRestartBattle()
    {
        // Stopped first, or an applause begun less than three seconds ago would still set its stop
        // trigger after the restart.
        _applause?.Stop();
        _spectatorAnimator.SetLayerWeight(HeadLayer, 1);
        // A trigger stays set until a transition uses it, so leftovers from the last result are
        // cleared before Restart is set.
        _spectatorAnimator.ResetTrigger(WinTrigger);
        _spectatorAnimator.ResetTrigger(LooseTrigger);
        _spectatorAnimator.ResetTrigger(StopApplauseTrigger);
        _spectatorAnimator.SetTrigger(RestartTrigger);
    }

    private IEnumerator<Wait> StopApplauseLater()
    {
        yield return Wait.Seconds(ApplauseSeconds);
        _spectatorAnimator.SetTrigger(StopApplauseTrigger);
    }
}
