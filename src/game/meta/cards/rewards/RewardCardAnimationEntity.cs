namespace Tavrel;

/// <summary>What the reveal animates for one card of the row: its context, its item, the item's faces and layout entry.</summary>
public sealed class RewardCardAnimationEntity(
    RewardCardContext rewardCardContext,
    SceneObject rewardCardRoot,
    RewardCardView rewardCardView,
    LayoutElement? layoutElement
)
{
    public RewardCardContext RewardCardContext { get; } = rewardCardContext;

    public SceneObject RewardCardRoot { get; } = rewardCardRoot;

    public RewardCardView RewardCardView { get; } = rewardCardView;

    public LayoutElement? LayoutElement { get; } = layoutElement;
}
