/*
 * Runs two steps: a second of automatic sparring, then a message that stops game time until it is
 * tapped away. For the length of the lesson the player's view model carries a localized random
 * name, which Dispose replaces with the default constant.
 */
using S;

namespace Tavrel;

/// <summary>The introduction: two fencers spar by themselves, and the coach says a word. The player has no controls.</summary>
public sealed class TutorialRoundIntro : TutorialRoundBase
{
    private const float SparringSeconds = 1;
    private const string RandomNameKey = "RandomName";
    private const string DefaultName = "Player";

    public TutorialRoundIntro(CampaignEventType battleMode)
        : base(battleMode)
    {
        Player.ViewModel.Name = AINames.Instance.Localize(RandomNameKey, SharedLogicCore.State.HomeCountry);
        // The first exchange starts on the step's first update, and one second is well short of
        // the five-second exchange limit.
        var sparring = new TutorialRoundStepWaitFight(this, SparringSeconds, null, true);
        Quiet(sparring);
        Steps.Add(sparring);

        // MessageDelay stays at zero, so the message opens as soon as the step is activated.
        var message = new TutorialRoundStepShowMessage(this, null, true)
        {
            MessageEventId = "tutorial_intro",
            FreezeTime = true,
        };
        Quiet(message);
        message.SetRoundEnding();
        Steps.Add(message);
    }

    public override bool ReplayAvailable => false;

    public override void ProcessInputScreen(BattleInputTutorialScreen screen)
    {
        base.ProcessInputScreen(screen);
        // Hides the whole input screen after the base has set it up.
        screen.Owner.IsActive = false;
    }

    public override void Dispose()
    {
        base.Dispose();
        Player.ViewModel.Name = DefaultName;
    }

    private static void Quiet(TutorialRoundStepBase step)
    {
        step.SetAiState(false, true);
        step.SetExitFromBattleEnabled(false);
        step.SetTweenIgnoreTimeScaleOnPause(false);
    }
}
