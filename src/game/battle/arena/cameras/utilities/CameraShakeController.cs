/*
 * Starts a random preset when either fighter's hit is approved and steps it each frame until it
 * reports its end. The active preset doubles as the lock: while it is set, new hits and debug
 * requests are dropped, not queued.
 */
namespace Tavrel;

/// <summary>Jolts the fight camera when a touch is approved, one shake at a time, mirrored for the opponent's touches.</summary>
public sealed class CameraShakeController : Behaviour
{
    [Dependency("Player")]
    private PlayerAttack? _playerAttack;

    [Dependency("Opponent")]
    private PlayerAttack? _opponentAttack;

    [Authored]
    private List<CameraShakePreset> _presets = [];

    [Authored]
    private string _debugShake = "";

    [Authored]
    private bool _toggleDebugShake;

    private CameraShakePreset? _activeShake;

    public bool IsShaking => _activeShake != null;

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        if (_playerAttack != null)
            _playerAttack.OnHitApproved += OnPlayerHit;
        if (_opponentAttack != null)
            _opponentAttack.OnHitApproved += OnOpponentHit;
    }

    protected override void OnDestroy()
    {
        if (_playerAttack != null)
            _playerAttack.OnHitApproved -= OnPlayerHit;
        if (_opponentAttack != null)
            _opponentAttack.OnHitApproved -= OnOpponentHit;
    }

    protected override void OnUpdate()
    {
        if (_toggleDebugShake)
        {
            // Cleared before the checks, so one tick of the toggle makes one attempt, even if a
            // shake is running or no preset has that id.
            _toggleDebugShake = false;
            if (_activeShake == null && _presets.Find(preset => preset.Id == _debugShake) is { } debug)
                Start(debug, invertY: true);
        }

        // The preset puts its target's rotation and its own timer back only in the call that
        // returns false, so it must be stepped until then.
        if (_activeShake != null && !_activeShake.Shake())
            _activeShake = null;
    }

    private void OnPlayerHit() => StartRandom(invertY: false);

    /// <summary>
    /// The mirroring is a request: a preset that cannot be inverted plays the same for both
    /// fighters.
    /// </summary>
    private void OnOpponentHit() => StartRandom(invertY: true);

    private void StartRandom(bool invertY)
    {
        if (_activeShake == null && _presets.Count > 0)
            Start(_presets[World.PresentationDice.Range(0, _presets.Count)], invertY);
    }

    private void Start(CameraShakePreset preset, bool invertY)
    {
        _activeShake = preset;
        preset.Activate(invertY);
    }
}
