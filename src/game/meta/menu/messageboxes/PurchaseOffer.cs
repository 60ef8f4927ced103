using System.Globalization;
using KorvoLib.Localization;
using S;

namespace Tavrel;

/// <summary>What a purchase box puts before the player: the thing bought, by the key of its name, and its price.</summary>
/// <param name="Count">How many of a thing sold by the number, put into its name's text.</param>
public readonly record struct PurchaseOffer(string Name, int Price, MoneyType Currency, int? Count = null)
{
    public string Text(LocalizationData localization) =>
        Count is { } count
            ? string.Format(CultureInfo.InvariantCulture, localization.Get(Name) ?? Name, count)
            : localization.Get(Name) ?? Name;
}
