using S;

namespace Tavrel;

/// <summary>What a purchase box puts before the player: the thing bought, by the key of its name, and its price.</summary>
public readonly record struct PurchaseOffer(string Name, int Price, MoneyType Currency);
