using System.Numerics;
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
    private Gui? _gui;

    [Dependency("Player")]
    private Player? _player;

    private Camera? _cam;

    /// <summary>Every camera tagged for the replay in the player's hierarchy, in search order.</summary>
    public List<Camera> ReplayCameras =>
        _player == null
            ? []
            :
            [
                .. World
                    .Scenes.FindAllByTag(ReplayCameraTag)
                    .Where(found => found.Root == _player.Owner.Root)
                    .Select(found => found.Get<Camera>())
                    .OfType<Camera>(),
            ];

    /// <summary>Stops every fighter sound that is playing.</summary>
    public static void StopSoundsOnReplay() => World.Current.Get<Audio>().Bus(BusName.Character).Stop();

    /// <summary>Turns the top camera toward a world point and zooms in, on real time.</summary>
    public void FocusCamera(Vector3 pos) => throw new NotImplementedException();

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
        _gui?.Get<BattleInputContainerScreen>()?.SetSuspend(true);
        StopSoundsOnReplay();
        _gui?.Show<ReplayScreen>(GuiScreenType.InBattleScreen);
    }

    private void OnReplayEnd()
    {
        _cam = null;
        _gui?.Hide<ReplayScreen>();
    }
}
