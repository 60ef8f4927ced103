using KorvoLib.UI;
using S;
using UiData;

namespace Tavrel;

/// <summary>
/// The buttons of one kind of bout. Presses become the player's controls; the keys press the same buttons, so a
/// button that is switched off is switched off for both.
/// </summary>
public abstract class BattleInputBaseScreen : Behaviour, IPlayerInput, IFightButtons
{
    private static readonly BattleActionSlot[] s_slotsByIndex =
    [
        BattleActionSlot.SlotAttack,
        BattleActionSlot.SlotFeint,
        BattleActionSlot.SlotParry,
        BattleActionSlot.SlotAttackCritical,
    ];

    [Dependency("Player")]
    protected Player? Player;

    [Dependency]
    protected GameBBMediator? GameMediator;

    [Dependency]
    protected GamePause? GamePause;

    [Dependency]
    private Gui? _guiManager;

    [Dependency]
    private CustomButtonManager? _buttonManager;

    public virtual event Action<BattleActionSlot>? ActionSelected;

    public virtual event Action<bool>? OnBackwardPressed;

    public virtual event Action<bool>? OnForwardPressed;

    // The screen never asks a fighter to drop what it holds; the event is here for the contract.
    public virtual event Action? OnResetMovement
    {
        add { }
        remove { }
    }

    public BattleInputContext ViewModel { get; } = new();

    [Authored(Required = true)]
    public UIRootContext RootContext { get; set; } = null!;

    /// <summary>The action buttons' images, in the order attack, special, parry, critical.</summary>
    [Authored]
    public List<Image> Actions { get; set; } = [];

    /// <summary>Whether the pause offers a way out of the bout.</summary>
    public bool IsExitEnabled { get; set; } = true;

    public bool TweenIgnoreTimeScaleOnPause { get; set; } = true;

    public SceneObject? PauseSceneObject { get; set; }

    protected Gui? GuiManager => _guiManager;

    /// <summary>Fills the view model from the player's moves.</summary>
    public abstract void UpdateInput();

    /// <summary>Chooses the move of the button at that index; nothing while the game is paused.</summary>
    public void SelectAction(int actionIndex)
    {
        if (ActionSelected == null || GamePause is { IsPaused: true })
            return;

        if (actionIndex >= 0 && actionIndex < s_slotsByIndex.Length)
            ActionSelected(s_slotsByIndex[actionIndex]);
    }

    public void SelectForward(bool isOn) => OnForwardPressed?.Invoke(isOn);

    public void SelectBackward(bool isOn) => OnBackwardPressed?.Invoke(isOn);

    /// <summary>The pause button's work. Another dialog on top keeps it from acting.</summary>
    public void TogglePause()
    {
        if (GamePause != null)
            GamePauseScreen.TogglePause(_guiManager, GamePause, GameMediator?.BattleMode ?? default, IsExitEnabled);
    }

    /// <summary>Switches each action button on or off, and gives it the look that goes with that.</summary>
    public void SetEnabled(bool isEnabled)
    {
        foreach (var image in Actions)
        {
            image.Get<CustomButton>()?.Enabled = isEnabled;
            if (image.Get<Button>() is { } button)
                image.Tint = button.Tints.GetValueOrDefault(
                    isEnabled ? ControlState.Normal : ControlState.Disabled,
                    Colour.White
                );
        }
    }

    /// <summary>Stops every fight button, the pointer's and the keys'.</summary>
    public void DisableEverything() => _buttonManager?.IsEnabled = false;

    public void EnableEverything() => _buttonManager?.IsEnabled = true;

    /// <summary>Lets the buttons be pressed again after that much game time.</summary>
    public void EnableEverythingDelayed(float seconds) => StartRoutine(EnableAfter(seconds));

    /// <summary>The target of the action buttons.</summary>
    public void ClickAction(int actionIndex) => SelectAction(actionIndex);

    public void ClickLeft(bool press) => SelectBackward(press);

    public void ClickRight(bool press) => SelectForward(press);

    // A key presses the button on the screen, which then does what a click does, if it can be pressed at all.
    void IFightButtons.ClickAction(int actionIndex) =>
        FindButton(button => button.ActionIndex == actionIndex)?.TapByKey();

    void IFightButtons.ClickLeft(bool press) => FindButton(button => button.Walk < 0)?.HoldByKey(press);

    void IFightButtons.ClickRight(bool press) => FindButton(button => button.Walk > 0)?.HoldByKey(press);

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        RootContext.SetContext(ViewModel);
    }

    protected override void OnEnable() => UpdateInput();

    protected override void OnDisable() => IsExitEnabled = true;

    private FightButton? FindButton(Predicate<FightButton> which) =>
        Owner.GetAllBelow<FightButton>().Find(button => which(button) && button.Screen == this);

    private IEnumerator<Wait> EnableAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EnableEverything();
    }
}
