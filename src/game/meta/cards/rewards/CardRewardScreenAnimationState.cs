namespace Tavrel;

/// <summary>The phase of the reward reveal.</summary>
public enum CardRewardScreenAnimationState
{
    Waiting = 0,
    Showing = 1,
    ShowingBonus = 2,
}
