/*
 * Stands in for the fight itself when a career is played through the rules alone. Fight works out
 * the odds from recorded bouts, the player's wardrobe and the opponent, draws a winner and a
 * score, moves the session's clock, and sends the touches, blocks, contract progress and result as
 * commands. The draws come from the one Random passed in and their order matters: an added or
 * removed draw changes what follows under the same seed.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Career;

/// <summary>Decides a bout by a draw in place of fencing it, and sends the commands that a real one would.</summary>
internal sealed class BoutModel(CareerSession session, Random random)
{
    private readonly RealBouts _real = RealBouts.Load(session.Defs);

    /// <summary>
    /// Bounds the odds on both sides, so they stay between 0.03 and 0.97 and no bout is certain.
    /// </summary>
    private const double BestOdds = 0.97;
    private const int LongestScore = 5;
    /// <summary>
    /// How many wins a contract takes on average, whatever its target.
    /// </summary>
    private const int WinsPerContract = 8;

    private static readonly TimeSpan BoutLength = TimeSpan.FromMinutes(3);

    public int Fought { get; private set; }

    /// <returns>Whether the player won.</returns>
    public bool Fight(CampaignLevelDef level, float opponentPower)
    {
        // An exhibition lends the player the opponent's own values.
        var power =
            level.EventType == CampaignEventType.CampaignEventTypeTryCustomization ? opponentPower : session.Power;
        var won = random.NextDouble() < OddsOf(level, power);
        // A limit of 3 points gives 3, and one of 15 is cut to 5. An event type without a row
        // makes First throw.
        var target = Math.Min(
            LongestScore,
            session.Defs.CampaignEventData.First(row => row.Type == level.EventType).MaxPoints
        );
        // Next leaves out its upper bound, so with a target of 5 the loser gets 0 to 4 and can't
        // draw level.
        var (scored, conceded) = won ? (target, random.Next(target)) : (random.Next(target), target);

        Fought++;
        // Moved before the reports, so that the bout's commands carry the time at which it ended.
        session.Now += BoutLength;
        ReportTouches(level, scored);
        if (won)
            ReportContracts();

        var result = new CommandPvpProcessResults
        {
            CurrentLevel = level.Id,
            Result = won ? EloRatingGameResult.GameResultWin : EloRatingGameResult.GameResultLoose,
            PlayerPoints = scored,
            PlayerHits = scored,
            OpponentPoints = conceded,
            OpponentHits = conceded,
            PlayerPower = (int)power,
            OpponentPower = (int)opponentPower,
        };
        session.Send(new() { CommandPvpProcessResults = result });
        return won;
    }

    // Real bouts hardly answer to power: the school that the player dresses in against this opponent, the city and
    // the opponents' skill decide them. The first city's opponents always fence at the lowest skill.
    private double OddsOf(CampaignLevelDef level, float power)
    {
        var tier = session.Modules.CampaignModule.GetCurrentTierDef().Tier;
        // Skill 0 also goes to levels outside the campaign, in whatever tier the player is.
        var skill =
            level.IsCampaign && tier != CampaignTier.CampaignTierA
                ? session.Modules.PlayerSkillModule.CurrentPveSkillLevel
                : 0;
        var odds = _real.Odds(level, tier, skill, power, Wardrobe());
        return Math.Clamp(odds, 1 - BestOdds, BestOdds);
    }

    // The schools that the player can wear in each slot; the plain card of the club fences as the power school does.
    private IEnumerable<IReadOnlySet<StyleSchoolType>> Wardrobe()
    {
        var cards = session.Modules.ItemCardModule.OwnedCards.Select(card => session.Defs.ItemCardsById[card.Id]);
        // Slots for which the design has no card are left out. Each remaining set has at least the
        // power school, even if the player owns nothing for that slot.
        return Enum.GetValues<ItemCardType>()
            .Where(slot => session.Defs.ItemCards.Exists(card => card.Type == slot))
            .Select(slot =>
                (IReadOnlySet<StyleSchoolType>)
                    cards
                        .Where(card => card.Type == slot && card.SchoolType != StyleSchoolType.NoneStyle)
                        .Select(card => card.SchoolType)
                        .Append(StyleSchoolType.Power)
                        .ToHashSet()
            );
    }

    /// <summary>
    /// With no touches only the block report is sent. Its count is drawn from 0 to 4, whatever the
    /// score.
    /// </summary>
    private void ReportTouches(CampaignLevelDef level, int touches)
    {
        for (var touch = 0; touch < touches; touch++)
        {
            var report = new CommandQuestRegisterBattleAction
            {
                LevelId = level.Id,
                ActionType = AnyAttack(),
                IsFirst = touch == 0,
            };
            session.Send(new() { CommandQuestRegisterBattleAction = report });
        }

        session.Send(
            new()
            {
                CommandRegisterBlock = new() { LevelId = level.Id, CountOfBlocks = random.Next(LongestScore) },
            }
        );
    }

    private void ReportContracts()
    {
        foreach (var contract in session.Modules.ContractsModule.ContractsState)
        {
            var steps = session.Defs.ContractsById[contract.Id].TargetValue;
            // Rounds up or down at random so that the average is an eighth of the target. A target
            // of 20 gives 2 for draws 0 to 3 and 3 for draws 4 to 7; a target of 3 gives 0 for
            // five draws in eight, and then nothing is sent.
            var progress = (steps + random.Next(WinsPerContract)) / WinsPerContract;
            // This contract is told of a kind of attack instead of an amount. Its progress was
            // still drawn above, which keeps the number of draws there the same for each contract.
            if (contract.Id == ContractsModule.HandymanId)
                session.Send(new() { CommandContractHandymanSetAction = new() { BattleActionType = AnyAttack() } });
            else if (progress > 0)
                session.Send(
                    new()
                    {
                        CommandContractIncreaseValue = new() { ContractId = contract.Id, Value = progress },
                    }
                );
        }
    }

    private BattleActionType AnyAttack()
    {
        var moves = session.Modules.ItemCardModule.CardSetEffects.BattleActions.ActionDefs;
        var attacks = moves.OfType<BattleActionDef>().Where(move => move.Subset != BattleActionSubset.Defence).ToList();
        // The worn set must offer at least one move outside defence; with an empty list the index
        // throws.
        return attacks[random.Next(attacks.Count)].Type;
    }
}
