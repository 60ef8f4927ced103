using S;

namespace Tavrel.SharedLogic;

/// <summary>Turns an outfit preset into single copies of its cards, checking that each exists.</summary>
public static class ItemCardPresetDefUtils
{
    public static ItemCardState GetCardStateById(string id, SharedLogicCore core) =>
        new ItemCard(core, id, 1).ItemCardState;

    public static List<ItemCardState> GetCards(this ItemCardPresetDef preset, SharedLogicCore core)
    {
        string[] ids =
        [
            preset.BannerCardId,
            preset.BodyCardId,
            preset.HeadCardId,
            preset.LegsCardId,
            preset.WeaponCardId,
        ];
        return [.. ids.Select(id => GetCardStateById(id, core))];
    }
}
