namespace Tavrel;

/// <summary>The claimed bonus card finishes turning over and shows its face.</summary>
public sealed class FillCardAction(RewardCardAnimationEntity animationEntity)
    : FillCardState(animationEntity, CardState)
{
    private const int CardState = 2;
}
