using Tavrel.Popups;
using Tavrel.SharedLogic;

namespace Tavrel;

// The details of a slot's card, which close by themselves after a while.
public sealed partial class ShopCardsScreen
{
    private const string DialogRoutine = "Dialog";

    [Authored]
    private Template? _detailedCardInfoTemplate;

    private DetailedCardInfoPopup? _detailedCardInfoPopup;

    /// <summary>The details of the slot's card, as the player owns it.</summary>
    public void ShowCardInfo(ShopCardSlotModel slot)
    {
        if (_detailedCardInfoPopup is not { } popup || slot.Card?.Item is not { } offered)
            return;

        var id = offered.ItemCardState.Id;
        var owned = _sharedLogic.Context.ItemCardModule.GetCardStateById(id)?.Quantity ?? 0;
        var selected = new SelectedCardModel(new Card(_sharedLogic, id, owned));
        selected.RecalculateStats();
        popup.Show(selected.Context);
    }

    private void CreateCardInfo()
    {
        var raycaster = Require<CanvasRaycaster>();
        raycaster.BaseInitialize(_gui.MainCanvas.Owner);
        if (_detailedCardInfoTemplate?.Spawn(Owner).Get<DetailedCardInfoPopup>() is not { } popup)
            return;

        _detailedCardInfoPopup = popup;
        popup.BaseInitialize(raycaster);
        popup.Owner.IsActive = false;
        popup.Opened += OnCardInfoOpened;
        popup.Closed += OnCardInfoClosed;
    }

    private void DestroyCardInfo()
    {
        if (_detailedCardInfoPopup is not { } popup)
            return;

        popup.Opened -= OnCardInfoOpened;
        popup.Closed -= OnCardInfoClosed;
    }

    private void HideCardInfo()
    {
        if (_detailedCardInfoPopup is { IsShow: true } popup)
            popup.Hide();
    }

    private void UpdateCardProgress(ShopCardSlotModel slot) => slot.CardModel.UpdateCardProgress();

    private void OnCardInfoOpened()
    {
        StopRoutine(DialogRoutine);
        StartRoutine(CloseCardInfoLater(), DialogRoutine);
    }

    private void OnCardInfoClosed() => StopRoutine(DialogRoutine);

    private IEnumerator<Wait> CloseCardInfoLater()
    {
        yield return Wait.Seconds(PopupWaitTime);
        HideCardInfo();
    }
}
