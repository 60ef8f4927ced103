/*
 * Builds the lesson as five entries in Steps: a message, an evasion the player only watches, a
 * second message, a bout of two touches, and a closing message. The constructor raises
 * IsInFocusTutorial on both fencers' view models before any step is made, and BattleFinished and
 * Dispose both lower it, so the flag lives as long as the lesson. The three messages come from one
 * helper, which sets their shared rules; the closing one then overrides some of them.
 */
using S;

namespace Tavrel;

/// <summary>
/// The concentration lesson: the coach shows the focus gauge, lets the player watch an evasion it grants, and then
/// has the player spend the opponent's focus.
/// </summary>
public sealed class TutorialRoundFocus : TutorialRoundBase
{
    public const float NotificationDelay = 2.3f;
    public const float NotificationMinDuration = 1.5f;

    private const string OpponentPreset = "tutorial_focus_2";

    public TutorialRoundFocus(CampaignEventType battleMode)
        : base(battleMode)
    {
        SetFocusTutorial(true);
        var first = Message("tutorial_concentration_first_message");
        first.ShowFocuseArrow = true;
        first.SetFocusValue(1);
        Steps.Add(first);

        // With evasion true the step fixes the player's outcome as a dodge and counts only a
        // FAKE_MISS, so one evaded attack ends it.
        var dodge = new TutorialRoundStepTryFocusDodge(this, 1, null, false, evasion: true);
        dodge.SetAiState(true, true);
        dodge.SetAiPreset(OpponentPreset);
        Steps.Add(dodge);

        Steps.Add(Message("tutorial_concentration_second_message"));

        // Only touches that deal damage count towards the two; a touch the opponent slips leaves
        // the count as it was.
        var attack = new TutorialRoundTryFocus(
            this,
            2,
            [BattleActionSlot.SlotAttack, BattleActionSlot.SlotFeint, BattleActionSlot.SlotParry],
            false
        );
        attack.SetAiState(false, true);
        attack.SetAIFocus(true);
        attack.SetFocusValue(1);
        attack.SetAIFocusValue(1);
        attack.SetAiPreset(OpponentPreset);
        attack.SetupObjective("tutorial_fight_basics_attack_obj");
        Steps.Add(attack);

        var final = Message("tutorial_concentration_final_message");
        // The helper has just turned the exit off, so this call must come after it.
        final.SetExitFromBattleEnabled(true);
        final.SetRoundEnding();
        Steps.Add(final);
    }

    public override float FocusMultiplier => 1;

    public override bool ReplayAvailable => false;

    public override bool IsTutorialHUD() => false;

    public override void BattleFinished()
    {
        base.BattleFinished();
        // Dispose does not send this command, so only BattleFinished records the lesson as passed
        // here.
        CommandProcessor.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });
        SetFocusTutorial(false);
    }

    // However the lesson is left, later bouts roll their evasions again, and the HUD goes back among the screens.
    public override void Dispose()
    {
        base.Dispose();
        SetFocusTutorial(false);
        Gui.ResetFocusScreen(true);
    }

    private TutorialRoundStepShowMessage Message(string id)
    {
        var step = new TutorialRoundStepShowMessage(this, null, false)
        {
            MessageEventId = id,
            MessageDelay = NotificationDelay,
            FreezeTime = true,
            GUIAtop = true,
        };
        step.SetAiState(false, true);
        step.SetDelayToForceNotificationWindow(NotificationMinDuration);
        step.SetTweenIgnoreTimeScaleOnPause(false);
        step.SetExitFromBattleEnabled(false);
        return step;
    }

    private void SetFocusTutorial(bool isOn)
    {
        Player.ViewModel.IsInFocusTutorial = isOn;
        Opponent.ViewModel.IsInFocusTutorial = isOn;
    }
}
