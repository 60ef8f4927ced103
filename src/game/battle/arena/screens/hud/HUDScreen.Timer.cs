/*
 * Turns the round's remaining seconds into clock text, and the fighters' events into scores, lamps
 * and gauges. OnUpdate calls UpdateTimer, which rewrites the text only when a digit changes and
 * hands the last seconds to TickLastSeconds. The flag _timerSoundOn links the ticking, the pause
 * and the reset: it is set when the ticking starts and cleared only by ResetTimerBlinking and
 * WakeTimer. Init calls Unsubscribe before it takes new fighters and a new round, and Subscribe
 * after.
 */
using System.Text;
using S;

namespace Tavrel;

// The round clock with its last-seconds blink and ticking, and the scores and gauges that the fighters' events move.
public sealed partial class HUDScreen
{
    private const string TimerSound = "TimerLoop";
    private const int TickingFromUnits = 5;

    private Graphic? _timerText;
    private Colour _defaultTimerTextColor = Colour.White;
    /// <summary>
    /// The last-seconds phase has begun. It stays true after the sound is muted at zero, so the
    /// blink is not started again on the next update.
    /// </summary>
    private bool _timerSoundOn;
    private StringBuilder _stringBuilder = new(50);
    /// <summary>
    /// The digits last written to the clock. A clock of zero or more never gives -1, so -1 in all
    /// three forces the next update to write.
    /// </summary>
    private int _lastSeconds = -1;
    private int _lastSecondsD = -1;
    private int _lastMinutes = -1;

    /// <summary>False for a slide-tap level, whose clock never blinks nor ticks.</summary>
    public bool HasTimer { get; private set; } = true;

    /// <summary>Stops the blink and the ticking, and gives the clock its own colour back.</summary>
    public void ResetTimerBlinking()
    {
        // The clip is stopped before the colour is put back, so that it can't paint over it. The
        // sound is muted before the null check, and so falls silent even without a clock text.
        _timerSoundOn = false;
        _timerBlinkAnimation?.Stop();
        Audio?.Group(TimerSound).IsMuted = true;
        if (_timerText == null)
            return;

        _timerText.Colour = _defaultTimerTextColor;
        _timerText.Enabled = true;
    }

    /// <summary>
    /// Null once this object is no longer alive, so a reset during its removal skips the sound.
    /// </summary>
    private Audio? Audio => IsAlive ? World.Get<Audio>() : null;

    private void WakeTimer()
    {
        // The clock's text sits on the same object as its blink clip. Its colour has to be read
        // before the first blink, or a blink colour would become the default.
        _timerText = _timerBlinkAnimation?.Owner.Get<Graphic>();
        _defaultTimerTextColor = _timerText?.Colour ?? Colour.White;
        _timerSoundOn = false;
        _stringBuilder = new StringBuilder(50);
    }

    // The display may be shown in this very step, before its next update: it must not read the last bout's clock.
    private void ShowClockOf(RoundLogicBase round)
    {
        _lastSeconds = _lastSecondsD = _lastMinutes = -1;
        UpdateTimer(round.RemainTime);
    }

    private void UpdateTimer(float remaining)
    {
        var viewModel = _viewModel!;
        // The largest float stands for a round without a clock. The tolerance is about 0.000002,
        // far below the gap between neighbouring floats of that size, so only that exact value
        // matches.
        if (Math.Abs(remaining - float.MaxValue) <= float.MaxValue * float.Epsilon * 4)
        {
            viewModel.RoundTime = "0:00";
            viewModel.EndlessRound = true;
            // EndlessRound is cleared only when the digits change, so forgetting them makes the
            // next timed round clear it.
            _lastSeconds = _lastSecondsD = _lastMinutes = -1;
            return;
        }

        // The fraction is dropped, not rounded: 75.9 gives 1 minute, then 15.9 gives 1 ten, then
        // 5.9 gives 5 units, shown as 1:15. Keeping tens and units apart supplies the leading
        // zero, as in 2:05.
        var minutes = (int)remaining / 60;
        var tens = (int)(remaining - minutes * 60) / 10;
        var units = (int)(remaining - minutes * 60 - tens * 10);
        // A new round's clock may read the same seconds as the old one's end (3:00 after 0:00): the minutes count too.
        if (units != _lastSeconds || tens != _lastSecondsD || minutes != _lastMinutes)
        {
            (_lastSeconds, _lastSecondsD, _lastMinutes) = (units, tens, minutes);
            _stringBuilder.Clear().Append(minutes).Append(':').Append(tens).Append(units);
            viewModel.RoundTime = _stringBuilder.ToString();
            viewModel.EndlessRound = false;
        }

        if (HasTimer && IsLastSeconds(remaining))
            TickLastSeconds(units);
    }

    private static bool IsLastSeconds(float remaining)
    {
        // True from just under 10 seconds down to just above -10. The first range rejects 69.5,
        // which is 9 seconds within its minute but reads 1:09; the second rejects 15.
        var whole = (int)remaining;
        var withinMinute = (int)(remaining - whole / 60 * 60);
        return whole is >= -59 and <= 59 && withinMinute is >= -9 and <= 9;
    }

    private void TickLastSeconds(int units)
    {
        // Starts once, when the clock reads 5, that is just under 6 seconds. In the last second
        // the sound is muted on each update while the blink goes on.
        if (units <= TickingFromUnits && !_timerSoundOn)
        {
            _timerBlinkAnimation?.Play();
            StartTimerSound();
        }

        if (units <= 0 && _timerSoundOn)
            Audio?.Group(TimerSound).IsMuted = true;
    }

    private void StartTimerSound()
    {
        _timerSoundOn = true;
        if (Audio is not { } audio)
            return;

        audio.Group(TimerSound).IsMuted = false;
        audio.Play(TimerSound);
    }

    private void OnPauseToggle(bool isPaused)
    {
        // A resume brings the ticking back only if it had begun; in the last second the next
        // update mutes it again.
        if (!isPaused && _timerSoundOn)
            StartTimerSound();
    }

    private void UpdatePoints()
    {
        if (_viewModel == null || _roundLogic == null)
            return;

        // Both scores are compared with the shown ones before these are overwritten. A score that
        // falls, as when a new bout starts from 0, is shown without a flare.
        var (player, opponent) = (_roundLogic.GetPlayerPoints(), _roundLogic.GetOpponentPoints());
        if (player > _viewModel.PlayerPoints)
            Flare(_leftTouch);
        if (opponent > _viewModel.OpponentPoints)
            Flare(_rightTouch);
        _viewModel.PlayerPoints = player;
        _viewModel.OpponentPoints = opponent;
    }

    private static void Flare(ClipPlayer? lamp)
    {
        // Stopped first, so that a touch during the last flare starts it anew.
        lamp?.Stop();
        lamp?.Play();
    }

    private void UpdateRoundNumber()
    {
        if (_viewModel != null && _roundLogic != null)
            _viewModel.RoundNum = _roundLogic.ShownRoundNumber;
    }

    private void OnPlayerCooldown(BattleActionCooldown cooldown)
    {
        // Other actions have cooldowns too, and the gauge must not follow them. One handler serves
        // both the start and the updates.
        if (cooldown.Action.Type == BattleActionType.SideStep)
            _viewModel?.LeftSportsmanCooldown = cooldown.CooldownNormalize;
    }

    private void OnOpponentCooldown(BattleActionCooldown cooldown)
    {
        if (cooldown.Action.Type == BattleActionType.SideStep)
            _viewModel?.RightSportsmanCooldown = cooldown.CooldownNormalize;
    }

    private void Subscribe()
    {
        if (_player != null)
        {
            // Each listener added here needs its removal in Unsubscribe, on the same object.
            _player.OnHitsChanged += UpdatePoints;
            _player.SportsmanAttack?.OnStartCooldown += OnPlayerCooldown;
            _player.SportsmanAttack?.OnUpdateCooldown += OnPlayerCooldown;
        }

        if (_opponent != null)
        {
            _opponent.OnHitsChanged += UpdatePoints;
            _opponent.SportsmanAttack?.OnStartCooldown += OnOpponentCooldown;
            _opponent.SportsmanAttack?.OnUpdateCooldown += OnOpponentCooldown;
        }

        _roundLogic?.OnRoundFinished += ResetConcentrationCooldown;
        if (_gameLogic != null)
        {
            _gameLogic.EndOfRound += UpdateRoundNumber;
            _gameLogic.OnRoundFinish += UpdatePoints;
        }

        _gamePause?.OnPauseToggle += OnPauseToggle;
    }

    // Each of the bout's bindings drops the listeners of the one before, so none is heard twice.
    private void Unsubscribe()
    {
        // Has to run while the fields still hold the old bout's objects; after they are replaced,
        // the old ones would keep calling this display. Before the first bout it removes nothing.
        if (_player != null)
        {
            _player.OnHitsChanged -= UpdatePoints;
            _player.SportsmanAttack?.OnStartCooldown -= OnPlayerCooldown;
            _player.SportsmanAttack?.OnUpdateCooldown -= OnPlayerCooldown;
        }

        if (_opponent != null)
        {
            _opponent.OnHitsChanged -= UpdatePoints;
            _opponent.SportsmanAttack?.OnStartCooldown -= OnOpponentCooldown;
            _opponent.SportsmanAttack?.OnUpdateCooldown -= OnOpponentCooldown;
        }

        _roundLogic?.OnRoundFinished -= ResetConcentrationCooldown;
        if (_gameLogic != null)
        {
            _gameLogic.EndOfRound -= UpdateRoundNumber;
            _gameLogic.OnRoundFinish -= UpdatePoints;
        }

        _gamePause?.OnPauseToggle -= OnPauseToggle;
    }
}
