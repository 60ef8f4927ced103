/*
 * Turns the sound markers of the fighter's current body into audio calls. SafeStart registers
 * TryInit for model changes, and each run of TryInit moves the handlers from the old body's
 * dispatcher to the new one's. Steps go through the recorded events while whooshes go straight to
 * Audio, and both are dropped when the fighter is not visible.
 */
using KorvoLib.Replay;

namespace Tavrel;

/// <summary>Plays a fighter's footsteps and blade whooshes where it stands; the footsteps are heard again in the replay.</summary>
public sealed class SportsmanSoundController : InitableBehaviour
{
    public const string StepSoft = "StepSoft";
    public const string StepHard = "StepHard";
    public const string StepNorm = "StepNorm";
    public const string WeaponWhoosh = "WeaponWhoosh";

    private SportsmanConstructor? _constructor;

    [Dependency]
    private ReplayableEventsQueue? _replayableEventsQueue;

    private readonly RecordedEvents _recorded = new();

    private AnimEventSoundDispatcher? _dispatcher;

    /// <summary>Hears the current body's sound markers, and no earlier body's.</summary>
    public void TryInit()
    {
        // Has to run before _dispatcher is overwritten, because the handlers can only be detached
        // through the old reference. It also keeps a repeated call on the same body from
        // subscribing twice and doubling the sounds.
        Unsubscribe();
        _dispatcher = _constructor?.Body?.Get<AnimEventSoundDispatcher>();
        if (_dispatcher == null)
            return;

        _dispatcher.OnStepSoft += PlayStepSoft;
        _dispatcher.OnStepHard += PlayStepHard;
        _dispatcher.OnStepNorm += PlayStepNorm;
        _dispatcher.OnWeaponWhoosh += PlayWeaponWhoosh;
    }

    public void PlayStepSoft() => PlayReplayableSound(StepSoft);

    public void PlayStepHard() => PlayReplayableSound(StepHard);

    public void PlayStepNorm() => PlayReplayableSound(StepNorm);

    public void PlayWeaponWhoosh() => PlaySimpleSound(WeaponWhoosh);

    /// <summary>Plays the sound where the fighter stands now, and again there when the replay reaches this moment.</summary>
    public void PlayReplayableSound(string soundName)
    {
        if (_constructor?.IsVisible() != true)
            return;

        // Visibility is tested once, before recording; the position is read whenever the recorded
        // action runs, not captured with the sound name.
        _recorded.Record(_replayableEventsQueue, () => World.Get<Audio>().Play(soundName, at: Transform.Position));
    }

    public void PlaySimpleSound(string soundName)
    {
        if (_constructor?.IsVisible() == true)
            World.Get<Audio>().Play(soundName, at: Transform.Position);
    }

    protected override void OnCreate() => _constructor ??= Get<SportsmanConstructor>();

    protected override void SafeStart()
    {
        base.SafeStart();
        _constructor?.SubscribeOnModelChanged(TryInit);
    }

    protected override void OnDestroy()
    {
        _constructor?.UnsubscribeOnModelChanged(TryInit);
        Unsubscribe();
        _recorded.RemoveAll();
    }

    private void Unsubscribe()
    {
        if (_dispatcher == null)
            return;

        _dispatcher.OnStepSoft -= PlayStepSoft;
        _dispatcher.OnStepHard -= PlayStepHard;
        _dispatcher.OnStepNorm -= PlayStepNorm;
        _dispatcher.OnWeaponWhoosh -= PlayWeaponWhoosh;
        // Cleared so that a second call, such as OnDestroy after a body without a dispatcher,
        // returns early.
        _dispatcher = null;
    }
}
