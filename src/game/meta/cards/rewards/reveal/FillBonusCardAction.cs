namespace Tavrel;

/// <summary>The hidden bonus card starts to turn over.</summary>
public sealed class FillBonusCardAction(RewardCardAnimationEntity animationEntity)
    : FillCardState(animationEntity, BonusState)
{
    private const int BonusState = 1;
}
