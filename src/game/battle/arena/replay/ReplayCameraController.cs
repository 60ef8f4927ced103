using System.Numerics;
using CameraTools.Sources;
using KorvoLib.Replay;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>Shows the replay through one of the cameras that ride on the player's fighter, with the HUD and input away.</summary>
public sealed class ReplayCameraController : InitableBehaviour, IDeinitable
{
    public const string ReplayCameraTag = "ReplayCamera";

    private const float FocusSeconds = 2.5f;
    private const float FocusFieldOfView = 30;

    [Dependency]
    private ReplayManager? _replayManager;

    [Dependency]
    private CameraStack? _cameraStack;

    [Dependency]
    private Gui? _gui;

    private Player? _player;

    private Camera? _cam;
    private Tween? _turn;
    private Tween? _zoom;

    /// <summary>Every camera tagged for the replay in the player's hierarchy, in search order.</summary>
    public List<Camera> ReplayCameras
    {
        get
        {
            // Asked for late: the fencers are made after this controller.
            _player ??= ContainerHolder.Container.Resolve<Player>(TaskMakePlayers.PlayerName);
            if (_player == null)
                return [];

            var root = _player.Owner.Root;
            return
            [
                .. World
                    .Scenes.FindAllByTag(ReplayCameraTag)
                    .Where(found => found.Root == root)
                    .Select(found => found.Get<Camera>())
                    .OfType<Camera>(),
            ];
        }
    }

    /// <summary>Stops every fighter sound that is playing.</summary>
    public static void StopSoundsOnReplay() => World.Current.Get<Audio>().Bus(BusName.Character).Stop();

    /// <summary>Turns the top camera toward a world point and zooms in, on real time.</summary>
    public void FocusCamera(Vector3 pos)
    {
        if (_cameraStack?.TopCamera is not { } camera || camera.Get<CameraSettings>() is { IsStaticCamera: true })
            return;

        var transform = camera.Transform;
        var look = Rotations.Looking(pos - transform.Position);
        StopFocus();
        // On real time: the replay holds the game clock.
        _turn = Tween
            .To(() => transform.Rotation, value => transform.Rotation = value, look, FocusSeconds, camera)
            .InRealTime();
        _zoom = Tween
            .To(() => camera.FieldOfView, value => camera.FieldOfView = value, FocusFieldOfView, FocusSeconds, camera)
            .InRealTime();
    }

    public void OnDeinit()
    {
        if (_replayManager is not { IsAlive: true })
            return;

        _replayManager.OnReplayBegin -= OnReplayBegin;
        _replayManager.OnReplayEnd -= OnReplayEnd;
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        if (_replayManager == null)
            return;

        _replayManager.OnReplayBegin += OnReplayBegin;
        _replayManager.OnReplayEnd += OnReplayEnd;
    }

    private void OnReplayBegin()
    {
        var cameras = ReplayCameras;
        _cam = cameras.Count == 0 ? null : World.PresentationDice.Pick(cameras);
        if (_cam != null)
        {
            _cam.Get<CameraSettings>()?.RestoreSettings();
            _cameraStack?.Push(_cam);
        }

        _gui?.Hide<HUDScreen>();
        _gui?.Get<BattleInputContainerScreen>()?.SetSuspend(true);
        StopSoundsOnReplay();
        _gui?.Show<ReplayScreen>(GuiScreenType.InBattleScreen);
    }

    private void OnReplayEnd()
    {
        StopFocus();
        if (_cam != null)
            _cameraStack?.RemoveCamera(_cam);
        _cam = null;
        _gui?.Hide<ReplayScreen>();
    }

    private void StopFocus()
    {
        _turn?.Kill();
        _zoom?.Kill();
        (_turn, _zoom) = (null, null);
    }
}
