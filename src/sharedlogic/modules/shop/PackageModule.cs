/*
 * Turns a package id into a card drop through CardDropModule: BuyPackage takes the price first,
 * while GetPackage opens the package without touching the wallet.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Sells card packages for soft or hard money.</summary>
public sealed class PackageModule(SharedLogicCore core)
{
    private const string TutorialPackageId = "random_tutorial";

    /// <summary>Changes nothing when the player cannot pay.</summary>
    public void BuyPackage(string idPackage, DateTime commandTimestamp)
    {
        // Returns before the table lookup, so this package needs no row and no price here.
        if (idPackage == TutorialPackageId)
        {
            // The coach's present, free of charge.
            core.Context.CardDropModule.GiveTutorialPackage(idPackage);
            return;
        }

        var package = core.Defs.CardPackageById[idPackage];
        if (TryPay(package))
            core.Context.CardDropModule.GetCardFromDrop(package.SetId, idPackage, isPurchase: true);
    }

    /// <summary>Opens a package for nothing.</summary>
    public void GetPackage(string idPackage) =>
        core.Context.CardDropModule.GetCardFromDrop(core.Defs.CardPackageById[idPackage].SetId, idPackage);

    /// <summary>
    /// Pays only when the balance covers the price, so a price of 100 passes with exactly 100. A
    /// short balance or any other money type falls to the default, which spends nothing and keeps
    /// BuyPackage from dropping cards.
    /// </summary>
    private bool TryPay(CardPackageDef package)
    {
        var wallet = core.Context.MoneyModule;
        switch (package.MoneyType)
        {
            case MoneyType.MoneyTypeReal when wallet.Real >= package.Price:
                wallet.SpendReal(package.Price);
                wallet.RaiseRealChanged();
                return true;
            case MoneyType.MoneyTypeIngame when wallet.Ingame >= package.Price:
                wallet.SpendIngame(package.Price);
                wallet.RaiseIngameChanged();
                return true;
            default:
                return false;
        }
    }
}
