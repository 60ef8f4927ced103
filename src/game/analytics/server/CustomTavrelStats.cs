/*
 * Turns what happens in the game into named requests for a CustomExtension, with parameters as
 * LogOption columns. The public reports build their columns and go through the two Log overloads,
 * which reach the extension by way of Transport. That property fills the dependency and
 * initializes the extension on first use, so new code should go through it and not read the field.
 * A column's value keeps its type on the way, so a number and its text are different parameters.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Reports to the game's own server, with typed parameters, including the details of the player's state.</summary>
public sealed partial class CustomTavrelStats : TavrelStatsBase
{
    /// <summary>
    /// The order here is the column order of the EquipCards request, and each text is sent as a
    /// column name. A pair added here becomes one more column.
    /// </summary>
    private static readonly (string Column, S.ItemCardType Type)[] EquipmentSlots =
    [
        ("Head", S.ItemCardType.Head),
        ("Body", S.ItemCardType.Body),
        ("Legs", S.ItemCardType.Legs),
        ("Weapon", S.ItemCardType.Weapon),
        ("Banner", S.ItemCardType.Banner),
    ];

    [Dependency]
    private CustomExtension _customExtension = null!;

    private bool _initialized;

    protected override void OnStart()
    {
        base.OnStart();
        InitializeIfNotInitialized();
    }

    protected override void Log(string name) => Transport.LogRequest(name, null);

    protected override void Log(string name, object parameters) => Transport.LogRequest(name, parameters);

    /// <summary>
    /// The extension learns the user id before the cached requests go out; in the other order they
    /// would be sent ahead of it.
    /// </summary>
    public override void InitializeUserId(int userId)
    {
        Transport.UserIdInitialized(userId);
        Transport.SendCachedRequests();
    }

    public override void LogCustomEvent(string param) => Log(param);

    /// <summary>
    /// A null container throws before anything is sent. A won tournament fight on an already passed
    /// level 12 ends with AmountOfTournamentFightWon, AmountOfCompletedFightWon, WonCompletedFight
    /// with number 12, and AmountOfFightWon.
    /// </summary>
    public override void LogFightResult(BattleStatisticsContainer? container)
    {
        ArgumentNullException.ThrowIfNull(container);
        var level = container.NumberLevel;
        Log("AmountOfFight");
        LogFightAction(S.BattleActionSlot.SlotAttack, container.AmountOfAttackAction);
        LogFightAction(S.BattleActionSlot.SlotParry, container.AmountOfDefendAction);
        LogFightAction(S.BattleActionSlot.SlotFeint, container.AmountOfSpecialAction);
        LogFightAction(S.BattleActionSlot.SlotAttackCritical, container.AmountOfCriticalAction);
        Log("DistanceTraveled", Columns(("distance", Whole(container.GetDistanceTraveled))));
        if (container.IsWin)
            LogName(StatExtension.GetLogWonLevel(level));

        // Other results send nothing more. A win with IsPassedEvent false has no row of its own
        // here; LogAmountOfUncompletedFightWon is the report for that, and takes the tier too.
        switch (container.GameResult)
        {
            case S.EloRatingGameResult.GameResultLoose:
                if (container.IsPassedEvent)
                {
                    Log("AmountOfCompletedFightLoose");
                    Log("LooseCompletedFight", Columns(("number", level)));
                }
                else
                {
                    Log("AmountOfUncompletedFightLoose", Columns(("number", level)));
                }

                Log("AmountOfFightLoose");
                break;
            case S.EloRatingGameResult.GameResultWin:
                if (container.IsPvpSection)
                    Log("AmountOfTournamentFightWon");
                if (container.IsPassedEvent)
                {
                    Log("AmountOfCompletedFightWon");
                    Log("WonCompletedFight", Columns(("number", level)));
                }

                Log("AmountOfFightWon");
                break;
        }
    }

    public override void LogStartFight(S.CampaignLevelState levelState)
    {
        var level = levelState.CurrenLevel;
        LogName(StatExtension.GetLogStartFight(level));
        switch (levelState.EventState)
        {
            case S.EventState.Passed:
                Log("StartCompletedFight", Columns(("level", level)));
                Log("AmountOfStartCompletedFight");
                break;
            case S.EventState.Opened:
                Log("StartUncompletedFight", Columns(("level", level)));
                break;
        }
    }

    public override void LogBuyMoney(S.MoneyType moneyType, int price)
    {
        // This request goes out only where the money type has a name; the one below goes out on
        // every call.
        if (StatExtension.GetLogBuyMoney(moneyType) is { Length: > 0 } name)
            Log(name, Columns(("price", price)));

        Log(
            "AmountOfButMoneyForSlot",
            Columns(("moneyTypeAndPrice", $"{moneyType}_{TavrelStatExtension.Text(price)}"))
        );
    }

    public override void LogAmountOfUncompletedFightWon(int level, S.CampaignTier tier) =>
        Log(
            "AmountOfUncompletedFightWon",
            Columns(
                ("cityNumber", TavrelStatExtension.Text(TavrelStatExtension.GetTierIndex(SharedLogicCore, tier))),
                ("fightNumber", TavrelStatExtension.Text(level))
            )
        );

    /// <summary>
    /// Each slot gets a column, with an empty text where the list has no card of that type; of two
    /// cards of one type the first counts.
    /// </summary>
    public override void LogEquipCard(IReadOnlyList<ItemCardDef> listCardDef, int powerValue)
    {
        var columns = new List<LogOption>(EquipmentSlots.Length + 1);
        foreach (var (column, type) in EquipmentSlots)
            columns.Add(new(column, listCardDef.FirstOrDefault(card => card.Type == type)?.Id ?? ""));

        columns.Add(new("CurrentPower", powerValue));
        Log("EquipCards", columns);
    }

    /// <summary>
    /// Sends the equipment, the balance, then one report per owned card, so 40 cards mean 40 calls.
    /// The purchase total comes before the two balances here but after them in
    /// LogChangeMoneyBalance.
    /// </summary>
    public override void LogDefaultOrConvertState(
        IReadOnlyList<ItemCardDef> equipCards,
        float totalAmountPurchasesToReal,
        int softMoney,
        int hardMoney,
        IReadOnlyList<S.ItemCardState> ownedCards,
        int currentPower
    )
    {
        LogEquipCard(equipCards, currentPower);
        LogChangeMoneyBalance(softMoney, hardMoney, totalAmountPurchasesToReal);
        foreach (var card in ownedCards)
            LogUpdateCardState(card);
    }

    // Calls may come before the start step, in the frame that made the sink.
    private CustomExtension Transport
    {
        get
        {
            InitializeIfNotInitialized();
            return _customExtension;
        }
    }

    private void InitializeIfNotInitialized()
    {
        if (_initialized)
            return;

        // Raised before the work, so a report made while TryInitialize runs gets the extension and
        // does not start it again. BuildUp has to come first, as it sets the field.
        _initialized = true;
        ContainerHolder.Container.BuildUp(GetType(), this);
        _customExtension.TryInitialize();
    }

    private void LogName(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            Log(name);
    }

    /// <summary>
    /// The count goes as text, and a count of 0 is sent too.
    /// </summary>
    private void LogFightAction(S.BattleActionSlot slot, int count) =>
        Log(StatExtension.GetLogFightAction(slot, count).Log, Columns(("count", TavrelStatExtension.Text(count))));

    private static List<LogOption> Columns(params (string Column, object Value)[] columns) =>
        [.. columns.Select(column => new LogOption(column.Column, column.Value))];

    private static int Whole(int distance) => distance;

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. The type of the distance picks
    /// between this and the int overload.
    /// </summary>
    private static int Whole(float distance) => (int)MathF.Round(distance, MidpointRounding.ToEven);
}
