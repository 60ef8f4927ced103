/*
 * Builds a campaign opponent's profile by starting from a default state and overwriting its
 * character, country, cards, experience, name and identity. The overload that takes an id finds
 * the level and passes it to the one that does the work. Values come from the level's row, with
 * the player's profile supplying gender and, where needed, country. A missing level, AI preset or
 * city throws KeyNotFoundException.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The whole profile of a campaign level's opponent, as the club shows it among the player's AI friends.</summary>
public static class AiSportsmanStateGenerator
{
    public static SportsmanState CreateByLevel(string levelId, SharedLogicCore sharedLogic, Definitions defs) =>
        CreateByLevel(
            defs.LevelDefs.FirstOrDefault(level => level.Id == levelId)
                ?? throw new KeyNotFoundException($"No level {levelId} in LevelDefs"),
            sharedLogic,
            defs
        );

    public static SportsmanState CreateByLevel(CampaignLevelDef levelDef, SharedLogicCore sharedLogic, Definitions defs)
    {
        // Checked before anything is built; the preset itself is not stored in the profile.
        if (!defs.AISettingsDefsById.ContainsKey(levelDef.AiBehaviourPreset))
            throw new KeyNotFoundException(
                $"No AI settings {levelDef.AiBehaviourPreset} for the opponent of level {levelDef.Id}"
            );

        // Only read: the opponent never changes the player's profile.
        var player = sharedLogic.State;
        var state = DefaultState.CreateDefaultState(defs, userId: 0, World.Current.Time.UtcNow);
        state.Character = player.Character;

        // A level without a city takes the player's current country.
        var country = levelDef.City == "" ? player.Country : CityCountry(defs, levelDef.City);
        state.HomeCountry = country;
        state.Country = country;

        var preset = defs.ItemCardPresetsById[levelDef.OppCustomization];
        // The default state may already wear cards, which would otherwise stay beside the preset's
        // five.
        state.EquippedCards.Clear();
        string[] worn =
        [
            preset.HeadCardId,
            preset.BodyCardId,
            preset.LegsCardId,
            preset.BannerCardId,
            preset.WeaponCardId,
        ];
        foreach (var id in worn)
            state.EquippedCards.Add(new ItemCardState { Id = id, Quantity = 1 });

        state.Experience = levelDef.MinRating;
        // The name follows the player's home country, not the country chosen above.
        state.Name = AINames.Instance.Localize(levelDef.Name, levelDef, player.HomeCountry);
        // The level's id is the identity of the AI friend.
        state.FacebookId = levelDef.Id;
        return state;
    }

    /// <summary>
    /// Throws both for an unknown city and for one whose country is null.
    /// </summary>
    private static string CityCountry(Definitions defs, string cityId) =>
        defs.Cities.FirstOrDefault(city => city.Id == cityId)?.CountryId
        ?? throw new KeyNotFoundException($"No city {cityId} in Cities");
}
