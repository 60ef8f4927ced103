/*
 * Computes the power of both fencers from their cards and addition effects, and grades the second
 * one's lead over the first. Swapping the arguments flips the sign of the lead, so the player's
 * cards go first.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Classes an opponent by how much more power they have than the player.</summary>
public sealed class SportsmansPowerCompareModule(SharedLogicCore core)
{
    /// <summary>How hard the second fencer is for the first.</summary>
    public SportsmanRelevantDifficult CompareSportsman(
        List<ItemCardState> sportsman1Cards,
        AdditionEffects? sportsman1AdditionEffects,
        List<ItemCardState> sportsman2Cards,
        AdditionEffects? sportsman2AdditionEffects
    )
    {
        var first = CardUtils.GetEffects(sportsman1Cards, core, sportsman1AdditionEffects).Power;
        var second = CardUtils.GetEffects(sportsman2Cards, core, sportsman2AdditionEffects).Power;
        var settings = core.ConstantSettings;
        // The first matching arm wins, so the four limits must ascend. Limits are inclusive: with
        // limits of 10 and 20, a lead of 10 is Easy and 15 is Normal.
        return (second - first) switch
        {
            var lead when lead <= settings.EasyCoef => SportsmanRelevantDifficult.Easy,
            var lead when lead <= settings.NormalCoef => SportsmanRelevantDifficult.Normal,
            var lead when lead <= settings.HardCoef => SportsmanRelevantDifficult.Hard,
            var lead when lead <= settings.VeryHardCoef => SportsmanRelevantDifficult.VeryHard,
            _ => SportsmanRelevantDifficult.CrazyHard,
        };
    }
}
