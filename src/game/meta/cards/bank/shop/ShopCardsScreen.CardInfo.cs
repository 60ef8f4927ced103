namespace Tavrel;

// The details of a slot's card, which close by themselves after a while.
public sealed partial class ShopCardsScreen
{
    private const string DialogRoutine = "Dialog";

    public void ShowCardInfo(ShopCardSlotModel slot) => throw new NotImplementedException();

    private void CreateCardInfo() { }

    private void DestroyCardInfo() { }

    private void HideCardInfo() { }

    private void UpdateCardProgress(ShopCardSlotModel slot) { }
}
