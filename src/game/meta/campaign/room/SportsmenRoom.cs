using System.Numerics;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The small studio that stands behind the menu screens: the player's fencer and an opponent on their marks, in their
/// own kit and flags. It takes its menu pose in the menu and its loading pose behind the versus screen.
/// </summary>
public sealed partial class SportsmenRoom : InitableBehaviour
{
    public const string PlayerSlotName = "PlayerSlot";
    public const string OpponentSlotName = "OpponentSlot";
    public const string LoadingState = "CustomizationPreviewSceneLoading";

    // Spelled as the room's animation names it.
    public const string MenuState = "CustomizationPreviewScreneCharLeftIdle";

    public static readonly Vector3 RoomPosition = new(0, 1000, 0);

    [Authored]
    private Template? _roomTemplate;

    [Authored]
    private bool _spawnOpponent = true;

    [Authored]
    private bool _randomIdleAnim = true;

    [Authored]
    private bool _hideMeWhileLoading;

    [Dependency("Player")]
    private Player _player = null!;

    [Dependency("Opponent")]
    private AISportsman _opponent = null!;

    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    private SportsmanCustomization? _playerCustomization;
    private SportsmanCustomizationAI? _opponentCustomization;
    private SceneObject? _playerSlot;
    private bool _subscribed;

    /// <summary>The room's scene object, once made.</summary>
    public SceneObject? PreviewRoom { get; private set; }

    /// <summary>Plays the room's two poses, which move the fencers' marks.</summary>
    public Animator? RoomAnimator { get; private set; }

    public SportsmanCustomization? PlayerCustomization => _playerCustomization ??= _player?.Customization;

    public SportsmanCustomizationAI? OpponentCustomization =>
        _opponentCustomization ??= _opponent?.Get<SportsmanCustomizationAI>();

    /// <summary>The turntable under the player's fencer.</summary>
    public ObjectPreview? PlayerPreview { get; private set; }

    protected override void SafeStart()
    {
        // A world that has the bout's hub but not the menu's scene, as a test's may, has no room to make.
        if (_roomTemplate == null)
            return;

        PreviewRoom = _roomTemplate.Spawn(RoomPosition, Quaternion.Identity);
        RoomAnimator = PreviewRoom.GetBelow<Animator>(includeInactive: true);
        SetupScene(true, true);
        _mediator.OnLoadingScreenOpen += ToLoadingPose;
        _mediator.OnLoadingScreenClose += OnBoutLoaded;
        _mediator.OnReturnFromBattle += ToMenuPose;
        _subscribed = true;
    }

    /// <summary>Switches the room on and puts both fencers on their marks, resetting their poses and flags when asked.</summary>
    public void SetupScene(bool resetFlags, bool resetSportsmenPoses)
    {
        if (PreviewRoom == null)
            return;

        PreviewRoom.IsActive = true;
        _playerCustomization ??= _player.Customization;
        _playerSlot = FindSlot(PlayerSlotName);
        if (_playerCustomization != null && _playerSlot != null)
        {
            Place(_player.Owner, _playerSlot, resetSportsmenPoses);
            PlayerPreview = _playerSlot.Get<ObjectPreview>();
            PlayerPreview?.AddModel(_player.Transform);
            AddIdleAnimation(_player);
        }

        if (resetFlags)
            SetPlayerFlag();

        SubscribeCustomizations();
        if (FindSlot(OpponentSlotName) is { } opponentSlot)
        {
            _opponentCustomization ??= _opponent.Get<SportsmanCustomizationAI>();
            Place(_opponent.Owner, opponentSlot, resetSportsmenPoses);
            AddIdleAnimation(_opponent);
        }

        if (!_spawnOpponent)
        {
            SetLayer(_opponent.Owner, Layers.Hidden);
            return;
        }

        if (_opponent.OriginalBehaviourPreset != null && resetFlags)
            SetOpponentFlag();
    }

    /// <summary>With no value the player's turntable flips between on and off.</summary>
    public void TogglePlayerPreviewEnabled(bool? value = null)
    {
        if (PlayerPreview != null)
            PlayerPreview.Enabled = value ?? !PlayerPreview.Enabled;
    }

    protected override void OnDestroy()
    {
        PreviewRoom?.Destroy();
        if (_playerCustomization != null)
        {
            _playerCustomization.OnUpdateCustomization -= SetPlayerFlag;
            SetLayer(_player.Owner, Layers.Character);
            RemoveIdleAnimation(_player);
        }

        if (_opponentCustomization != null)
        {
            SetLayer(_opponent.Owner, Layers.Character);
            if (_randomIdleAnim)
                _opponent.Get<SportsmanLoadingScreenAnimations>()?.DestroyNow();
            _opponentCustomization.OnUpdateCustomization -= SetOpponentFlag;
        }

        if (_subscribed)
        {
            _mediator.OnLoadingScreenOpen -= ToLoadingPose;
            _mediator.OnLoadingScreenClose -= OnBoutLoaded;
            _mediator.OnReturnFromBattle -= ToMenuPose;
        }
    }

    private void ToLoadingPose()
    {
        _player.BodyConstructor?.SetEnabled(true);
        _opponent.BodyConstructor?.SetEnabled(true);
        SetLayer(_opponent.Owner, Layers.Character);
        RoomAnimator?.CrossFade(LoadingState, 0);
        SetOpponentFlagVisible(true);
        // The flags of the bout about to be fenced, whatever the opponent wore last, even when the menu hides him.
        if (_opponent.OriginalBehaviourPreset != null)
            SetOpponentFlag();
        // A fresh one for each showing: the menu's may have played its entrance long ago.
        foreach (var fighter in new Sportsman[] { _player, _opponent })
        {
            fighter.Get<SportsmanLoadingScreenAnimations>()?.DestroyNow();
            fighter.Owner.Add<SportsmanLoadingScreenAnimations>();
        }

        _player.Transform.LocalRotation = Quaternion.Identity;
    }

    private void OnBoutLoaded()
    {
        // A bout without the versus screen never passes the loading pose, and a blade only meets a fencer it can see.
        SetLayer(_opponent.Owner, Layers.Character);
        if (_player.Owner.Parent != null)
            _player.Owner.SetParent(null, keepWorldPose: true);
        if (_opponent.Owner.Parent != null)
            _opponent.Owner.SetParent(null, keepWorldPose: true);
        if (_hideMeWhileLoading && PreviewRoom != null)
            PreviewRoom.IsActive = false;
    }

    private void ToMenuPose()
    {
        foreach (var fighter in new Sportsman[] { _player, _opponent })
        {
            fighter.Get<SportsmanLoadingScreenAnimations>()?.DestroyNow();
            fighter.Get<SportsmanCustomizationAnimation>()?.DestroyNow();
        }

        SetupScene(false, false);
        RoomAnimator?.CrossFade(MenuState, 0);
        TogglePlayerPreviewEnabled(false);
    }

    private SceneObject? FindSlot(string name) =>
        PreviewRoom?.Subtree(includeInactive: true).FirstOrDefault(each => each.Name == name);

    private static void Place(SceneObject fighter, SceneObject slot, bool resetPose)
    {
        fighter.SetParent(slot, keepWorldPose: !resetPose);
        if (!resetPose)
            return;

        fighter.Transform.LocalPosition = Vector3.Zero;
        fighter.Transform.LocalRotation = Quaternion.Identity;
    }

    private void AddIdleAnimation(Sportsman fighter)
    {
        if (_randomIdleAnim)
            fighter.Owner.GetOrAdd<SportsmanLoadingScreenAnimations>();
        else
            fighter.Owner.GetOrAdd<SportsmanCustomizationAnimation>();
    }

    private void RemoveIdleAnimation(Sportsman fighter)
    {
        if (_randomIdleAnim)
            fighter.Get<SportsmanLoadingScreenAnimations>()?.DestroyNow();
        else
            fighter.Get<SportsmanCustomizationAnimation>()?.DestroyNow();
    }

    private void SubscribeCustomizations()
    {
        if (_playerCustomization != null)
        {
            _playerCustomization.OnUpdateCustomization -= SetPlayerFlag;
            _playerCustomization.OnUpdateCustomization += SetPlayerFlag;
        }

        _opponentCustomization ??= _opponent.Get<SportsmanCustomizationAI>();
        if (_opponentCustomization != null)
        {
            _opponentCustomization.OnUpdateCustomization -= SetOpponentFlag;
            _opponentCustomization.OnUpdateCustomization += SetOpponentFlag;
        }
    }

    private static void SetLayer(SceneObject root, Layers layer)
    {
        foreach (var each in root.Subtree(includeInactive: true))
            each.Layer = layer;
    }
}
