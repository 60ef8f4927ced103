namespace Tavrel;

/// <summary>The base of the reveal steps that work on one card of the row.</summary>
public abstract class RewardCardAction(RewardCardAnimationEntity animationEntity) : ActionQueue.ActionBase
{
    protected readonly RewardCardAnimationEntity _animationEntity = animationEntity;

    protected SceneObject? MainCardObject => _animationEntity.RewardCardView.MainCard?.Owner;

    protected SceneObject? UpgradeCardObject => _animationEntity.RewardCardView.UpgradeCard?.Owner;

    /// <summary>Shows the object, plays the state on its animation and runs the callback once when its notifier reports the end.</summary>
    protected static void PlayAndWait(SceneObject? target, string state, Action onEnd)
    {
        if (target == null)
        {
            onEnd();
            return;
        }

        UIRewardCardsSourceBindingUtils.PlayAnimation(target, state, onEnd);
    }
}
