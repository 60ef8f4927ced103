using S;

namespace Tavrel;

// Refreshing the tiers and cards in place, after a bout, a tier move or a developer's result.
public sealed partial class CampaignMMXScreen
{
    /// <summary>The full refresh; the tower has none.</summary>
    public void WarmUpdate(GameMode mode)
    {
        if (mode == GameMode.MkTower)
            return;
        UpdateLevelStates();
        if (GetCurrentTierViewModel() is { } current)
            UpdateEventsState(current);
        UpdateCurrentTier();
        UpdateTiersState();
        UpdateArrows(_lastSelectedTierIndex);
    }

    /// <summary>The tier that the campaign is at, when it is on the screen.</summary>
    public CampaignMMXTier? GetCurrentTierViewModel() => _tiers.GetValueOrDefault(Campaign.GetCurrentTierDef().Tier);

    public void UpdateEventsState(CampaignMMXTier tier)
    {
        List<CampaignMMXEventContext> used = [];
        UpdateEvents(tier.Id, used);
        var current = Campaign.GetCurrentTierDef().Tier;
        if (current != tier.Id)
            UpdateEvents(current, used);
    }

    /// <summary>
    /// Binds the tier's cards to the current states by position; a card short is made, a card over is dropped. The
    /// row keeps the cards it was built with.
    /// </summary>
    public void UpdateEvents(CampaignTier tierId, List<CampaignMMXEventContext> used)
    {
        if (!_tiers.TryGetValue(tierId, out var tier))
            return;
        tier.Locked =
            !string.IsNullOrEmpty(tier.Def.BlockerId)
            && _levelStates.First(state => state.Id == tier.Def.BlockerId).EventState != EventState.Passed;

        foreach (var state in _levelStates.Where(state => state.Def?.Tier == tierId))
        {
            var def = state.Def!;
            var isEvent = IsEventsSection(def);
            if (!isEvent && def.Stage != 0)
            {
                Debug.LogError("Unknown event in MMX Screen: " + state.Id);
                continue;
            }

            var target = isEvent ? tier.Events : tier.Ladder;
            var card = target.FirstOrDefault(each => !used.Contains(each));
            if (card?.Model is { } model)
                model.Initialize(state, _levelStates, tier);
            else
            {
                card = AddModel(state, tier).ViewModel;
                target.Add(card);
            }
            used.Add(card);
        }

        RemoveUnused(tier.Events, used);
        RemoveUnused(tier.Ladder, used);
        SelectLadderLevels(tier);
    }

    public void UpdateTierState(int index)
    {
        if (ViewModel.Tiers.GetItem(index) is { } tier)
            UpdateTierFlags(tier);
    }

    public void UpdateCurrentTier()
    {
        if (GetCurrentTierViewModel() is { } tier)
            UpdateTierFlags(tier);
    }

    public void UpdateTiersState()
    {
        foreach (var tier in ViewModel.Tiers.Items)
        {
            var boss = _levelStates.First(state =>
                state.Def?.Tier == tier.Id && state.Def.CampaignSection == CampaignSection.CampaignSectionLadder
            );
            tier.IsOpenedBoss = boss.EventState == EventState.Opened;
            tier.PassedEvents = CountPassedEvents(tier);
            tier.Passed = tier.PassedEvents == tier.AllEventsNumber && !tier.IsOpenedBoss;
            tier.LadderOpened = !tier.Passed && tier.ActiveLadderStep is { Opened: true };
            UpdateShowUnlockLadder(tier);
        }
    }

    public void ResetAnimations()
    {
        foreach (var model in Events)
        {
            model.UpdateAvailabiltyStatus();
            model.ViewModel.AnimationState = 0;
        }
    }

    public void ResetCuretTireEventsViewStata()
    {
        if (_selectedTier == null)
            return;
        foreach (var card in _selectedTier.EventsOnScreen.Items)
        {
            card.JustUnlocked = false;
            card.JustCompleted = false;
        }
    }

    private void UpdateTierFlags(CampaignMMXTier tier)
    {
        tier.LadderOpened = !tier.Passed && tier.ActiveLadderStep is { Opened: true };
        UpdateShowUnlockLadder(tier);
        tier.PassedEvents = CountPassedEvents(tier);
    }

    // Counted from the levels rather than the cards: a tier that was neither on view nor current when its events were
    // won keeps the cards it was built with until it is next bound.
    private int CountPassedEvents(CampaignMMXTier tier) =>
        _levelStates.Count(state =>
            state.Def is { } def
            && def.Tier == tier.Id
            && IsRowSection(def)
            && def.Level != 0
            && state.EventState == EventState.Passed
        );

    private void UpdateShowUnlockLadder(CampaignMMXTier tier) =>
        tier.ShowUnlockLadder = _selectedTier is { LadderOpened: true, Passed: false };

    private static void RemoveUnused(
        UiData.Collection<CampaignMMXEventContext> cards,
        List<CampaignMMXEventContext> used
    )
    {
        for (var i = cards.Count - 1; i >= 0; i--)
        {
            if (!used.Contains(cards.Items[i]))
                cards.Remove(i);
        }
    }
}
