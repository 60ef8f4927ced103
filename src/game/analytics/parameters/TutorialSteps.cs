namespace Tavrel;

/// <summary>The steps of the first tutorials, numbered as analytics reports them.</summary>
public enum TutorialSteps
{
    LearnBasicAttack = 1,
    LearnBasicBlock = 2,
    LearnBasicSpecial = 3,
    StartTutorialFight = 4,
    ShowRegistrationScreen = 5,
    FirstShowInCampaignScreen = 6,
    StartLearnFocus = 7,
    EndLearnFocus = 8,
    StartLearnEquips = 9,
    EndLearnEquips = 10,
    StartLearnStory = 11,
    EndLearnStory = 12,
}
