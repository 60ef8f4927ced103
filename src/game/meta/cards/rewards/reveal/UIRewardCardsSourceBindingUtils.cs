/*
 * Puts one card's objects and context into the state that the next queue step expects. During the
 * row reveal the calls come in the order InitRewardCard, Select, AfterExpand, PostShowCard and,
 * for a card that is not the last, Deselect. No state is held here; it all lives in the entity and
 * the shared expander.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>The small things the reveal does to one card of the row between its steps.</summary>
public static class UIRewardCardsSourceBindingUtils
{
    /// <summary>
    /// The root becomes active with both inner cards hidden, so it can be laid out before its face
    /// is shown.
    /// </summary>
    public static void InitRewardCard(RewardCardAnimationEntity target)
    {
        target.RewardCardView.MainCard?.Owner.IsActive = false;
        target.RewardCardView.UpgradeCard?.Owner.IsActive = false;
        target.RewardCardRoot.IsActive = true;
        target.LayoutElement?.IsIgnored = true;
    }

    public static void Select(RewardCardAnimationEntity target) => target.RewardCardContext.Selected = true;

    public static void Deselect(RewardCardAnimationEntity target) => target.RewardCardContext.Selected = false;

    /// <summary>
    /// Expand gave the box the same parent as the card, so the two local positions can be compared
    /// directly.
    /// </summary>
    public static void AfterExpand(RewardCardAnimationEntity target, Box expander) =>
        target.RewardCardRoot.Transform.LocalPosition = expander.LocalPosition;

    /// <summary>The card takes its place in the row and the gap closes.</summary>
    public static void PostShowCard(RewardCardAnimationEntity target, Box expander)
    {
        if (target.RewardCardView.MainCard is { } main)
        {
            // The animator goes off first so that it does not write over the position and rotation
            // set next.
            main.Owner.Get<Animator>()?.Enabled = false;
            main.LocalPosition = Vector3.Zero;
            main.LocalRotation = Quaternion.Identity;
        }

        target.LayoutElement?.IsIgnored = false;
        expander.Owner.IsActive = false;
        expander.Owner.SetParent(null);
        target.RewardCardContext.Selected = true;
        target.RewardCardContext.Animated = true;
    }

    public static void PostOverlayCards(RewardCardAnimationEntity target)
    {
        // A card without an upgrade view needs no cleaning up.
        if (target.RewardCardView.UpgradeCard?.Owner is not { } upgrade)
            return;

        upgrade.Get<Animator>()?.Enabled = false;
        upgrade.IsActive = false;
    }

    /// <summary>Shows the target, plays the state and runs the callback once, when the target's notifier reports the end.</summary>
    public static void PlayAnimation(SceneObject target, string animationName, Action onComplete)
    {
        var notifier = target.Get<EndAnimationNotificator>();
        if (notifier != null)
        {
            void OnEnd()
            {
                // Detaching before the callback keeps it to one call, even if the callback plays
                // another animation on the same target.
                notifier.EventComplete -= OnEnd;
                onComplete();
            }

            notifier.EventComplete += OnEnd;
        }

        target.IsActive = true;
        var animator = target.Get<Animator>();
        animator?.Enabled = true;
        animator?.Play(animationName);
        // With no notifier there is no end to wait for, so the callback runs at once and a waiting
        // caller is not left hanging.
        if (notifier == null)
            onComplete();
    }
}
