using S;

namespace Tavrel;

/// <summary>
/// A step in which the player must perform a move: the move counted, the button to light up, and an optional mark
/// on the piste from which the move must be made.
/// </summary>
public abstract class TutorialRoundStepTryAction : TutorialRoundStepBase
{
    protected bool _isLandmarkShown;
    protected float _distance;
    protected Transform? _landmarkParent;
    protected Landmark? _landmark;
    protected BattleActionSlot _prefferedSlot;
    protected bool _focusWithoutLandmark;
    private FailedTryNotice? _failedTryNotice;

    protected TutorialRoundStepTryAction(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted,
        BattleActionType actionType
    )
        : base(owner, repeatsToComplete, allowedSlots, isMovementRestricted) => ActionType = actionType;

    /// <summary>The action whose touches or use the step counts.</summary>
    public BattleActionType ActionType { get; }

    public bool FocusForwardButtonWithoutLandmark { get; set; }

    public bool FocusBackwardButtonWithoutLandmark { get; set; }

    /// <summary>Whether the step tells the player why a try at its move did not count.</summary>
    protected virtual bool SaysWhyATryFailed => false;

    public void SetActionButtonToFocus(BattleActionSlot slot, bool focusWithoutLandmark) =>
        (_prefferedSlot, _focusWithoutLandmark) = (slot, focusWithoutLandmark);

    public void SetLandmark(bool isOn) => _isLandmarkShown = isOn;

    /// <summary>The mark goes that far along the player's facing (behind when negative), held by the parent.</summary>
    public void SetupMovementPoint(float distance, Transform? parent) =>
        (_distance, _landmarkParent) = (distance, parent);

    public override void Activate()
    {
        base.Activate();
        if (SaysWhyATryFailed)
        {
            _failedTryNotice ??= new FailedTryNotice(
                PlayerAttack,
                () => Gui.Get<HUDScreen>(),
                () => Math.Abs(Player.Transform.Position.X - Opponent.Transform.Position.X),
                () => _landmark is { IsTargetInside: false }
            );
            _failedTryNotice.Listen();
        }

        if (_isLandmarkShown)
        {
            PlaceLandmark();
            return;
        }

        if (!_focusWithoutLandmark)
            return;

        FocusButton(true);
        if (FocusForwardButtonWithoutLandmark)
            InputScreen?.FocusMoveForwardButton(true);
        if (FocusBackwardButtonWithoutLandmark)
            InputScreen?.FocusMoveBackwardButton(true);
    }

    /// <summary>The player has reached the mark: the button lights up.</summary>
    public virtual void OnLandmarkEnter() => FocusButton(true);

    public virtual void OnLandmarkExit() => FocusButton(false);

    public override void Dispose()
    {
        base.Dispose();
        _failedTryNotice?.Dispose();
        if (_landmark != null)
        {
            _landmark.OnLandmarkEnter -= OnLandmarkEnter;
            _landmark.OnLandmarkExit -= OnLandmarkExit;
            _landmark.OnTargetSideChanged -= FocusMovementButtonByLandmark;
            _landmark.Hide(true, false);
            _landmark = null;
        }

        InputScreen?.FocusMoveForwardButton(false);
        InputScreen?.FocusMoveBackwardButton(false);
    }

    /// <summary>Lights or clears the preferred button.</summary>
    protected void FocusButton(bool isFocus) => FocusSlotButton(_prefferedSlot, isFocus);

    protected bool IsCounted(BattleAction? action) => action?.Type == ActionType;

    private void PlaceLandmark()
    {
        if (_landmark != null || ShowLandmark(_distance, _landmarkParent) is not { } landmark)
            return;

        _landmark = landmark;
        landmark.OnLandmarkEnter += OnLandmarkEnter;
        landmark.OnLandmarkExit += OnLandmarkExit;
        landmark.OnTargetSideChanged += FocusMovementButtonByLandmark;
        FocusMovementButtonByLandmark(landmark.GetTargetSide());
    }
}
