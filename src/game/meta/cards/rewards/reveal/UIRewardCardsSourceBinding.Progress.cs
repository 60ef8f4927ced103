/*
 * Queues the part of the reveal in which a card's given copies land on it one by one.
 * PostShowActions picks the course for a new or an already owned card, then passes each upgrade
 * record to QueueRecord, which adds a pause, a landing and a bar step per copy, and the level-up
 * effects where a level is gained. The steps share the card's view model flags and run in the
 * order they are added, so moving a call changes what the player sees. ClosingPause ends the
 * card's part.
 */
using Tavrel.ActionQueue;
using Tavrel.SharedLogic;

namespace Tavrel;

// One card's copies, poured into its bar copy by copy, with the level-up effects.
public sealed partial class UIRewardCardsSourceBinding
{
    private const string NewFadeState = "SingleCardRewardNewFade";
    private const float EffectsTimeScale = 1.5f;
    private const float CopyPause = 0.15f;

    /// <summary>
    /// Read inside the callbacks, when they run and not when they are queued, so a speed raised
    /// above 1.5 midway also drops effects that are already waiting.
    /// </summary>
    private bool EffectsShown => _actionServiceQueue.TimeScale <= EffectsTimeScale;

    private void PostShowActions(RewardCardAnimationEntity entity, bool isLast)
    {
        var context = entity.RewardCardContext;
        var model = context.CardModel;
        var upgrade = model.UpgradeCard.ViewModel;
        context.IsPlayLevelUpGlow = false;
        (upgrade.IsNew, upgrade.ShowCopies, upgrade.ShowLvl) = (false, false, false);
        var view = entity.RewardCardView.MainCardView;
        // A new card's first copy is the card itself. With two or more copies the "new" look fades
        // before the rest are poured; with just one there is nothing to pour, so the bar is hidden
        // and only the closing pause follows. A card without an item is not new and has no upgrade
        // records, so it passes through the last branch and the loop adds nothing.
        if (model.IsNew && model.AddedEquipCount >= 2)
        {
            After(0.5f, () => view?.NewFrameAnimator?.Play(NewFadeState));
            After(0.3f, () => model.MainCard.ViewModel.IsNew = false);
        }
        else if (model.IsNew)
        {
            At(() => context.ShowProgress = false);
            ClosingPause(model, isLast);
            return;
        }
        else
            At(() => ShowCounter(entity));

        // Only the first record can contain the copy that was the card's arrival, so later records
        // pour all of theirs.
        foreach (var (index, record) in model.Upgrades.Index())
            QueueRecord(entity, record, skipFirstCopy: index == 0 && model.IsNew);
        ClosingPause(model, isLast);
    }

    private void QueueRecord(RewardCardAnimationEntity entity, UpgradeInfo record, bool skipFirstCopy)
    {
        var context = entity.RewardCardContext;
        var model = context.CardModel;
        // The level just reached starts with an empty bar: no copy is poured into it, but it shows its own count.
        if (record.QuantityBefore == record.QuantityAfter)
        {
            At(() => ShowEmptyBar(entity, record));
            return;
        }

        var last = record;
        var first = true;
        // Splits the record into steps of one copy. A record from 3 to 6 gives 3 to 4, 4 to 5 and
        // 5 to 6, and only the last keeps IsUpgraded; a new card's record from 0 to 3 skips 0 to 1
        // and gives two steps.
        for (var copy = record.QuantityBefore; copy < record.QuantityAfter; copy++)
        {
            if (skipFirstCopy && copy == record.QuantityBefore)
                continue;

            var step = record with
            {
                IsUpgraded = record.IsUpgraded && copy == record.QuantityAfter - 1,
                QuantityBefore = copy,
                QuantityAfter = copy + 1,
            };
            last = step;
            _actionServiceQueue.Add(new DelayAction(CopyPause, false));
            At(() => model.UpgradeCard.SetEquivalentStats(record.EffectiveLevelQuanityBefore, true));
            _actionServiceQueue.Add(new PlayOverlayCards(entity));
            // The callback finishes at once, so the group lasts as long as the slider. The slider
            // is listed first and has set the bar's starting value by the time a new card's
            // counter appears.
            _actionServiceQueue.Add(
                new ParallelActions([
                    new AdvanceSlider(entity, step, _sliderDuration),
                    new CustomAction(() =>
                    {
                        if (model.IsNew)
                            ShowCounter(entity);
                    }),
                ])
            );
            // One burst per record, after its first poured copy, however many copies follow.
            if (first)
                QueueCopyBurst(entity);
            first = false;
        }

        // A new card's first level is the card arriving, not a level gained.
        if (record.IsUpgraded && !skipFirstCopy)
            QueueLevelUp(entity, last);
    }

    /// <summary>
    /// Sets the bar and counter directly, since no AdvanceSlider runs for such a record: 0 of 4
    /// puts both at zero.
    /// </summary>
    private static void ShowEmptyBar(RewardCardAnimationEntity entity, UpgradeInfo record)
    {
        var main = entity.RewardCardContext.CardModel.MainCard.ViewModel;
        main.ToLvlUp = record.MaxQuantityAfterAfter;
        main.CardProgress = record.QuantityAfter;
        entity
            .RewardCardView
            .MainCardView
            ?.UpgradeSlider
            ?.Value = (float)record.QuantityAfter / record.MaxQuantityAfterAfter;
    }

    private void QueueCopyBurst(RewardCardAnimationEntity entity)
    {
        var context = entity.RewardCardContext;
        var particles = entity.RewardCardView.MainCardView?.UpgradeParticleSystems ?? [];
        At(() =>
        {
            if (!EffectsShown)
                return;

            context.IsPlayUpgrade = true;
            foreach (var system in particles)
                system.Stop();
            foreach (var system in particles)
                system.Clear();
        });
        // The speed is checked again, as it may have changed since the particles were cleared.
        After(
            0.01f,
            () =>
            {
                if (!EffectsShown)
                    return;

                context.IsPlayUpgrade = true;
                foreach (var system in particles)
                    system.Play();
            }
        );
        // Turned off at any speed, so the flag does not stay on if the effects were dropped in
        // between.
        After(0.6f, () => context.IsPlayUpgrade = false);
    }

    private void QueueLevelUp(RewardCardAnimationEntity entity, UpgradeInfo last)
    {
        var context = entity.RewardCardContext;
        var main = context.CardModel.MainCard;
        After(
            0.5f,
            () =>
            {
                if (!EffectsShown)
                    return;

                context.IsPlayLvlUpgrade = true;
                context.IsPlayLvlUpgradeBackgroundGlow = true;
            }
        );
        // The new stats and the upgraded mark are applied at any speed; only the glow depends on
        // it.
        After(
            0.8f,
            () =>
            {
                main.SetEquivalentStats(last.EffectiveLevelQuanityAfter, true);
                main.ViewModel.IsUpgraded = true;
                if (EffectsShown)
                    context.IsPlayLvlUpgradeGlow = true;
            }
        );
        // Clears each effect flag of the level-up without checking the speed, then leaves on the
        // lasting glow that PostShowActions had turned off for this card.
        After(
            0.75f,
            () =>
            {
                context.IsPlayLvlUpgradeBackgroundGlow = false;
                context.IsPlayLvlUpgradeGlow = false;
                context.IsPlayUpgrade = false;
                context.IsPlayLvlUpgrade = false;
                context.IsPlayLevelUpGlow = true;
            },
            timeScaleReducesDelay: true
        );
    }

    private void ShowCounter(RewardCardAnimationEntity entity)
    {
        entity.RewardCardView.MainCardView?.CounterText?.Alpha = 1;
        // A card without an item has a count of zero, so its progress stays hidden.
        entity.RewardCardContext.ShowProgress = entity.RewardCardContext.CardModel.AddedEquipCount > 0;
    }

    private void ClosingPause(RewardCardModel model, bool isLast)
    {
        // The last card gets the same short pause whatever it is. Before another card, an item
        // waits 0.4 if new and 0.3 if not, while a model that never held an item has no
        // CardBeforAdding and adds no pause.
        if (isLast)
            Pause(0.2f);
        else if (model.CardBeforAdding != null)
            Pause(model.IsNew ? 0.4f : 0.3f);
    }
}
