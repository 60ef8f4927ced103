/*
 * Turns the models that MoneyShopService made into offers when the screen is created, and
 * refreshes their changeable values at each Show.
 */
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.ViewModel;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>The money shop of the bank: one offer for each packet of coins, priced in gems.</summary>
public sealed class MoneyShopScreenViewModel : ScreenViewModel
{
    /// <summary>
    /// May be null, in which case the list is simply empty.
    /// </summary>
    [Dependency]
    private MoneyShopService? _service;

    public ViewModelCollection<MoneyViewModel> MoneySoft { get; } = [];

    public override void UpdateStaticData()
    {
        MoneySoft.Clear();
        foreach (var model in _service?.SoftMoneyModels ?? [])
        {
            var offer = new MoneyViewModel();
            offer.SetModel(model);
            MoneySoft.Add(offer);
        }
    }

    public override void UpdateDynamicData()
    {
        foreach (var offer in MoneySoft)
            offer.UpdateDynamicData();
    }

    public override void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show:
                UpdateDynamicData();
                break;
            case ScreenEvent.Hide or ScreenEvent.ShowPreload or ScreenEvent.HidePreload or ScreenEvent.Close:
                break;
            default:
                // A screen event not named above ends here, so a new one needs its own case.
                throw new ArgumentOutOfRangeException(nameof(evt), evt, null);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Show does not rebuild the list, so models made after this call stay out until
        // UpdateStaticData runs again.
        UpdateStaticData();
    }
}
