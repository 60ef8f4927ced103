using S;

namespace Tavrel;

// Choosing the tier on view: the keys, the arrows and the city's button.
public sealed partial class CampaignMMXScreen
{
    public void Next() => MoveToTier(ViewModel.SelectedTierIndex + 1);

    public void Prev()
    {
        if (_lastSelectedTierIndex != 0)
            MoveToTier(_lastSelectedTierIndex - 1);
    }

    public void SelectLastOpenedTier() => SelectTier(_lastSelectedTierIndex);

    /// <summary>Puts tier i on view, with its arrows and the row where the player left it or at its newest card.</summary>
    public void SelectTier(int index)
    {
        if (_selectedTier is { } previous)
        {
            previous.Events.SelectItem(-1);
            ViewModel.SelectedEvent = null;
            ViewModel.HasSelectedEvent = false;
            previous.IsBeenSelected = true;
            previous.LastScrollPosition = previous.HorizontalScrollFocus;
            previous.IsSelected = false;
        }

        ViewModel.SelectedTierIndex = index;
        ViewModel.Tiers.SelectItem(index);
        _selectedTier = ViewModel.Tiers.GetItem(index);
        _selectedTier?.IsSelected = true;
        UpdateTiersVisibility();
        HideSidePanel(animated: true);
        _eventScrollTween?.Kill();
        _pianoControl?.UpdateSelection();
        ComputeScrollPercents();
        UpdateTierState(index);
        if (_selectedTier is { } tier)
        {
            if (tier.Passed)
                tier.HorizontalScrollFocus = tier.IsBeenSelected ? tier.LastScrollPosition : 0;
            else
                ScrollTo(LastUnlockItemIndex, 0);
        }

        ViewModel.ShowPianoSelector = index != 0 || _selectedTier is { Passed: true };
        // Whatever puts a tier on view (a key, the arrows, a showing) leaves no arrow of the tier before it behind.
        UpdateArrows(index);
        FollowWithTheCity();
    }

    // The cities may have been left elsewhere by another screen, or behind a tier chosen without a glide; a flight
    // that is due starts from where they are.
    private void FollowWithTheCity()
    {
        if (
            _selectedTier is { } tier
            && Cities is { } cities
            && cities.CurrentCityDef is { } shown
            && shown != tier.Def
            && !Logic.Context.Queries.IsUnlockTierSequenceActive()
        )
            FocusCity(tier);
    }

    /// <summary>The arrows' and the city button's move; a tier whose every level is plainly locked stays shut.</summary>
    public void MoveToTier(int index)
    {
        var count = ViewModel.Tiers.Count;
        if (count == 0)
            return;
        index = Math.Clamp(index, 0, count - 1);
        var target = ViewModel.Tiers.GetItem(index)!;
        var levels = _levelStates.Where(state => state.Def?.Tier == target.Id);
        if (levels.All(state => state.EventState == EventState.Locked && !IsBlocked(state.Id)))
            return;

        ClearSelection();
        _lastSelectedTierIndex = ViewModel.SelectedTierIndex;
        SelectTier(index);
        UpdateEvents(target.Id, []);
        UpdateTiersVisibility();
        FocusCity(target);
        UpdateArrows(_lastSelectedTierIndex);
        HideSidePanel(animated: true);
    }

    /// <summary>The left arrow shows past the first tier; the right one when a passed tier has one after it.</summary>
    public void UpdateArrows(int index)
    {
        ViewModel.ShowLeftTierArrow = index != 0;
        ViewModel.ShowRightTierArrow =
            ViewModel.Tiers.GetItem(index) is { Passed: true } && index < ViewModel.Tiers.Count - 1;
    }

    /// <summary>Only the tier at the last selected index is on view, and no card stays chosen.</summary>
    public void UpdateTiersVisibility()
    {
        _lastSelectedTierIndex = ViewModel.SelectedTierIndex;
        var tiers = ViewModel.Tiers.Items;
        for (var i = 0; i < tiers.Count; i++)
        {
            tiers[i].IsVisible = i == _lastSelectedTierIndex;
            foreach (var card in tiers[i].Events.Items)
                card.Selected = false;
        }
    }

    /// <summary>The index of the last tier that is not locked; 0 when all are.</summary>
    public int LastUnlockedTierIndex()
    {
        var tiers = ViewModel.Tiers.Items;
        for (var i = tiers.Count - 1; i >= 0; i--)
        {
            if (!tiers[i].Locked)
                return i;
        }
        return 0;
    }

    private void OnChangedSliderPosition(int key)
    {
        if (key == ViewModel.SelectedTierIndex)
            return;
        ViewModel.IsInAnim = true;
        _lastSelectedTierIndex = ViewModel.SelectedTierIndex;
        SelectTier(key);
    }

    /// <summary>Card k of a row of n sits at k / (n − 1); a row of one sits at the start.</summary>
    private void ComputeScrollPercents()
    {
        var count = _selectedTier?.EventsOnScreen.Count ?? 0;
        _scrollPercents = [.. Enumerable.Range(0, count).Select(k => ScrollPercent(k, count))];
    }

    public static float ScrollPercent(int index, int count) => count <= 1 ? 0 : (float)index / (count - 1);

    private bool IsBlocked(string levelId) => Logic.Context.LockerModule.IsBlocked(levelId);

    private void FocusCity(CampaignMMXTier tier) =>
        Cities?.FocusOn(tier.Def, instant: true, mapAllowed: false, useTierBackground: false);
}
