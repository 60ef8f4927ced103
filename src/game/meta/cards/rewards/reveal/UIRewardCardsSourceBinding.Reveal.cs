/*
 * Queues each step of the row's reveal on _actionServiceQueue. PlayShowAnimation turns the
 * collection's contexts into entities, keeps them in _rewardCard and has QueueCard add the steps
 * of each one in row order. PlayShowBonusAnimation comes later and looks in that same list for the
 * card still flagged as bonus, so it depends on the first reveal having filled it. At, NextFrame
 * and Pause wrap lambdas as queue actions: code inside a lambda runs at its turn, code around it
 * runs while the queue is being built. Each reveal that gets as far as queueing its steps ends
 * with SetWaiting.
 */
using System.Numerics;
using Tavrel.ActionQueue;
using Tavrel.Engine;

namespace Tavrel;

// The reveal of the whole row, built at once as a queue of steps.
public sealed partial class UIRewardCardsSourceBinding
{
    /// <summary>
    /// Stands in for PostShowActions on a bonus card, whose filling is left to
    /// PlayShowBonusAnimation.
    /// </summary>
    private const float BonusPause = 0.9f;
    private const float BonusRevealPause = 0.7f;
    private static readonly Vector3 FarAway = new(float.MaxValue);

    private void PlayShowAnimation()
    {
        _rewardCard.Clear();
        _actionServiceQueue.Clear();
        // Also takes the expander out of the row, so a gap left by an interrupted reveal does not
        // stay open.
        OnItemsClear();
        if (Collection is not { } collection)
            return;

        var count = collection.ItemsCount;
        for (var position = 0; position < count; position++)
        {
            if (collection.GetBaseItem(position) is not RewardCardContext context)
                continue;
            if (MakeEntity(position, context) is not { } entity)
                continue;

            _rewardCard.Add(entity);
            var model = context.CardModel;
            // A card with upgrades starts from the stats it had before the first one, level
            // included. A bonus card gets its starting stats in PlayShowBonusAnimation instead.
            if (!context.ShowAsBonus && model.Upgrades.Count > 0)
                model.MainCard.SetEquivalentStats(model.Upgrades[0].EffectiveLevelQuanityBefore, true);
            QueueCard(entity, position, position == count - 1);
        }

        At(SetWaiting);
    }

    private RewardCardAnimationEntity? MakeEntity(int position, RewardCardContext context)
    {
        // No object at this position, or one without a RewardCardView, gives null, and the caller
        // passes over the item.
        if (SetContextOnPosition(position, context) is not { } root || root.Get<RewardCardView>() is not { } view)
            return null;

        view.Initialize();
        var layout = root.Get<LayoutElement>();
        // The row's layout leaves the card out until PostShowCard lets it back in.
        layout?.IsIgnored = true;
        // Each card comes into view at its turn.
        root.IsActive = false;
        return new RewardCardAnimationEntity(context, root, view, layout);
    }

    /// <summary>
    /// The order is fixed by what each step needs: the root must be active to be measured, measured
    /// before Expand reads its expected size, and the gap open before the card is put at the
    /// expander's position.
    /// </summary>
    private void QueueCard(RewardCardAnimationEntity entity, int position, bool isLast)
    {
        var context = entity.RewardCardContext;
        var model = context.CardModel;
        At(() => UIRewardCardsSourceBindingUtils.InitRewardCard(entity));
        At(() => UIRewardCardsSourceBindingUtils.Select(entity));
        // A frame far outside the view lets the card's layout settle before it is measured.
        NextFrame(() =>
        {
            entity.LayoutElement?.IsIgnored = true;
            entity.RewardCardRoot.Transform.LocalPosition = FarAway;
            entity.RewardCardView.MainCard?.Owner.IsActive = true;
        });
        NextFrame(() =>
        {
            // The main card was active only for the measuring frame; it is hidden again while the
            // gap opens.
            entity.RewardCardView.MainCard?.Owner.IsActive = false;
            entity.RewardCardRoot.Transform.LocalPosition = Vector3.Zero;
        });
        _actionServiceQueue.Add(new Expand(entity, _expander));
        At(() => UIRewardCardsSourceBindingUtils.AfterExpand(entity, _expander));
        // The condition is tested while queueing, but the flag is raised only when this card's
        // turn comes.
        if (!context.ShowAsBonus && model.IsNew && model.CardBeforAdding != null)
            At(() => context.IsPlayNew = true);
        _actionServiceQueue.Add(
            new ParallelActions([
                new ShowCard(entity),
                new CustomAction(() => _uiCollectionItemInboardKeeper?.SnapTo(entity.RewardCardRoot)),
            ])
        );
        At(() => UIRewardCardsSourceBindingUtils.PostShowCard(entity, _expander));
        NextFrame(static () => { });
        // PostShowCard has already set this rotation; setting it again a frame later clears one
        // written in between.
        At(() => ResetRotation(entity));
        if (context.ShowAsBonus)
            Pause(BonusPause);
        else
            PostShowActions(entity, isLast);
        // In a row of three, the cards at 0 and 1 lose their selection and the one at 2 keeps it.
        if (!isLast)
            At(() => UIRewardCardsSourceBindingUtils.Deselect(entity));
    }

    private void PlayShowBonusAnimation()
    {
        // Takes the first bonus card of the row; without one nothing is queued.
        if (_rewardCard.Find(entity => entity.RewardCardContext.ShowAsBonus) is not { } entity)
            return;

        var context = entity.RewardCardContext;
        var model = context.CardModel;
        At(() => _uiCollectionItemInboardKeeper?.SnapTo(entity.RewardCardRoot));
        At(() =>
        {
            // Passing false changes power, attack and protection but leaves the displayed level
            // alone.
            if (model.Upgrades.Count > 0)
                model.MainCard.SetEquivalentStats(model.Upgrades[0].EffectiveLevelQuanityBefore, false);
            context.ShowHeader = false;
            model.MainCard.ViewModel.ShowHeader = false;
        });
        _actionServiceQueue.Add(new FillBonusCardAction(entity));
        // Cleared between the two fill actions, so FillCardAction already meets an ordinary card,
        // and a later search for a bonus card passes this one by.
        At(() => context.ShowAsBonus = false);
        _actionServiceQueue.Add(new FillCardAction(entity));
        NextFrame(() =>
        {
            entity.RewardCardView.MainCard?.Owner.Get<Animator>()?.Enabled = false;
            entity.RewardCardView.MainCardView?.PowerText?.Alpha = 0;
            model.MainCard.ViewModel.ShowHeader = true;
            context.Selected = true;
            context.Animated = true;
        });
        At(() =>
        {
            ResetRotation(entity);
            entity.RewardCardRoot.Get<UI.FitOnScaledSize>()?.Enabled = true;
        });
        if (model.CardBeforAdding != null && model.IsNew)
            context.IsPlayNew = true;
        Pause(BonusRevealPause);
        PostShowActions(entity, isLast: true);
        At(SetWaiting);
    }

    /// <summary>
    /// Writes the property that OnAnimatedChange listens to; its Waiting case does nothing, so no
    /// new reveal starts from here.
    /// </summary>
    private void SetWaiting() => _animatedProperty?.SetValue(CardRewardScreenAnimationState.Waiting);

    private static void ResetRotation(RewardCardAnimationEntity entity)
    {
        if (entity.RewardCardView.MainCard is { } main)
            main.LocalRotation = Quaternion.Identity;
    }

    private void At(Action action) => _actionServiceQueue.Add(new CustomAction(action));

    /// <summary>
    /// The action runs at its own turn; it is the step after it that waits for the next frame.
    /// Without a scheduler the step completes at once, so the queue does not stall.
    /// </summary>
    private void NextFrame(Action action) =>
        _actionServiceQueue.Add(
            new CustomActionWithWait(complete =>
            {
                action();
                if (_delayedInvokingSystem is { } scheduler)
                    scheduler.ExecutInNextFrame(complete);
                else
                    complete();
            })
        );

    private void Pause(float seconds, bool timeScaleReducesDelay = false) =>
        _actionServiceQueue.Add(new CustomActionWithDelay(static () => { }, seconds, timeScaleReducesDelay));

    private void After(float seconds, Action action, bool timeScaleReducesDelay = false) =>
        _actionServiceQueue.Add(new CustomActionWithDelay(action, seconds, timeScaleReducesDelay));
}
