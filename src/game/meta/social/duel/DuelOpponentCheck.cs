using System.Text;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Tells whether another player's duel record can be fenced: every card known, one of each of the five kinds, a
/// country of the tables and a name to show. A record that fails is replaced by a generated bot.
/// </summary>
public static class DuelOpponentCheck
{
    /// <summary>The longest name that registration allows, in UTF-16 units.</summary>
    public const int LongestName = 15;

    private static readonly ItemCardType[] FullKit =
    [
        ItemCardType.Head,
        ItemCardType.Body,
        ItemCardType.Legs,
        ItemCardType.Banner,
        ItemCardType.Weapon,
    ];

    /// <summary>Null when the record can be fenced; otherwise what is wrong with it.</summary>
    public static string? FindFault(DuelPlayerState opponent, Definitions defs)
    {
        if (opponent.DuelCardState.Find(card => !defs.ItemCardsById.ContainsKey(card.Id)) is { } unknown)
            return $"unknown card \"{unknown.Id}\"";
        if (opponent.DuelCardState.Find(card => card.Quantity < 1) is { } empty)
            return $"no copies of \"{empty.Id}\"";

        var kinds = opponent.DuelCardState.Select(card => defs.ItemCardsById[card.Id].Type).Order().ToArray();
        if (!kinds.SequenceEqual(FullKit.Order()))
            return "not one card of each kind";
        if (!defs.Countries.Exists(country => country.Id == opponent.CountryBanner))
            return $"unknown country \"{opponent.CountryBanner}\"";
        if (PlainName(opponent.PlayerName).Length == 0)
            return "no name";
        return null;
    }

    /// <summary>The name on one line, without control characters and cut to the longest a player may choose.</summary>
    public static string PlainName(string name)
    {
        var plain = new StringBuilder(name.Length);
        for (var i = 0; i < name.Length; i++)
        {
            // A letter of two units is kept whole or not at all; a lone half is dropped.
            var units = char.IsSurrogatePair(name, i) ? 2 : 1;
            if (
                !char.IsControl(name[i])
                && (units == 2 || !char.IsSurrogate(name[i]))
                && plain.Length + units <= LongestName
            )
                plain.Append(name, i, units);
            i += units - 1;
        }

        return plain.ToString().Trim();
    }
}
