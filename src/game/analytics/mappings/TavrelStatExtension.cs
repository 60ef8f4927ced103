/*
 * Builds the analytics records of fights: an event name, with text parameters where it needs them,
 * wrapped in a LogModel. A finished fight becomes a list of records from its
 * BattleStatisticsContainer, and a started one a list chosen by its event state and placed by its
 * campaign tier. The sinks get these lists and send them on; nothing is sent from here. Parameters
 * and Text are the shared helpers that turn values into string dictionaries, and
 * OutsideTavrelStats uses them too.
 */
using System.Globalization;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Turns game states into analytics event names and parameter texts. It keeps no state of its own.</summary>
public sealed partial class TavrelStatExtension
{
    /// <summary>
    /// The first six records are made for every fight, whatever its result. A won level 2 that is
    /// neither PvP nor passed then adds "SecondBattleWon" and "AmountOfFightWon", eight in all.
    /// </summary>
    public List<LogModel> GetLogBattleResult(BattleStatisticsContainer container)
    {
        var level = container.NumberLevel;
        List<LogModel> models =
        [
            GetLogFightAction(S.BattleActionSlot.SlotAttack, container.AmountOfAttackAction),
            GetLogFightAction(S.BattleActionSlot.SlotParry, container.AmountOfDefendAction),
            GetLogFightAction(S.BattleActionSlot.SlotFeint, container.AmountOfSpecialAction),
            GetLogFightAction(S.BattleActionSlot.SlotAttackCritical, container.AmountOfCriticalAction),
            new("AmountOfFight"),
            new("DistanceTraveled", Parameters(("distance", Text(container.GetDistanceTraveled)))),
        ];
        // The level name depends on IsWin, while the switch below depends on GameResult; the two
        // are read separately. Levels above 4 have no name and add nothing.
        if (container.IsWin && GetLogWonLevel(level) is { } wonLevel)
            models.Add(new(wonLevel));

        // A result other than a loss or a win adds no record beyond those already in the list.
        switch (container.GameResult)
        {
            case S.EloRatingGameResult.GameResultLoose:
                if (container.IsPassedEvent)
                {
                    models.Add(new("AmountOfCompletedFightLoose"));
                    models.Add(new("LooseCompletedFight", Parameters(("number", Text(level)))));
                }
                else
                {
                    models.Add(new("AmountOfUncompletedFightLoose"));
                }

                models.Add(new("AmountOfFightLoose"));
                break;
            case S.EloRatingGameResult.GameResultWin:
                if (container.IsPvpSection)
                    models.Add(new("AmountOfTournamentFightWon"));
                // There is no else here as there is for a loss: a win in an event not yet passed
                // has its own record, made by GetLogAmountOfUncompletedFightWon.
                if (container.IsPassedEvent)
                {
                    models.Add(new("AmountOfCompletedFightWon"));
                    models.Add(new("WonCompletedFight", Parameters(("number", Text(level)))));
                }

                models.Add(new("AmountOfFightWon"));
                break;
        }

        return models;
    }

    /// <summary>
    /// A count of zero still makes a record, with "0" as its text. A slot outside the four throws,
    /// so a new action needs its name here before it is counted.
    /// </summary>
    public LogModel GetLogFightAction(S.BattleActionSlot slot, int count)
    {
        var name = slot switch
        {
            S.BattleActionSlot.SlotAttack => "AmountOfAttackAction",
            S.BattleActionSlot.SlotFeint => "AmountOfSpecialAction",
            S.BattleActionSlot.SlotParry => "AmountOfDefendAction",
            S.BattleActionSlot.SlotAttackCritical => "AmountOfCriticalAction",
            _ => throw new InvalidOperationException("try to log bad type of action"),
        };
        return new(name, Parameters(("count", Text(count))));
    }

    /// <summary>
    /// Only the first four levels have an event of their own; any other number, 0 included, gives
    /// null.
    /// </summary>
    public string? GetLogWonLevel(int numberLevel) =>
        numberLevel switch
        {
            1 => "FirstBattleWon",
            2 => "SecondBattleWon",
            3 => "ThreeBattleWon",
            4 => "FourBattleWon",
            _ => null,
        };

    public string? GetLogStartFight(int numberLevel) =>
        numberLevel switch
        {
            1 => "StartFirstBattle",
            2 => "StartSecondBattle",
            3 => "StartThreeBattle",
            4 => "StartFourBattle",
            _ => null,
        };

    /// <summary>
    /// For level 3 in the second tier, not hidden, the place is cityNumber "2" and fightNumber "3".
    /// </summary>
    public List<LogModel> GetStateStartFight(
        SharedLogicCore sharedLogicCore,
        S.EventState eventState,
        int level,
        S.CampaignTier tier
    )
    {
        // The tier is looked up first, so that a tier missing from the tables fails whatever the state.
        var place = Parameters(("cityNumber", Text(GetTierIndex(sharedLogicCore, tier))), ("fightNumber", Text(level)));
        // A passed event gives the placed record and a plain counter, an opened one the placed
        // record alone. Other states give an empty list, not null.
        return eventState switch
        {
            S.EventState.Passed => [new("StartCompletedFight", place), new("AmountOfStartCompletedFight")],
            S.EventState.Opened => [new("StartUncompletedFight", place)],
            _ => [],
        };
    }

    /// <summary>
    /// Returns a list of one so that it goes through the same LogExtension call as the other fight
    /// records.
    /// </summary>
    public List<LogModel> GetLogAmountOfUncompletedFightWon(
        SharedLogicCore sharedLogic,
        int level,
        S.CampaignTier tier
    ) =>
        [
            new(
                "AmountOfUncompletedFightWon",
                Parameters(("cityNumber", Text(GetTierIndex(sharedLogic, tier))), ("fightNumber", Text(level)))
            ),
        ];

    /// <summary>The tier's 1-based place in the tables, hidden tiers counted; 0 for a hidden tier itself.</summary>
    public static int GetTierIndex(SharedLogicCore sharedLogicCore, S.CampaignTier tier)
    {
        // With tiers A, hidden B and C, A gives 1, B gives 0 and C gives 3: the hidden tier still
        // takes up a number. Reordering the table therefore changes the city numbers in the
        // reports.
        var tiers = sharedLogicCore.Defs.LevelTiers;
        for (var index = 0; index < tiers.Count; index++)
        {
            if (tiers[index].Tier == tier)
                return tiers[index].Hidden ? 0 : index + 1;
        }

        // A tier absent from the table throws, so that 0 can only mean a hidden one.
        throw new InvalidOperationException($"Unable to find {tier}");
    }

    /// <summary>
    /// The result starts at 1 with no wins. With 3 wins and 10 contests in a level, Expert gives 3
    /// + 10 + 1 = 14 and any other mode 4.
    /// </summary>
    public static int GetTowerLevel(S.MkTowerMode mkTowerMode, int totalWins, int contestsInLevel) =>
        mkTowerMode == S.MkTowerMode.Expert ? totalWins + contestsInLevel + 1 : totalWins + 1;

    /// <summary>
    /// The same cast fills StepsByMessage, so a step has one number whether it comes from a message
    /// or from the enum.
    /// </summary>
    public static int GetNumberStep(TutorialSteps steps) => (int)steps;

    /// <summary>
    /// Without entries the result is an empty dictionary, not null.
    /// </summary>
    internal static Dictionary<string, string> Parameters(params (string Key, string Value)[] entries)
    {
        var parameters = new Dictionary<string, string>(entries.Length);
        // Add throws on a repeated key, so a key given twice by mistake fails at once and does not
        // overwrite the first value.
        foreach (var (key, value) in entries)
            parameters.Add(key, value);

        return parameters;
    }

    /// <summary>
    /// The invariant culture keeps whole numbers the same on every machine, which the float
    /// overload below does not do.
    /// </summary>
    internal static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, with this machine's decimal separator.</summary>
    internal static string Text(float value) => value.ToString("G7", CultureInfo.CurrentCulture);
}
