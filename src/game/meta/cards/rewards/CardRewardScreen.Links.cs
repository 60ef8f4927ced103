using KorvoLib.UI;
using Tavrel.Popups;

namespace Tavrel;

// The screens and popups that the reward screen hands over to.
public sealed partial class CardRewardScreen
{
    [Authored]
    private Template? _detailedCardInfoPopup;

    private DetailedCardInfoPopup? _cardInfoPopup;

    /// <summary>The details popup of this screen, made from its template when the screen is.</summary>
    public DetailedCardInfoPopup? CardInfoPopup => _cardInfoPopup;

    // The equipment opens where the reward's card goes: the stronger one's slot, else the first card's.
    private void ShowEquipment()
    {
        var screen = _gui?.Show<CustomizationScreen>();
        if (EquipmentSlot is { } type)
            screen?.SelectSlotOf(type);
    }

    private void ShowDetails(SelectedCardContext card) => _cardInfoPopup?.Show(card);

    // The popup draws over the row on a canvas of its own, and a click beside it closes it.
    private void MakeDetailsPopup(CanvasRaycaster raycaster)
    {
        if (_detailedCardInfoPopup?.Spawn(Owner) is not { } popup)
            return;

        var canvas = popup.GetOrAdd<Canvas>();
        canvas.OverridesSorting = true;
        canvas.SortingLayer = SortingLayer.Foreground;
        popup.GetOrAdd<CanvasRaycaster>().BaseInitialize(popup);
        _cardInfoPopup = popup.Get<DetailedCardInfoPopup>();
        _cardInfoPopup?.BaseInitialize(raycaster);
        _cardInfoPopup?.Hide();
    }

    [Dependency]
    private AdsManager? _adsManager;

    // A video that is not shown, or fails, reports nothing: the bonus card stays offered.
    private void ShowRewardedVideo(Action onSuccess) => _adsManager?.ShowAd(onSuccess, AdsManager.DefaultPlacementId);
}
