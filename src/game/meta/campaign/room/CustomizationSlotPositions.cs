/*
 * Answers the Gui's screen changes by finding the preset named after the next screen's class and
 * staging the fencers and camera from it. SafeStart finds the camera and subscribes; from then on
 * OnChangeScreen picks one of three ways to place things: by animation, at once or smoothly.
 * IsInit links the calls: while it is false an ordinary preset is placed at once, and the
 * mediator's events clear it again through ResetNavigation. GetCameraPoint supplies the camera's
 * pose to all three ways, blended for the display's shape.
 */
using System.Numerics;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>
/// Stages the menu's 3D scene for each screen that is shown: moves the fencers and the camera to the screen's preset,
/// at once or over a second, and sets the blur and the preset's objects.
/// </summary>
public sealed class CustomizationSlotPositions : InitableBehaviour
{
    public const float TweenDuration = 1.0f;
    /// <summary>
    /// 16/9; with 4/3 below it, this bounds the range over which GetCameraPoint blends its two
    /// points.
    /// </summary>
    public const float LargetsAspectRatio = 1.7777778f;
    public const float SmallestAspectRatio = 1.3333334f;
    public const string PresetNotFound = "[CustomizationSlotPosition] Preset not found";

    [Authored]
    private List<string> _screensWithNoTransitionOut = [];

    [Authored]
    private List<CustomizationSlotPositionPreset> _presets = [];

    [Authored]
    private CustomizationSlotPositionPreset? _defaultPreset;

    /// <summary>
    /// Read by Isless4X3 alone; the camera's blend goes by the two constants above instead.
    /// </summary>
    [Authored]
    private float ratio = 1.55f;

    /// <summary>How strongly the blur softens the 3D view when a preset asks for it, in logical units.</summary>
    [Authored]
    private float _blurSize = 6;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private GameBBMediator _gameBbMediator = null!;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    /// <summary>
    /// Null until SafeStart finds it, and null after that if the scene has none; the camera steps
    /// are then skipped while the fencers are still placed.
    /// </summary>
    private MainCamera? _mainCamera;
    private float _maxBlur;
    private readonly List<Tween> _tweens = [];
    private Tween? _blurTween;
    /// <summary>
    /// Set once the handlers are attached, so OnDestroy does not try to detach them from objects
    /// that SafeStart never reached.
    /// </summary>
    private bool _subscribed;

    /// <summary>False until the first placement, and again after each bout's preparation.</summary>
    public bool IsInit { get; set; }

    /// <summary>The display is narrower than 1.55 to 1.</summary>
    public bool Isless4X3 => Aspect < ratio;

    /// <summary>The preset applied last.</summary>
    public CustomizationSlotPositionPreset? Applied { get; private set; }

    /// <summary>
    /// The cast comes before the division: as integers, 1920 / 1080 would give 1 instead of 1.78.
    /// </summary>
    private float Aspect => (float)World.Display.PixelWidth / World.Display.PixelHeight;

    private Camera? Camera => _mainCamera?.Camera;

    // A world without the fencers, as a test's may be, stages only the camera.
    private IEnumerable<Sportsman> Fighters => new Sportsman?[] { _player, _opponent }.OfType<Sportsman>();

    public void ResetNavigation() => IsInit = false;

    public void OnChangeScreen(Component? previous, Component? next)
    {
        // Presets are matched by the bare runtime class name, so renaming a screen class without
        // its preset sends that screen to the default one.
        var name = next?.GetType().Name;
        var preset = _presets.Find(each => each.ScreenName == name);
        // Outside the menu nothing is touched: IsInit, Applied and running tweens stay as they
        // are.
        if (!_gameBbMediator.IsInMenu)
            return;

        preset ??= _defaultPreset;
        if (preset == null)
        {
            Debug.LogError(PresetNotFound);
            return;
        }

        var fastExit = previous != null && _screensWithNoTransitionOut.Contains(previous.GetType().Name);
        // Must come before any placement, or a tween from the last screen would go on writing its
        // own positions over the new ones.
        KillTweens();
        // The order decides when several conditions hold: an animation-driven preset goes this way
        // even if it is also immediate. Neither this branch nor the next sets IsInit, so the first
        // ordinary preset after them still jumps.
        if (preset.AnimDriven)
        {
            PlaceByAnimation(preset);
        }
        else if (preset.IsImmediate || fastExit)
        {
            PlaceAtOnce(preset);
        }
        else if (IsInit)
        {
            PlaceSmoothly(preset);
        }
        else
        {
            IsInit = true;
            PlaceAtOnce(preset);
        }

        foreach (var each in preset.ObjectsToActivate)
            each.IsActive = true;
        // Runs after the activation, so an object in both lists ends up inactive.
        foreach (var each in preset.ObjectsToDeactivate)
            each.IsActive = false;
        // A preset without this flag leaves the mask that an earlier one set.
        if (preset.ChangeCameraMask)
            _mainCamera?.SetCullingMask(preset.CullingMask);

        Applied = preset;
    }

    /// <summary>The camera's place for this display: between the 4:3 and the 16:9 points by its aspect.</summary>
    public (Vector3 Position, Quaternion Rotation) GetCameraPoint(CustomizationSlotPositionPreset preset, bool local)
    {
        var wide = preset.MainCameraPoint?.Transform;
        // A preset with only the 16:9 point uses it for both ends, which gives the same pose on
        // every display.
        var narrow = preset.MainCameraPoint4x3?.Transform ?? wide;
        if (wide == null || narrow == null)
            return (
                Camera?.Transform.LocalPosition ?? Vector3.Zero,
                Camera?.Transform.LocalRotation ?? Quaternion.Identity
            );

        // A 1920 by 1200 display has an aspect of 1.6, so t is 0.267 / 0.444 = 0.6, six tenths of
        // the way from the 4:3 point to the 16:9 one. Wider or narrower displays are held at the
        // nearer end.
        var t = Math.Clamp((Aspect - SmallestAspectRatio) / (LargetsAspectRatio - SmallestAspectRatio), 0, 1);
        return local
            ? (
                Vector3.Lerp(narrow.LocalPosition, wide.LocalPosition, t),
                Quaternion.Normalize(Quaternion.Lerp(narrow.LocalRotation, wide.LocalRotation, t))
            )
            : (
                Vector3.Lerp(narrow.Position, wide.Position, t),
                Quaternion.Normalize(Quaternion.Lerp(narrow.Rotation, wide.Rotation, t))
            );
    }

    protected override void SafeStart()
    {
        _mainCamera = World.Scenes.Find<MainCamera>();
        // Copied once, so a later change to _blurSize does not reach the presets.
        _maxBlur = _blurSize;
        _gui.OnChangeScreen += OnChangeScreen;
        _gameBbMediator.OnBattlePrepare += ResetNavigation;
        _gameBbMediator.OnFirstBattleTutorialDone += ResetNavigation;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        KillTweens();
        _blurTween?.Kill();
        if (!_subscribed)
            return;

        // Either object may be destroyed before this one, so each is checked before its events are
        // touched.
        if (_gui is { IsAlive: true })
            _gui.OnChangeScreen -= OnChangeScreen;
        if (_gameBbMediator is { IsAlive: true })
        {
            _gameBbMediator.OnBattlePrepare -= ResetNavigation;
            _gameBbMediator.OnFirstBattleTutorialDone -= ResetNavigation;
        }
    }

    private void PlaceByAnimation(CustomizationSlotPositionPreset preset)
    {
        foreach (var fighter in Fighters)
            (fighter.Transform.LocalPosition, fighter.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        PlaceCamera(preset);
    }

    private void PlaceAtOnce(CustomizationSlotPositionPreset preset)
    {
        // A missing fencer or point is skipped by Stand, so a preset without an opponent's point
        // leaves the opponent in place.
        Stand(_player?.Transform, preset.PlayerPoint);
        Stand(_opponent?.Transform, preset.OpponentPoint);
        PlaceCamera(preset);
        if (Camera != null)
            Camera.Blur = preset.Blur ? _maxBlur : 0;
    }

    private void PlaceSmoothly(CustomizationSlotPositionPreset preset)
    {
        // A preset without a point passes null for both values, and TweenTo then starts nothing.
        TweenTo(_player?.Transform, preset.PlayerPoint?.Transform.Position, preset.PlayerPoint?.Transform.Rotation);
        TweenTo(
            _opponent?.Transform,
            preset.OpponentPoint?.Transform.Position,
            preset.OpponentPoint?.Transform.Rotation
        );
        if (Camera != null)
        {
            var (position, rotation) = GetCameraPoint(preset, local: false);
            TweenTo(Camera.Transform, position, rotation);
        }

        // Joins the movement tweens, so the next screen change stops it along with them.
        if (_mainCamera?.CamAnim is { } sway)
            _tweens.Add(
                Tween.To(() => sway.Scale, value => sway.Scale = value, preset.CameraFloatScale, TweenDuration, sway)
            );

        _blurTween?.Kill();
        if (Camera is not { } camera)
            return;

        var blur = preset.Blur ? _maxBlur : 0;
        _blurTween = Tween
            .To(() => camera.Blur, value => camera.Blur = value, blur, TweenDuration, camera)
            .InRealTime();
    }

    private void PlaceCamera(CustomizationSlotPositionPreset preset)
    {
        if (_mainCamera?.CamAnim is { } sway)
            sway.Scale = preset.CameraFloatScale;
        if (Camera == null)
            return;

        (Camera.Transform.LocalPosition, Camera.Transform.LocalRotation) = GetCameraPoint(preset, local: true);
    }

    private static void Stand(Transform? fighter, SceneObject? point)
    {
        if (fighter != null && point != null)
            (fighter.Position, fighter.Rotation) = (point.Transform.Position, point.Transform.Rotation);
    }

    private void TweenTo(Transform? target, Vector3? position, Quaternion? rotation)
    {
        if (target == null)
            return;

        if (position is { } to)
            _tweens.Add(target.TweenPosition(to, TweenDuration).InRealTime());
        if (rotation is { } turn)
            _tweens.Add(target.TweenRotation(turn, TweenDuration).InRealTime());
    }

    private void KillTweens()
    {
        // Finished tweens stay listed until this runs, so Kill is also called on those that have
        // already ended.
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
    }
}
