using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Texts about a card's design row.</summary>
public static class ItemCardDefUtils
{
    private static readonly Dictionary<string, (string Name, string Description)> BonusTexts = new()
    {
        ["EagleEye"] = ("head_bonus", "reference_customization_bonus_helm"),
        ["SecondWind"] = ("body_bonus", "reference_customization_bonus_jacket"),
        ["HeavyHand"] = ("weapon_bonus", "reference_customization_bonus_weapon"),
    };

    /// <summary>The localized caption and reference text of the card's special bonus.</summary>
    /// <exception cref="InvalidOperationException">The card grants neither a move nor a special bonus.</exception>
    public static SchoolBonusInfo GetSchoolBonusInfo(ItemCardDef def, LocalizationData? localization)
    {
        if (!BonusTexts.TryGetValue(CardUtils.GetTypeAction(def), out var keys))
            return new SchoolBonusInfo();

        return new SchoolBonusInfo
        {
            name = localization?.Get(keys.Name) ?? keys.Name,
            description = localization?.Get(keys.Description) ?? keys.Description,
        };
    }
}
