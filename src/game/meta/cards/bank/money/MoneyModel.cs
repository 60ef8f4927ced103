using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One packet of coins on offer, with what the player's wallet says about it.</summary>
public sealed class MoneyModel
{
    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    public MoneyModel(BankCardsDef def)
    {
        ContainerHolder.Container.BuildUp(this);
        Def = def;
    }

    public const string PacketName = "bank_coins_packet";

    public BankCardsDef Def { get; }

    /// <summary>The player has never bought this packet.</summary>
    public bool IsFirsTime => !_sharedLogic.Context.MoneyModule.IsPackageWasBought(Def.Id);

    /// <summary>The price in gems, with at most two decimals and no trailing zeros.</summary>
    public string Price => FormatPrice(Def.Price);

    public bool IsCanBuy => Def.Price <= _sharedLogic.Context.MoneyModule.Real;

    public static string FormatPrice(double price) => string.Format(CultureInfo.InvariantCulture, "{0:0.##}", price);

    /// <summary>The packet as its purchase box names it, by the coins that it gives as its tile does, with its price in gems, which are whole.</summary>
    public static PurchaseOffer Offer(BankCardsDef def) =>
        new("bank_coins", (int)Math.Round(def.Price), MoneyType.MoneyTypeReal, def.Amount, PacketName);
}
