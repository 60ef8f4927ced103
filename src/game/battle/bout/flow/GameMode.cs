namespace Tavrel;

/// <summary>What kind of bout is played: it chooses the start, the analytics mode and the screen after the bout.</summary>
public enum GameMode
{
    Campaign = 0,
    Duel = 1,
    BasicTutorial = 2,
    LearnAction = 3,
    FeatureTutorial = 4,
    MkTower = 5,
}
