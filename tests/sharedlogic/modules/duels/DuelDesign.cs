/*
 * Adds a duel level and two higher leagues to a test core's definitions, and builds the command
 * that reports a duel's outcome. Tests call AddDuels while the definitions are being set up, then
 * send a Result, which names that same level.
 */
using S;

namespace Tavrel.Tests;

/// <summary>The duel level, leagues at ratings 0, 10 and 25, and results to report.</summary>
internal static class DuelDesign
{
    public const string LevelId = "duel";

    public static void AddDuels(this Definitions defs)
    {
        defs.LevelDefs.Add(
            new()
            {
                Id = LevelId,
                CampaignSection = CampaignSection.CampaignSectionPVP,
                Tier = CampaignTier.CampaignTierMP,
            }
        );
        defs.LeagueDefs.AddRange([League(2, rating: 10), League(3, rating: 25)]);
    }

    /// <summary>
    /// Leaves both powers unset; a test about a lead in power fills them in before sending.
    /// </summary>
    public static CommandPvpProcessResults Result(EloRatingGameResult result, int won, int lost) =>
        new()
        {
            CurrentLevel = LevelId,
            Result = result,
            PlayerPoints = won,
            OpponentPoints = lost,
        };

    private static LeagueDef League(int number, int rating) =>
        new()
        {
            Id = $"league_{number}",
            Name = $"League {number}",
            Number = number,
            AchiveRating = rating,
            OnDailyPackId = "coins",
        };
}
