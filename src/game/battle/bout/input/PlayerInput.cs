using S;

namespace Tavrel;

/// <summary>Turns named buttons and a horizontal axis into a fighter's controls.</summary>
public sealed class PlayerInput : Behaviour, IPlayerInput
{
    private const float PressBackward = -0.2f;
    private const float ReleaseBackward = -0.1f;
    private const float PressForward = 0.2f;
    private const float ReleaseForward = 0.1f;

    private bool _isBackwardHeld;
    private bool _isForwardHeld;
    private string _fire1 = "";
    private string _fire2 = "";
    private string _fire3 = "";
    private string _horizontal = "";

    public event Action<BattleActionSlot>? ActionSelected;

    public event Action<bool>? OnBackwardPressed;

    public event Action<bool>? OnForwardPressed;

    /// <summary>Never raised: letting go of the axis is a release, not a stop.</summary>
    public event Action? OnResetMovement
    {
        add { }
        remove { }
    }

    public string KeyPrefix { get; set; } = "P2";

    /// <summary>The names this source reads. The game binds none of them, so this source stays silent.</summary>
    public InputNames Names { get; set; } = new();

    protected override void OnStart() =>
        (_fire1, _fire2, _fire3, _horizontal) = (
            KeyPrefix + "Fire1",
            KeyPrefix + "Fire2",
            KeyPrefix + "Fire3",
            KeyPrefix + "Horizontal"
        );

    protected override void OnUpdate()
    {
        ReadButtons();
        ApplyAxis(Names.GetAxisRaw(World.Input, _horizontal));
    }

    private void ReadButtons()
    {
        if (Names.GetButtonDown(World.Input, _fire1))
            ActionSelected?.Invoke(BattleActionSlot.SlotAttack);
        else if (Names.GetButtonDown(World.Input, _fire2))
            ActionSelected?.Invoke(BattleActionSlot.SlotFeint);
        else if (Names.GetButtonDown(World.Input, _fire3))
            ActionSelected?.Invoke(BattleActionSlot.SlotParry);
    }

    /// <summary>Pressing and releasing have different thresholds, so a stick near rest does not chatter.</summary>
    public void ApplyAxis(float axis)
    {
        if (axis < PressBackward && !_isBackwardHeld)
            Hold(ref _isBackwardHeld, true, OnBackwardPressed);
        if (axis > ReleaseBackward && _isBackwardHeld)
            Hold(ref _isBackwardHeld, false, OnBackwardPressed);
        if (axis > PressForward && !_isForwardHeld)
            Hold(ref _isForwardHeld, true, OnForwardPressed);
        if (axis < ReleaseForward && _isForwardHeld)
            Hold(ref _isForwardHeld, false, OnForwardPressed);
    }

    private static void Hold(ref bool flag, bool held, Action<bool>? raise)
    {
        flag = held;
        raise?.Invoke(held);
    }
}
