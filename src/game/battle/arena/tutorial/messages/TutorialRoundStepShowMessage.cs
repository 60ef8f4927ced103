using S;

namespace Tavrel;

/// <summary>A message from the coach, after an optional delay; the step is done when the player taps it away.</summary>
public sealed class TutorialRoundStepShowMessage(
    TutorialRoundBase owner,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted
) : TutorialRoundStepBase(owner, 1, allowedSlots, isMovementRestricted)
{
    private const float ButtonsBackSeconds = 0.2f;

    private Timer? _currentTimer;
    private bool _hasFrozenTime;

    /// <summary>The id of a message event of the design tables.</summary>
    public string MessageEventId { get; set; } = "";

    /// <summary>Game time stands while the message is shown.</summary>
    public bool FreezeTime { get; set; }

    /// <summary>Seconds of game time from the step's start to the message.</summary>
    public float MessageDelay { get; set; }

    public bool ShowFocuseArrow { get; set; }

    /// <summary>The HUD comes above the message, so that what the coach speaks of can be seen.</summary>
    public bool GUIAtop { get; set; }

    public override void ProcessInitialInputRestrictions()
    {
        RestrictActions();
        RestrictMovement();
    }

    public override void Activate()
    {
        base.Activate();
        InputScreen?.SetPauseEnabled(false);
        if (MessageDelay <= 0)
        {
            ShowMessage();
            return;
        }

        StopTimer();
        _currentTimer = new Timer(UpdateProvider, MessageDelay)
        {
            OnTimeOut = () =>
            {
                StopTimer();
                ShowMessage();
            },
        };
        _currentTimer.Run();
    }

    // A lesson left while its message holds the clock gives the clock back.
    public override void Dispose()
    {
        base.Dispose();
        StopTimer();
        RestoreTime();
    }

    private void ShowMessage()
    {
        if (Player.ViewModel.Focus is { } focus)
            focus.ShowFocusArrow = ShowFocuseArrow;
        Gui.Get<BattleInputContainerScreen>()?.InputScreen?.DisableEverything();
        var message = SharedLogicCore.Defs.MessageEventsById[MessageEventId];
        MessageBoxScreen.ShowMessageEvent(message, OnHidden, _timeToForceKeepNotification);
        if (GUIAtop)
            BringHudToFront();
        if (!FreezeTime)
            return;

        _hasFrozenTime = true;
        TimeSwitcher.SetTimescale(TimeType.Game, 0);
    }

    private void OnHidden()
    {
        if (Player.ViewModel.Focus is { } focus)
            focus.ShowFocusArrow = false;
        RestoreTime();
        CurrentRepeats++;
        InputScreen?.SetPauseEnabled(true);
        if (Gui.Get<BattleInputContainerScreen>()?.InputScreen is { Enabled: true, Owner.IsActiveInScene: true } input)
            input.EnableEverythingDelayed(ButtonsBackSeconds);
    }

    private void RestoreTime()
    {
        if (!_hasFrozenTime)
            return;

        _hasFrozenTime = false;
        TimeSwitcher.SetTimescale(TimeType.Game, 1);
    }

    private void StopTimer()
    {
        _currentTimer?.Dispose();
        _currentTimer = null;
    }
}
