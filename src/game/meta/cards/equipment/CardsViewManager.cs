/*
 * Holds the carousel's focus and turns input into moves of it. Taps and the wheel go through
 * MoveBack and MoveForward, which change FocusCardIndex, then call SelectCard and ScrollTo. Drags
 * arrive as scroll changes, where UpdateFocusCardPosition compares the bar with the focused card's
 * stop, and ScrollTo waits for the drag to end. _isButtonMove separates the two: while it is set,
 * scroll changes are ignored. OnCreate subscribes to the slot change that fills the row, and
 * OnDestroy undoes it.
 */
using System.Numerics;
using UiData;

namespace Tavrel;

/// <summary>The carousel of one slot's cards: one card in the focus, enlarged and selected, moved by buttons, taps and drags.</summary>
public sealed partial class CardsViewManager : Behaviour, IWheelHandler
{
    public const int FirstCardIndex = 0;
    public const int NoCardsIndex = -1;

    private readonly List<CardBehaviour> _cardBehaviours = [];

    [Authored]
    private Vector3 _selectedScale = new(1.5f, 1.5f, 1);

    [Authored]
    private CustomizationScreen? _customizationScreen;

    [Authored]
    private SimpleCollectionSpawner? _spawner;

    [Authored]
    private CardsViewWidthConverter? _widthConverter;

    [Authored]
    private ScrollView? _scrollView;

    [Authored]
    private Button? _backButton;

    [Authored]
    private Button? _forwardButton;

    [Authored]
    private float _scrollAnimationTime = 0.3f;

    [Authored]
    private float _selectAnimationTime = 0.4f;

    [Authored]
    private float _deselectAnimationTime = 0.4f;

    private int _focusCardIndex = NoCardsIndex;
    private Collection<SelectedCardContext>? _cards;
    private CardBehaviour? _focusedCard;
    private Scrollbar? _scrollbar;
    private Tween? _scrollTween;
    /// <summary>
    /// -1 without a collection, 0 for an empty one. _cardBehaviours may be shorter than this, as
    /// cards are spawned on demand.
    /// </summary>
    private int _cardsCount = NoCardsIndex;
    private float _focusedCardPosition;
    /// <summary>
    /// Half the gap between neighbouring stops, in scroll bar units.
    /// </summary>
    private float _separator;
    private bool _isButtonMove;

    public int FocusCardIndex
    {
        get => _focusCardIndex;
        set
        {
            _focusCardIndex = value;
            IsFirstCard = value <= 0;
            // With 5 cards, index 3 gives 3 > 3, which is false, and index 4 is the last. With one
            // card, index 0 passes both tests, so both buttons are disabled.
            IsLastCard = value > _cardsCount - 2;
        }
    }

    public bool IsFirstCard
    {
        get;
        private set
        {
            field = value;
            _backButton?.Interactable = !value;
        }
    }

    public bool IsLastCard
    {
        get;
        private set
        {
            field = value;
            _forwardButton?.Interactable = !value;
        }
    }

    public Collection<SelectedCardContext>? Cards
    {
        get => _cards;
        set
        {
            _cards = value;
            _cardsCount = value?.Count ?? NoCardsIndex;
        }
    }

    /// <summary>The card in the focus, if any.</summary>
    public CardBehaviour? FocusedCard => _focusedCard;

    /// <summary>A tap on a neighbour moves one place toward it; a tap on the focused card opens its details.</summary>
    public void CardClick(int index)
    {
        if (index < FocusCardIndex)
            MoveBack();
        else if (index > FocusCardIndex)
            MoveForward();
        else
            _customizationScreen?.ShowDetailedCardPopup();
    }

    public void MoveBack()
    {
        if (IsFirstCard)
            return;

        FocusCardIndex--;
        // Raised before SelectCard, which may spawn cards and resize the content: a scroll change
        // caused by that must not be taken for a drag.
        _isButtonMove = true;
        SelectCard(FocusCardIndex);
        ScrollTo(FocusCardIndex);
    }

    public void MoveForward()
    {
        if (IsLastCard)
            return;

        FocusCardIndex++;
        _isButtonMove = true;
        SelectCard(FocusCardIndex);
        ScrollTo(FocusCardIndex);
    }

    public void Move(int index)
    {
        _isButtonMove = true;
        SelectCard(index);
        ScrollTo(index);
    }

    public void WarpTo(int index)
    {
        _focusedCard = _cardBehaviours.FirstOrDefault();
        SelectCard(index);
        ScrollTo(index);
    }

    public void ManualScroll(int index)
    {
        _focusedCardPosition = PositionOf(index);
        SelectCard(FocusCardIndex);
    }

    /// <summary>Snaps to the focused card when a drag lets go.</summary>
    public void EndManualScrolling()
    {
        if (_cardsCount > 1)
            ScrollTo(FocusCardIndex);
    }

    /// <summary>A drag that passes half a card's stop hands the focus to the neighbour on that side.</summary>
    public void UpdateFocusCardPosition()
    {
        if (_isButtonMove || _cards == null || _scrollbar == null)
            return;

        var value = _scrollbar.Value;
        // With stops 0.2 apart the separator is 0.1, so a focus at 0.4 moves back below 0.3 and
        // forward above 0.5. A scroll change moves it one place at most, so a long drag takes
        // several.
        if (!IsFirstCard && value < _focusedCardPosition - _separator)
            FocusCardIndex--;
        else if (!IsLastCard && value > _focusedCardPosition + _separator)
            FocusCardIndex++;
        else
            return;

        // The stop has to move with the focus, or the next scroll change would be measured from
        // the old card and step again.
        _focusedCardPosition = PositionOf(FocusCardIndex);
        SelectCard(FocusCardIndex);
    }

    /// <summary>The wheel steps through the cards one at a time.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        // Both axes are added, so a sideways wheel works too; a sum of zero moves nothing.
        var notches = pointer.Delta.X + pointer.Delta.Y;
        if (notches > 0)
            MoveBack();
        else if (notches < 0)
            MoveForward();
    }

    protected override void OnCreate()
    {
        _customizationScreen ??= Owner.GetAbove<CustomizationScreen>(includeInactive: true);
        _scrollbar = _scrollView?.Scrollbar;
        // A static event holds this object until it is unsubscribed, so OnDestroy has to mirror
        // the subscriptions made here, with the same early exit when there is no scroll view.
        CustomizationScreen.SelectedItemSlotChanged += OnSelectedItemSlotChanged;
        if (_scrollView == null)
            return;

        _scrollView.Changed += OnScrolled;
        _scrollView.DragEnded += EndManualScrolling;
    }

    protected override void OnDestroy()
    {
        CustomizationScreen.SelectedItemSlotChanged -= OnSelectedItemSlotChanged;
        // The tween writes the scroll bar and must not go on after this object is destroyed.
        _scrollTween?.Kill();
        if (_scrollView == null)
            return;

        _scrollView.Changed -= OnScrolled;
        _scrollView.DragEnded -= EndManualScrolling;
    }

    private void OnScrolled(Vector2 position) => UpdateFocusCardPosition();
}
