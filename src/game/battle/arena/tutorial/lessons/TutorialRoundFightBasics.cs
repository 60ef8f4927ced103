using S;

namespace Tavrel;

/// <summary>
/// The first lesson of a new player: the jab, the parry and the lunge, each after a word from the coach, then a
/// bout to five touches and the invitation to register.
/// </summary>
public sealed class TutorialRoundFightBasics : TutorialRoundBase
{
    private const float ParryFreezeSeconds = 0.6f;
    private const float LandmarkDistance = -0.7f;
    private const int FirstBoutPoints = 5;
    private const float RegistrationDelaySeconds = 2.3f;

    // From the seventh step on, the HUD shows the bout as a bout.
    private const int TutorialHudSteps = 6;

    private const string HintCaption = "tutorial_hint_caption";

    // The drills before the bout are bout rounds of their own, fenced under the lesson's banner.
    private int _drillRounds;
    private bool _isDrillRound;

    public TutorialRoundFightBasics(CampaignEventType battleMode)
        : base(battleMode)
    {
        OnUpdated += () => _drillRounds += _isDrillRound ? 1 : 0;
        Steps.Add(Message("tutorial_basics_attack", isMovementRestricted: true));
        Steps.Add(Jab());
        Steps.Add(Message("tutorial_basics_block", isMovementRestricted: true));
        Steps.Add(Parry());
        Steps.Add(Message("tutorial_fight_basics_special", isMovementRestricted: true));
        Steps.Add(Lunge());
        Steps.Add(Message("tutorial_first_battle", isMovementRestricted: true));
        Steps.Add(FirstBout());
        var registration = Message("tutorial_first_battle_registration", isMovementRestricted: false);
        registration.MessageDelay = RegistrationDelaySeconds;
        registration.SetRoundEnding();
        Steps.Add(registration);
    }

    public override bool ReplayAvailable => false;

    // The rounds that the drills end give nobody a point.
    public override bool ShouldUpdatePoints() => false;

    public override bool IsTutorialHUD() => CurrentStepIdx < TutorialHudSteps;

    // A drill is no round of a bout, so it goes by the lesson's name; the bout after the drills counts its rounds from 1.
    public override int ShownRoundNumber => IsTutorialHUD() ? 0 : RoundIdx + 1 - _drillRounds;

    public override void PrepareForNewRound()
    {
        _isDrillRound = IsTutorialHUD();
        base.PrepareForNewRound();
    }

    // The bout at the end is scored as a bout.
    public override int GetPlayerPoints() => Player.Points;

    public override int GetOpponentPoints() => Opponent.Points;

    private TutorialRoundStepShowMessage Message(string id, bool isMovementRestricted)
    {
        var step = new TutorialRoundStepShowMessage(this, null, isMovementRestricted)
        {
            MessageEventId = id,
            FreezeTime = true,
        };
        step.SetExitFromBattleEnabled(false);
        step.SetTweenIgnoreTimeScaleOnPause(false);
        step.SetAiState(false, true);
        return step;
    }

    private TutorialRoundStepTryAttackAction Jab()
    {
        var step = new TutorialRoundStepTryAttackAction(
            this,
            2,
            [BattleActionSlot.SlotAttack],
            false,
            BattleActionType.Jab
        )
        {
            FocusForwardButtonWithoutLandmark = true,
        };
        step.SetAiState(true, true);
        step.SetAiPreset("tutorial_fight_basics_1");
        step.SetActionButtonToFocus(BattleActionSlot.SlotAttack, true);
        return Drill(step, "tutorial_fight_basics_attack_obj", "tutorial_fight_basics_attack", blinksInRealTime: false);
    }

    private TutorialRoundStepTryBlock Parry()
    {
        var step = new TutorialRoundStepTryBlock(this, 2, [BattleActionSlot.SlotParry], true, BattleActionType.Parry);
        step.SetAiState(true, true);
        step.SetAiPreset("tutorial_fight_basics_2");
        step.SetDelayBeforeFreeze(ParryFreezeSeconds);
        step.SetActionButtonToFocus(BattleActionSlot.SlotParry, false);
        return Drill(step, "tutorial_fight_basics_block_obj", "tutorial_fight_basics_block", blinksInRealTime: true);
    }

    private TutorialRoundStepTryActionFromDist Lunge()
    {
        var step = new TutorialRoundStepTryActionFromDist(
            this,
            2,
            [BattleActionSlot.SlotFeint],
            false,
            BattleActionType.Lunge
        );
        step.SetAiState(true, true);
        step.SetAiPreset("tutorial_fight_basics_3");
        step.SetLandmark(true);
        step.SetupMovementPoint(LandmarkDistance, Opponent.Transform);
        step.SetActionButtonToFocus(BattleActionSlot.SlotFeint, false);
        return Drill(
            step,
            "tutorial_fight_basics_special_obj",
            "tutorial_fight_basics_special",
            blinksInRealTime: false
        );
    }

    private TutorialRoundStepScoreHits FirstBout()
    {
        var step = new TutorialRoundStepScoreHits(
            this,
            FirstBoutPoints,
            [BattleActionSlot.SlotFeint, BattleActionSlot.SlotAttack, BattleActionSlot.SlotParry],
            false
        );
        step.SetAiState(true, true);
        step.SetAiPreset("tutorial_first_battle_1");
        step.SetExitFromBattleEnabled(false);
        step.SetTweenIgnoreTimeScaleOnPause(false);

        // The bout keeps its task line and the coach's hint, as the drills do, until the fifth touch.
        step.SetupObjective("tutorial_first_battle_obj");
        step.SetupNotification(HintCaption, "tutorial_first_battle_hint");
        return step;
    }

    // The hint is what the coach's whistle repeats while the drill runs.
    private static T Drill<T>(T step, string objective, string hint, bool blinksInRealTime)
        where T : TutorialRoundStepBase
    {
        step.SetExitFromBattleEnabled(false);
        step.SetupObjective(objective);
        step.SetupNotification(HintCaption, hint);
        step.SetTweenIgnoreTimeScaleOnPause(blinksInRealTime);
        step.SetRoundEnding();
        return step;
    }
}
