using S;

namespace Tavrel;

// Choosing a card in the row, scrolling to it and sliding in its side panel.
public sealed partial class CampaignMMXScreen
{
    private const float SidePanelSeconds = 0.5f;
    private const float SafeAreaShownPosition = -40;

    /// <summary>The row index of the first card still to win, or else of the last card.</summary>
    public int LastUnlockItemIndex
    {
        get
        {
            if (_selectedTier == null)
                return 0;
            var row = _selectedTier.EventsOnScreen.Items;
            for (var i = 0; i < row.Count; i++)
            {
                if (row[i] is { Locked: false, Passed: false } or { Locked: true, IsBlocked: true })
                    return i;
            }
            return Math.Max(0, row.Count - 1);
        }
    }

    /// <summary>The card just won when a new one has opened, else the first card still to win.</summary>
    public int DefaultSelectItemIndex =>
        Campaign.IsNewEventUnlocked ? Math.Max(0, LastUnlockItemIndex - 1) : LastUnlockItemIndex;

    public void OnItemSelected(CampaignMMXEventContext card)
    {
        if (card.Model?.Tier == null)
            return;
        ViewModel.DefaultCityName = "";
        var index = _selectedTier?.EventsOnScreen.IndexOf(card) ?? -1;
        if (index >= 0)
            SelectEventItem(index, true, true, _scrollAnimationDuration);
    }

    public void SelectEventItem(int index, bool showSidePanel, bool centerEvent, float animatedTime)
    {
        if (_selectedTier is not { } tier)
            return;
        var row = tier.EventsOnScreen;
        foreach (var card in row.Items.Where(static card => card.Selected))
            card.Selected = false;
        row.GetItem(index)?.Selected = true;
        row.SelectItem(index);
        _selectedEventIndex = index;
        if (showSidePanel)
        {
            ShowSidePlaneForEventItem(index);
            ViewModel.HasSelectedEvent = true;
        }

        if (centerEvent)
            ScrollTo(index, animatedTime);
    }

    /// <summary>Scrolls the row to card k, at once or over the given seconds.</summary>
    public void ScrollTo(int index, float seconds)
    {
        if (_selectedTier is not { } tier)
            return;
        var target = index >= 0 && index < _scrollPercents.Count ? _scrollPercents[index] : 0;
        if (seconds <= 0)
        {
            tier.HorizontalScrollFocus = target;
            return;
        }

        _eventScrollTween?.Kill();
        _eventScrollTween = Tween
            .To(() => tier.HorizontalScrollFocus, value => tier.HorizontalScrollFocus = value, target, seconds, this)
            .Eased(Ease.OutQuad);
    }

    /// <summary>The panel slides out, takes the card, and slides back in.</summary>
    public void ShowSidePlaneForEventItem(int index)
    {
        _sidePanelSequence?.Kill();
        var card = _selectedTier?.EventsOnScreen.GetItem(index);
        _sidePanelSequence = new Sequence(this)
            .Then(PanelTo(RightPosition))
            .Then(() => ViewModel.SelectedEvent = card)
            .Then(PanelTo(ShownPanelPosition()));
    }

    public void HideSidePanel(bool animated)
    {
        _sidePanelSequence?.Kill();
        if (_sidePanel is not { } panel)
            return;
        if (animated)
            _sidePanelSequence = new Sequence(this).Then(PanelTo(RightPosition));
        else
            panel.AnchoredPosition = panel.AnchoredPosition with { X = RightPosition };
    }

    /// <summary>Only while a tier with an active ladder step is on view.</summary>
    public void ClearSelection()
    {
        if (_selectedTier?.ActiveLadderStep == null)
            return;
        HideSidePanel(animated: true);
        ViewModel.SelectedEvent = null;
        ViewModel.HasSelectedEvent = false;
        foreach (var tier in ViewModel.Tiers.Items)
        {
            tier.Events.SelectItem(-1);
            tier.Ladder.SelectItem(-1);
            foreach (var card in tier.Events.Items.Concat(tier.Ladder.Items))
                card.Selected = false;
        }
    }

    /// <summary>Scrolls to the newest card; its panel opens only when it can be fought.</summary>
    public void OnCupClick()
    {
        var index = LastUnlockItemIndex;
        var card = _selectedTier?.EventsOnScreen.GetItem(index);
        SelectEventItem(index, card is { Opened: true } or { Passed: true }, true, _scrollAnimationDuration);
    }

    /// <summary>After a developer's result: on to the next card when it can be fought.</summary>
    public void NextEvent()
    {
        var next = _selectedTier?.EventsOnScreen.GetItem(_selectedEventIndex + 1);
        if (next is not ({ Opened: true } or { Passed: true } or { IsBlocked: true }))
            return;
        ClearSelection();
        SelectEventItem(_selectedEventIndex + 1, true, true, 0);
    }

    /// <summary>A bout starts: the screen lets go of the input, and the first entry's animation is over for good.</summary>
    public void OnEventLoading()
    {
        _canvasGroup?.Interactable = false;
        _pianoControl?.SetEnabled(false);
        ViewModel.FirstEnterEventsAnim = false;
        World.Preferences.SetInt(FirstEnterEventsAnimKey, 0);
        World.Preferences.Save();
    }

    private float ShownPanelPosition()
    {
        var left = _safeArea?.MinMaxRecalculatedSafeAreaValues.Min.X ?? 0;
        return left > 0 ? SafeAreaShownPosition - left : ShownPosition;
    }

    private Tween PanelTo(float x)
    {
        var panel = _sidePanel;
        return panel == null
            ? new Sequence(this)
            : Tween.To(
                () => panel.AnchoredPosition.X,
                value => panel.AnchoredPosition = panel.AnchoredPosition with { X = value },
                x,
                SidePanelSeconds,
                this
            );
    }
}
