/*
 * Activate shows a landmark, listens for it being entered and highlights the movement button that
 * leads towards it. Entering the mark plays a sound, removes the mark and counts the repeat.
 * SetupMovementPoint has to be called before Activate, which reads the stored distance and parent.
 */
using S;

namespace Tavrel;

/// <summary>The player must walk to a mark on the piste.</summary>
public sealed class TutorialRoundStepMoveToPoint : TutorialRoundStepBase
{
    private const string ReachedSound = "UI_StartGame";

    private Landmark? _landmark;
    private float _distance;
    private Transform? _landmarkParent;

    public TutorialRoundStepMoveToPoint(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted
    )
        : base(owner, repeatsToComplete, allowedSlots, isMovementRestricted)
    {
        if (repeatsToComplete != 1)
            Debug.LogError("Only one repeat for MoveToPoint step supported");
    }

    /// <summary>The mark goes that far along the player's facing (behind when negative), held by the parent.</summary>
    public void SetupMovementPoint(float distance, Transform? parent) =>
        (_distance, _landmarkParent) = (distance, parent);

    public override void ProcessInitialInputRestrictions()
    {
        RestrictActions();
        RestrictMovement();
    }

    public override void Activate()
    {
        base.Activate();
        // A second activation while the mark stands stops here, so there is no second mark or
        // handler. When no landmark comes back, nothing is subscribed or highlighted.
        if (_landmark != null || ShowLandmark(_distance, _landmarkParent) is not { } landmark)
            return;

        _landmark = landmark;
        landmark.OnLandmarkEnter += OnLandmarkEnter;
        // Once: later turns of the mark do not move the highlight.
        FocusMovementButtonByLandmark(landmark.GetTargetSide());
    }

    public override void Dispose()
    {
        base.Dispose();
        DropLandmark();
        // Both highlights are cleared because the side chosen in Activate is not kept.
        InputScreen?.FocusMoveForwardButton(false);
        InputScreen?.FocusMoveBackwardButton(false);
    }

    private void OnLandmarkEnter()
    {
        World.Current.Get<Audio>().Play(ReachedSound);
        // The mark goes before the count rises, so it is already detached and hidden when anything
        // reacts to the new count.
        DropLandmark();
        CurrentRepeats++;
    }

    private void DropLandmark()
    {
        if (_landmark == null)
            return;

        _landmark.OnLandmarkEnter -= OnLandmarkEnter;
        _landmark.Hide(true, false);
        // Cleared so that the call from Dispose, after the mark was reached, finds nothing left to
        // do.
        _landmark = null;
    }
}
