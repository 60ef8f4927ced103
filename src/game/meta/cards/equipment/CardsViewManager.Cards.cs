/*
 * Fills the row for a newly chosen slot and carries out a change of focus.
 * OnSelectedItemSlotChanged clears the old row, joins the prespawned cards, spawns on as far as
 * the focus, then calls SelectCard and ScrollTo, the same pair the moves use. A card's place in
 * _cardBehaviours is taken as its index in _cards, so cards must be joined in order. Further cards
 * are spawned only as the focus nears them.
 */
using UiData;

namespace Tavrel;

// Filling the carousel with a slot's cards, and moving the focus and the scroll.
public sealed partial class CardsViewManager
{
    /// <summary>Rebuilds the row from the chosen slot's cards, and focuses the one selected among them.</summary>
    public void OnSelectedItemSlotChanged(Collection<SelectedCardContext> cards)
    {
        if (_cards != null)
            ResetCards();

        Cards = cards;
        _spawner?.Initialize(cards);
        foreach (var card in _spawner?.Prespawn<CardBehaviour>() ?? [])
            Join(card);
        _separator = PositionOf(1) / 2;
        _widthConverter?.CalculateWidth();
        _widthConverter?.FitContent(_cardBehaviours.Count);
        // Needs the count set through Cards above, since the setter derives the first and last
        // flags from it. A selected index below 0 becomes 0; with no cards the focus is -1 and the
        // method ends.
        FocusCardIndex = _cardsCount > 0 ? Math.Max(cards.SelectedIndex, FirstCardIndex) : NoCardsIndex;
        if (FocusCardIndex < 0)
            return;

        SpawnUpTo(FocusCardIndex);
        cards.SelectItem(FocusCardIndex);
        _focusedCard = _cardBehaviours.ElementAtOrDefault(FocusCardIndex);
        SelectCard(FocusCardIndex);
        ScrollTo(FocusCardIndex);
    }

    private void ResetCards()
    {
        _cards?.SelectedItem?.Selected = false;
        _focusedCard?.Deselect();
        _cardBehaviours.Clear();
        // The count goes first because the FocusCardIndex setter reads it; -1 for both marks the
        // focus as first and last, which disables both buttons.
        _cardsCount = NoCardsIndex;
        FocusCardIndex = NoCardsIndex;
        _scrollbar?.Value = 0;
        (_focusedCardPosition, _separator, _focusedCard) = (0, 0, null);
    }

    private void SpawnUpTo(int index)
    {
        while (_cardBehaviours.Count < index + 1 && _spawner is { IsFull: false } spawner)
        {
            if (spawner.SpawnNext<CardBehaviour>() is not { } card)
                break;

            Join(card);
            // Stops move closer together as the row grows, so the half step is measured again.
            _separator = PositionOf(1) / 2;
        }
    }

    private void Join(CardBehaviour? card)
    {
        if (card == null)
            return;

        // Taken before the Add, so the click handler keeps this card's own index.
        var index = _cardBehaviours.Count;
        _cardBehaviours.Add(card);
        card.Deselect();
        card.AddClickListener(() => CardClick(index));
        _widthConverter?.FitContent(_cardBehaviours.Count);
    }

    private void SelectCard(int index)
    {
        if (_cards == null)
            return;

        // Spawns one card past the focus, so the neighbour is there to tap: index 3 asks for five
        // cards, or fewer if the spawner is full.
        SpawnUpTo(index + 1);
        if (_cards.SelectedItem is { } previous)
        {
            _focusedCard?.DeselectAnim(_deselectAnimationTime);
            previous.Selected = false;
        }

        if (_cards.SelectedIndex != FocusCardIndex)
            _cards.SelectItem(index);
        if (_cards.SelectedItem is { } selected)
        {
            selected.SelectedCardModel.RecalculateStats();
            selected.Selected = true;
        }

        _focusedCard = _cardBehaviours.ElementAtOrDefault(index);
        _focusedCard?.Select(_selectedScale, _selectAnimationTime);
        _customizationScreen?.TryOnSelectedCard();
    }

    // Whatever starts it, a scroll under way is not a drag: the focus must not follow it back.
    private void ScrollTo(int index)
    {
        _focusedCardPosition = PositionOf(index);
        _scrollTween?.Kill();
        if (_scrollbar is not { } bar)
            return;

        _isButtonMove = true;
        _scrollTween = Tween
            .To(() => bar.Value, value => bar.Value = value, _focusedCardPosition, _scrollAnimationTime, this)
            .Eased(Ease.OutQuad)
            .WhenComplete(() => _isButtonMove = false);
    }

    private float PositionOf(int index) => _widthConverter?.GetWidth(index, _cardBehaviours.Count) ?? 0;
}
