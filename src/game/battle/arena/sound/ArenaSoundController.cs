using KorvoLib.Localization;
using KorvoLib.Replay;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The bout's soundscape: the crowd, the referee's calls, the touches and the points, and the loop after the replay.</summary>
public sealed partial class ArenaSoundController : InitableBehaviour
{
    private const float CrowdDropVolume = 0.2f;
    private const float CrowdDropSeconds = 0.75f;
    private const float IntroFadeSeconds = 2;
    private const float FirstCallDelay = 0.3f;
    private const float CallGap = 1;
    private const float DetectorDelay = 0.15f;
    private const string EnGardeKey = "referee_en_garde";
    private const string PretKey = "referee_pret";
    private const string AllezKey = "referee_allez";

    [Authored]
    private string _crowdSoundIntro = "";

    [Authored]
    private float _introSoundVolume = 1;

    [Authored]
    private string _crowdSoundBout = "";

    [Authored]
    private float _boutSoundVolume = 1;

    [Authored]
    private string _customGotHit = "";

    [Authored]
    private string _customMadeHit = "";

    [Authored]
    private string _customDefeat = "";

    [Authored]
    private string _customWin = "";

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Player")]
    private PlayerAttack? _playerAttack;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    [Dependency("Opponent")]
    private PlayerAttack? _opponentAttack;

    [Dependency]
    private GameBBMediator? _gameMediator;

    [Dependency]
    private ReplayableEventsQueue? _replayableEventsQueue;

    [Dependency]
    private IntroCamera? _introCamera;

    [Dependency]
    private GamePause? _gamePause;

    [Dependency]
    private UIVolumeControl? _volumeControl;

    [Dependency]
    private ReplayManager? _replayManager;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private LocalizationData? _localization;

    private readonly RecordedEvents _recorded = new();

    private bool _onHelmDamaged;
    private string? _callForRoundBand;

    private static Audio Audio => World.Current.Get<Audio>();

    private float SoundVolume => _volumeControl?.Sound ?? 1;

    protected override void SafeStart()
    {
        base.SafeStart();
        ActionProcess(true);
        MuteGameplay();
    }

    protected override void OnDestroy()
    {
        ActionProcess(false);
        _recorded.RemoveAll();
    }

    /// <summary>Stops the crowd and the ambience and mutes the fighters, who stay muted until the next intro.</summary>
    private void MuteGameplay()
    {
        Audio.Bus(BusName.Crowd).Stop();
        Audio.Bus(BusName.Character).IsMuted = true;
        Audio.Bus(BusName.Environment).Stop();
    }

    private void PlayCustomWin(bool isMaxValue)
    {
        if (isMaxValue && Audio.PlaySound(_customWin))
            DropCrowd();
    }

    private void DropCrowd() =>
        Audio.Bus(BusName.Crowd).FadeTo(Math.Min(SoundVolume, CrowdDropVolume), CrowdDropSeconds);

    private void PlayWeaponImpactSound(SportsmanConstructor? constructor, Collider? hitBox)
    {
        if (hitBox == null || constructor?.HeadHitBox != hitBox)
            return;

        _onHelmDamaged = true;
        Audio.Play(ArenaSounds.HeadMetalHit);
    }

    /// <summary>The referee's calls, heard again in the replay.</summary>
    private IEnumerator<Wait> DoRoundStart()
    {
        if (_gameMediator?.RoundLogic is not { } round || !round.IsJudgeVOEnabled())
            yield break;

        if (round.RoundIdx == 0)
        {
            yield return Wait.Seconds(FirstCallDelay);
            Call(ArenaSounds.EnGarde, EnGardeKey);
            yield return Wait.Seconds(CallGap);
            Call(ArenaSounds.Pret, PretKey);
            yield return Wait.Seconds(CallGap);
        }

        Call(ArenaSounds.Allez, AllezKey, startsTheFencing: true);
    }

    private IEnumerator<Wait> PlayHitSound(int hits, Transform victim)
    {
        // The body hit sounds twice, at once and as recorded for the replay: a touch has always landed this heavily.
        Audio.Play(ArenaSounds.CharHit, at: victim.Position);
        // A touch on the helmet has its own sound; the replay, which comes after the flag is cleared, has both.
        Record(() =>
        {
            if (!_onHelmDamaged)
                Audio.Play(ArenaSounds.CharHit, at: victim.Position);
        });
        var maxHits = _gameMediator?.RoundLogic?.MaxHits ?? 0;
        var detector = maxHits != 0 && hits >= maxHits ? ArenaSounds.HitDetector : ArenaSounds.HitDetectorShort;
        yield return Wait.Seconds(DetectorDelay);
        Record(() =>
        {
            if (_volumeControl?.HitSound ?? true)
                Audio.Play(detector);
        });
        _onHelmDamaged = false;
    }

    // The word is shown as the call sounds, and only then: the replay has no HUD. While the first round's band is up,
    // the band carries the word; the call that starts the fencing clears it and is the display's, as the band leaves.
    // A later round's only call sounds as that round is prepared, just before its band opens: the band carries it.
    private void Call(string sound, string wordKey, bool startsTheFencing = false)
    {
        Record(() => Audio.Play(sound));
        var word = _localization?.Get(wordKey) ?? wordKey;
        _callForRoundBand = null;
        if (_gui?.Get<StartBattleScreen>() is { Owner.IsActive: true } band)
        {
            band.ShowCall(startsTheFencing ? "" : word);
            if (!startsTheFencing)
                return;
        }
        else if (OpensWithRoundBand())
        {
            // A band that has not been made yet takes the word as it opens.
            if (_gui?.Get<StartRoundScreen>() is { } roundBand)
                roundBand.ShowCall(word);
            else
                _callForRoundBand = word;
            return;
        }

        _gui?.Get<HUDScreen>()?.ShowBattleMessage(word);
    }

    private void OnScreenEvent(SceneObject screen, KorvoLib.UI.ScreenEvent evt)
    {
        if (evt != KorvoLib.UI.ScreenEvent.Show || _callForRoundBand is not { } word)
            return;
        if (screen.Get<StartRoundScreen>() is not { } band)
            return;

        _callForRoundBand = null;
        band.ShowCall(word);
    }

    private bool OpensWithRoundBand() =>
        _gameMediator?.RoundLogic is { RoundIdx: > 0 } round && CommonUtils.HasStartBattleScreen(round.EventData.Type);

    private void Record(Action play) => _recorded.Record(_replayableEventsQueue, play);
}
