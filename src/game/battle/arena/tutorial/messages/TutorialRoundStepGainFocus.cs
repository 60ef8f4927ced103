/*
 * Prepare brings the HUD forward and marks the player's gauge as being taught. From Activate on,
 * each update writes the initial values back into both gauges, until NotificationsShown puts the
 * HUD back, clears the mark and sets the flag that lets the next update count the repeat.
 */
using S;

namespace Tavrel;

/// <summary>The gauges are held at set values while the coach explains focus; the step is done once the hints are read.</summary>
public sealed class TutorialRoundStepGainFocus : TutorialRoundStepBase
{
    private bool _isNotificationShown;

    public TutorialRoundStepGainFocus(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted
    )
        : base(owner, repeatsToComplete, allowedSlots, isMovementRestricted)
    {
        // Only logs, and construction goes on. Once the hints are read each update adds a repeat,
        // so a target of two would be met two updates later with nothing new shown.
        if (repeatsToComplete > 1)
            Debug.LogError("GainFocus step is too badly written. Only one repeat please");
    }

    public override void ProcessInitialInputRestrictions() => RestrictActions();

    public override void Prepare(Action onComplete, Action<int>? onRepeatsChanged = null)
    {
        base.Prepare(onComplete, onRepeatsChanged);
        BringHudToFront();
        SetFocusTutorial(true);
    }

    public override void Activate()
    {
        base.Activate();
        // Removing first keeps a single subscription if the step is activated again.
        UpdateProvider.Updated -= OnUpdate;
        UpdateProvider.Updated += OnUpdate;
    }

    public override void NotificationsShown()
    {
        Gui.ResetFocusScreen(true);
        SetFocusTutorial(false);
        _isNotificationShown = true;
    }

    public override void Dispose()
    {
        base.Dispose();
        UpdateProvider.Updated -= OnUpdate;
    }

    private void OnUpdate()
    {
        if (_isNotificationShown)
        {
            CurrentRepeats++;
            return;
        }

        // Written on each update, so a gain or loss in between does not last on the gauges.
        Player.SportsmanFocus?.SetFocusValue(_initialFocusValue);
        Opponent.SportsmanFocus?.SetFocusValue(_initialAIFocusValue);
    }

    private void SetFocusTutorial(bool isOn)
    {
        if (Player.ViewModel.Focus is { } focus)
            focus.IsFocusTutorial = isOn;
    }
}
