using System.Globalization;
using KorvoLib.Localization;
using S;

namespace Tavrel;

/// <summary>What a purchase box puts before the player: the thing bought, by the key of its name, and its price.</summary>
/// <param name="Count">How many of it are bought at once. More than one is named through <paramref name="CountFormat"/>.</param>
/// <param name="CountFormat">The key of a text that takes the count and then the name.</param>
public readonly record struct PurchaseOffer(
    string Name,
    int Price,
    MoneyType Currency,
    int Count = 1,
    string CountFormat = PurchaseOffer.CopiesFormat
)
{
    public const string CopiesFormat = "purchase_copies";

    public string Text(LocalizationData localization)
    {
        var name = localization.Get(Name) ?? Name;
        return Count > 1
            ? string.Format(CultureInfo.InvariantCulture, localization.Get(CountFormat) ?? CountFormat, Count, name)
            : name;
    }
}
