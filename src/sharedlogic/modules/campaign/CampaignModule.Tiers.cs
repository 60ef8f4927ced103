/*
 * Works out the player's city, its country and whether its boss can be fought. The answers are
 * derived on each call from the saved level entries, the saved home country and the tables, so
 * they can change as soon as a boss is marked Passed. The current tier depends on the order of the
 * tier rows.
 */
using S;

namespace KorvoLib.SharedLogic.Modules;

// Where on the map the player stands.
public sealed partial class CampaignModule
{
    /// <summary>The boss of the current city is unlocked, and the career is not over.</summary>
    public bool IsBossFightAvailable
    {
        get
        {
            var tier = GetCurrentTierDef().Tier;
            if (Defs.LevelDefs.FirstOrDefault(level => IsBoss(level) && level.Tier == tier) is not { } boss)
                return false;
            if (tier == CampaignTier.CampaignTierO && IsEventPassed(boss.Id))
                return false;

            var finale = Defs.LevelDefs.Last(level => level.Level > 0);
            if (finale.Tier == tier && IsEventPassed(finale.Id))
                return false;

            return RequiredEntry(boss.Id).EventState != EventState.Locked;
        }
    }

    private CampaignTierDef LastVisibleTier => Defs.LevelTiers.Last(tier => !tier.Hidden);

    public CampaignTierDef GetCurrentTierDef()
    {
        var tiers = Defs.LevelTiers;
        // The current tier is the row before the first visible one whose blocker level is not
        // Passed. If B waits for level b1 and C for level c1, and only b1 is Passed, then B no
        // longer waits but C does, so B is returned.
        for (var i = 0; i + 1 < tiers.Count; i++)
        {
            if (IsAwaitingItsBlocker(tiers[i + 1]))
                return tiers[i];
        }

        return LastVisibleTier;
    }

    /// <summary>Counted from 1: one more than the bosses beaten in a row.</summary>
    public int GetCurrentTier() =>
        1
        + State
            .Levels.Where(level => IsBoss(Defs.LevelDefsById[level.Id]))
            .TakeWhile(boss => boss.EventState == EventState.Passed)
            .Count();

    public CampaignTierDef GetTierDefByTier(CampaignTier tier) => Defs.LevelTiers.First(row => row.Tier == tier);

    public CountryDef GetCurrentCountry(CampaignTier tier) => GetCurrentCountry(GetTierDefByTier(tier));

    /// <summary>The career starts at home, so a later tier set there moves to a country that no tier uses.</summary>
    public CountryDef GetCurrentCountry(CampaignTierDef def)
    {
        var home = State.HomeCountry;
        if (def.UseHomeCountry)
            return Defs.Countries.First(country => country.Id == home);
        if (def.CountryId != home)
            return Defs.Countries.First(country => country.Id == def.CountryId);

        // Table order decides, so the choice is the same on each call as long as the home country
        // and the tables stay the same. First throws if home and the tiers use up the whole table.
        return Defs.Countries.First(country =>
            country.Id != home && Defs.LevelTiers.All(tier => tier.CountryId != country.Id)
        );
    }

    public bool HasAlternateView(CampaignTierDef campaignTier) =>
        State.Levels.Any(entry =>
            entry.EventState != EventState.Locked
            && Defs.LevelDefsById.TryGetValue(entry.Id, out var level)
            && level.Tier == campaignTier.Tier
            && level.HasAlternateView
        );

    private static bool IsBoss(CampaignLevelDef level) =>
        level.CampaignSection == CampaignSection.CampaignSectionLadder;

    private bool IsAwaitingItsBlocker(CampaignTierDef tier) =>
        !tier.Hidden
        && !string.IsNullOrEmpty(tier.BlockerId)
        && GetLevelState(tier.BlockerId) is { EventState: not EventState.Passed };
}
