/*
 * Ties the arena's sounds to the events of the bout. ActionProcess adds or removes the handlers on
 * the mediator, fighters, attacks, intro camera, pause, replay and screens. The handlers then set
 * bus volumes, play sounds or start routines, using the fields and helpers of the same class. The
 * crowd is taken from intro to bout by the camera's two events, or by OnBoutWithoutIntro when
 * there is no camera.
 */
namespace Tavrel;

/// <summary>The bout's events, and the sound that answers each.</summary>
public sealed partial class ArenaSoundController
{
    /// <summary>Subscribes every handler, or with false removes them from the sources that still exist.</summary>
    public void ActionProcess(bool isActive)
    {
        // Nothing remembers an earlier call, so a second true without a false between them would
        // make every handler run twice.
        if (isActive)
            Subscribe();
        else
            Unsubscribe();
    }

    public void OnBattlePrepare()
    {
        // The setting is capped at full volume: 1.3 gives 1, while 0.4 stays 0.4.
        Audio.Bus(BusName.Crowd).Volume = Math.Min(SoundVolume, 1);
        Audio.Bus(BusName.Environment).Volume = Math.Min(SoundVolume, 1);
    }

    public void RoundStart() => StartRoutine(DoRoundStart());

    public void OnPlayerHit()
    {
        // A count that goes back to 0 is a reset and not a hit, so it stays silent. The other
        // fighter must exist because the sound is given that fighter's transform.
        if (_player is { Hits: not 0 } player && _opponent != null)
            StartRoutine(PlayHitSound(player.Hits, _opponent.Transform));
    }

    public void OnOpponentHit()
    {
        if (_opponent is { Hits: not 0 } opponent && _player != null)
            StartRoutine(PlayHitSound(opponent.Hits, _player.Transform));
    }

    /// <summary>
    /// The body passed on is that of the fighter who was struck, not of the one who dealt the
    /// damage.
    /// </summary>
    public void OnPlayerDealDamage(BattleAction? action, Collider? hitBox) =>
        PlayWeaponImpactSound(_opponent?.BodyConstructor, hitBox);

    public void OnOpponentDealDamage(BattleAction? action, Collider? hitBox) =>
        PlayWeaponImpactSound(_player?.BodyConstructor, hitBox);

    public void OnPlayerPointsChanged(int oldPoints, int newPoints)
    {
        if (_gameMediator?.RoundLogic is not { } round)
            return;

        // Only a gain that leaves the round open gets the hit sound. With a maximum of 15, going
        // from 13 to 14 plays it, but 14 to 15 does not.
        if (oldPoints < newPoints && newPoints < round.MaxPoints && !_gameMediator.IsRoundEndedBySound)
            Audio.PlaySound(_customMadeHit);

        // Called on every change, with true only when the new points equal the limit in force: the
        // maximum points or the maximum hits, as the mediator says.
        PlayCustomWin(newPoints == (_gameMediator.IsRoundMaxPoints ? round.MaxPoints : round.MaxHits));
    }

    public void OnOpponentPointsChanged(int oldVal, int newVal)
    {
        // A reset or a lowered score makes no sound.
        if (oldVal >= newVal)
            return;

        if (_gameMediator?.IsMaxPoints != true)
            Audio.PlaySound(_customGotHit);
        else if (Audio.PlaySound(_customDefeat))
            DropCrowd();
    }

    public void OnIntroStart()
    {
        Audio.Bus(BusName.Character).IsMuted = false;
        Audio.Bus(BusName.Environment).IsMuted = false;
        // If the intro sound does not play, there is no group to fade.
        if (!Audio.PlaySound(_crowdSoundIntro))
            return;

        var intro = Audio.Group(_crowdSoundIntro);
        // Silenced first, so that the fade rises from nothing instead of from the group's last
        // volume.
        intro.Volume = 0;
        intro.FadeTo(_introSoundVolume, IntroFadeSeconds);
    }

    public void OnIntroEnd() =>
        Audio.CrossfadeGroups(_crowdSoundIntro, _crowdSoundBout, _boutSoundVolume, IntroFadeSeconds);

    public void OnGamePauseToggle(bool isOn)
    {
        Audio.Play(isOn ? ArenaSounds.OnPause : ArenaSounds.OnUnpause);
        foreach (var bus in (BusName[])[BusName.Crowd, BusName.Character, BusName.Environment])
            Audio.Bus(bus).SetPaused(isOn);
        // Comes after the buses are released, so the crowd sound starts on a running bus.
        if (!isOn)
            Audio.PlaySound(_crowdSoundBout);
    }

    public void OnBattleEnd() => MuteGameplay();

    public void OnPrepareToCleanUpBattle() => MuteGameplay();

    public void ReplayManagerOnOnReplayEnd()
    {
        Audio.Bus(BusName.Crowd).Stop();
        Audio.Play(ArenaSounds.PostMatchLoop);
    }

    /// <summary>
    /// Does the work of both intro handlers in one step: it unmutes the same buses and sets the
    /// bout's crowd volume directly, with no crossfade.
    /// </summary>
    private void OnBoutWithoutIntro()
    {
        Audio.Bus(BusName.Character).IsMuted = false;
        Audio.Bus(BusName.Environment).IsMuted = false;
        if (Audio.PlaySound(_crowdSoundBout))
            Audio.Group(_crowdSoundBout).Volume = _boutSoundVolume;
    }

    private void Subscribe()
    {
        // A source that is missing now is skipped and not tried again later, so the fields must be
        // filled before this runs.
        if (_gameMediator != null)
        {
            _gameMediator.OnBattlePrepare += OnBattlePrepare;
            _gameMediator.OnRoundPrepare += RoundStart;
            _gameMediator.OnBattleEnd += OnBattleEnd;
            _gameMediator.OnPrepareToCleanUpBattle += OnPrepareToCleanUpBattle;
        }

        if (_player != null)
        {
            _player.OnPointsChanged += OnPlayerPointsChanged;
            _player.OnHitsChanged += OnPlayerHit;
        }

        if (_opponent != null)
        {
            _opponent.OnPointsChanged += OnOpponentPointsChanged;
            _opponent.OnHitsChanged += OnOpponentHit;
        }

        if (_playerAttack != null)
            _playerAttack.OnDealDamage += OnPlayerDealDamage;
        if (_opponentAttack != null)
            _opponentAttack.OnDealDamage += OnOpponentDealDamage;
        // The intro camera decides who starts the crowd: its own events if it exists, otherwise
        // BattlePrepared, which is a separate event from OnBattlePrepare.
        if (_introCamera != null)
        {
            _introCamera.OnStart += OnIntroStart;
            _introCamera.OnEnd += OnIntroEnd;
        }
        else if (_gameMediator != null)
        {
            // An arena without an intro goes on as if it had played one.
            _gameMediator.BattlePrepared += OnBoutWithoutIntro;
        }

        if (_gamePause != null)
            _gamePause.OnPauseToggle += OnGamePauseToggle;
        if (_replayManager != null)
            _replayManager.OnReplayEnd += ReplayManagerOnOnReplayEnd;
        if (_gui != null)
            _gui.OnScreenEvent += OnScreenEvent;
    }

    private void Unsubscribe()
    {
        // The pattern fails for null as well as for an object no longer alive, so one test covers
        // both.
        if (_gui is { IsAlive: true })
            _gui.OnScreenEvent -= OnScreenEvent;
        if (_gameMediator is { IsAlive: true })
        {
            _gameMediator.OnBattlePrepare -= OnBattlePrepare;
            _gameMediator.OnRoundPrepare -= RoundStart;
            _gameMediator.OnBattleEnd -= OnBattleEnd;
            _gameMediator.OnPrepareToCleanUpBattle -= OnPrepareToCleanUpBattle;
        }

        if (_player is { IsAlive: true })
        {
            _player.OnPointsChanged -= OnPlayerPointsChanged;
            _player.OnHitsChanged -= OnPlayerHit;
        }

        if (_opponent is { IsAlive: true })
        {
            _opponent.OnPointsChanged -= OnOpponentPointsChanged;
            _opponent.OnHitsChanged -= OnOpponentHit;
        }

        if (_playerAttack is { IsAlive: true })
            _playerAttack.OnDealDamage -= OnPlayerDealDamage;
        if (_opponentAttack is { IsAlive: true })
            _opponentAttack.OnDealDamage -= OnOpponentDealDamage;
        if (_introCamera is { IsAlive: true })
        {
            _introCamera.OnStart -= OnIntroStart;
            _introCamera.OnEnd -= OnIntroEnd;
        }

        // Removed whether or not an intro camera was there, since removing a handler that was
        // never added does nothing.
        if (_gameMediator is { IsAlive: true })
            _gameMediator.BattlePrepared -= OnBoutWithoutIntro;
        if (_gamePause is { IsAlive: true })
            _gamePause.OnPauseToggle -= OnGamePauseToggle;
        if (_replayManager is { IsAlive: true })
            _replayManager.OnReplayEnd -= ReplayManagerOnOnReplayEnd;
    }
}
