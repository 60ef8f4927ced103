/*
 * Translates the game's statistics calls into named events for sinks outside the game's own
 * server. Simple calls go straight to Log with a fixed name; those whose name or number of events
 * depends on game state first ask StatExtension and pass its answer to LogExtension. Calls that
 * carry details of the player's state have empty bodies, so they end here. A derived sink supplies
 * Log and decides where the text goes, as DebugTavrelStats does with its file. StatExtension and
 * SharedLogicCore are inherited, and the campaign fight events need both.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The event vocabulary that the outside analytics service and the tracker share: text parameters, decimal numbers,
/// and nothing for the details of the player's state, which only the game's own server records.
/// </summary>
public abstract class OutsideTavrelStats : TavrelStatsBase
{
    /// <summary>
    /// A null container throws before any record is built, so no part of a result is sent.
    /// </summary>
    public override void LogFightResult(BattleStatisticsContainer? container) =>
        LogExtension(
            StatExtension.GetLogBattleResult(
                container ?? throw new ArgumentNullException(nameof(container), "LogFightResult, argument is null!")
            )
        );

    public override void LogChangeEquipment() => Log("AmountOfChangeEquipment");

    /// <summary>
    /// Level 1 of an opened event in the first tier, if that is not hidden, gives
    /// "StartFirstBattle", then "StartUncompletedFight" with cityNumber "1" and fightNumber "1".
    /// </summary>
    public override void LogStartFight(S.CampaignLevelState levelState)
    {
        var level = levelState.CurrenLevel;
        // Beyond level 4 the name is null. This call comes before the tier lookup, so it has
        // already been made if the tier turns out to be missing and GetTierIndex throws.
        LogExtension(StatExtension.GetLogStartFight(level), null);
        var tier = SharedLogicCore.Defs.LevelDefsById[levelState.Id].Tier;
        LogExtension(StatExtension.GetStateStartFight(SharedLogicCore, levelState.EventState, level, tier));
    }

    public override void LogCompletedMission() => Log("AmountOfCompletedMissions");

    /// <summary>
    /// The text given to Log is the key in the reports and need not match the method's name, so
    /// renaming a method must leave it alone.
    /// </summary>
    public override void LogAmountOfFightTournament() => Log("StartFightInTournament");

    /// <summary>
    /// One purchase makes two events: a plain counter and one that carries the price.
    /// DebugTavrelStats writes the second for a price of 50 as: Stats:
    /// AmountOfCardsPurchaseForIngame {"price":"50"}
    /// </summary>
    public override void LogPurchaseCard(int price)
    {
        Log("AmountOfCardsPurchased");
        Log("AmountOfCardsPurchaseForIngame", Text(("price", TavrelStatExtension.Text(price))));
    }

    /// <summary>
    /// The package name becomes part of the event name, so every package is counted under its own
    /// event, and renaming a package starts a new one.
    /// </summary>
    public override void LogBuyCardPackage(CardPackageDef packageDef) => Log("AmountOfCardPackage_" + packageDef.Name);

    /// <summary>
    /// Only in-game money is reported; spending any other type sends nothing.
    /// </summary>
    public override void LogSpentMoney(S.MoneyType moneyType, int price)
    {
        if (moneyType == S.MoneyType.MoneyTypeIngame)
            Log("AmountOfSpentIngame", Text(("price", TavrelStatExtension.Text(price))));
    }

    public override void LogBuyStyle() => Log("AmountOfBuyStyle");

    /// <summary>
    /// The first event is named by the money type and the second holds type and price in one text.
    /// A type that GetLogBuyMoney doesn't know has a null name in the first, but the second is
    /// still sent.
    /// </summary>
    public override void LogBuyMoney(S.MoneyType moneyType, int price)
    {
        var priceText = TavrelStatExtension.Text(price);
        LogExtension(StatExtension.GetLogBuyMoney(moneyType), Text(("price", priceText)));
        // The type is written as its enum member's name, so MoneyTypeReal at price 100 gives
        // "MoneyTypeReal_100". Renaming the member would change the reported value.
        Log("AmountOfButMoneyForSlot", Text(("moneyTypeAndPrice", $"{moneyType}_{priceText}")));
    }

    public override void LogUpdatedShopCards() => Log("AmountOfUpdatedShopCards");

    public override void LogFacebookLogin() => Log("AmountOfFacebookLogin");

    public override void LogFacebookLogout() => Log("AmountOfFacebookLogout");

    /// <summary>
    /// The name is null for a transition without an equipment event, such as OfEquipment, and goes
    /// to LogExtension as it is; the same holds for the style and shop methods below.
    /// </summary>
    public override void LogTransitionInEquipment(Transition transition) =>
        LogExtension(StatExtension.GetLogTransitionEquipment(transition), null);

    public override void LogTransitionInStyle(Transition transition) =>
        LogExtension(StatExtension.GetLogTransitionStyle(transition), null);

    public override void LogTransitionInShop(Transition transition) =>
        LogExtension(StatExtension.GetLogTransitionShop(transition), null);

    public override void LogStartFeatureTutorial() => Log("StartFeatureTutorial");

    public override void LogFinishFeatureTutorial() => Log("EndFeatureTutorial");

    public override void LogStartSecondFight() => Log("StartSecondFight");

    public override void LogPolicyPopupOpenend() => Log("PolicyPopupOpenend");

    public override void LogAcceptPolicy() => Log("AcceptPolicyNew");

    public override void LogStartTutorialIntro() => Log("StartTutorialIntro");

    /// <summary>
    /// Only ids listed in EventsByMessage have a name; for the rest, and for null, the name passed
    /// on is null. DebugTavrelStats stops a null id before it gets here.
    /// </summary>
    public override void LogEventMessage(string? idMessage) =>
        LogExtension(StatExtension.GetLogMessageByPhase(idMessage), null);

    public override void LogTutorialBasicShowMessage(
        S.CampaignEventType eventType,
        string idText,
        bool isType,
        int currentRepeats
    )
    {
        // Sent only for the first showing of the attack objective, when currentRepeats is 0; later
        // repeats and other tutorial texts send nothing.
        if (TutorialObjective.IsFirstAttackObjective(eventType, idText, isType, currentRepeats))
            Log("MessageInCornerOfScreen");
    }

    public override void LogEnterRegistartionScreen() => Log("EnterRegistartionScreen");

    public override void LogShowInputNameField() => Log("ShowInputNameField");

    public override void LogHideInputNameField() => Log("HideInputNameField");

    // The colon and space belong to the name: the service's reports have always been keyed so.
    public override void LogPlayerId(int playerId) =>
        Log("RegistrationId: ", Text(("playerId", TavrelStatExtension.Text(playerId))));

    public override void LogGoToMenuByTutorial() => Log("GoToMenuByTutorial");

    public override void LogGoToCampaignByTutorial() => Log("GoToCampaignByTutorial");

    /// <summary>
    /// The event is "FirstEquipByTutorial", spelled unlike the method.
    /// </summary>
    public override void LogFirstEquipedByTutorial() => Log("FirstEquipByTutorial");

    public override void LogTransitionInShopByTutorial() => Log("TransitionInShopByTutorial");

    public override void LogTransitionInEquipedByTutorial() => Log("TransitionInEquipedByTutorial");

    public override void LogEquipLightning() => Log("EquipLightning");

    public override void LogBonusDeparture() => Log("BonusDeparture");

    public override void LogTransitionStyleByTutorial() => Log("TransitionStyleByTutorial");

    /// <summary>
    /// The text goes out unchanged under a parameter key that belongs to this event alone; the
    /// ticket, reclame and token methods below follow the same pattern with their own keys.
    /// </summary>
    public override void LogBonusCard(string param) => Log("BonusCard", Text(("bonusCardParam", param)));

    public override void LogSpecialTicket(string param) => Log("SpecialTicket", Text(("specialTicketParam", param)));

    public override void LogSpecialBonusCard(string param) =>
        Log("SpecialBonusCard", Text(("specialBonusCardParam", param)));

    public override void LogTowerReclame(string param) => Log("TowerReclame", Text(("towerReclameParam", param)));

    public override void LogTowerToken(string param) => Log("TowerToken", Text(("towerTokenParam", param)));

    /// <summary>
    /// The level is sent as the caller counts it; nothing here applies GetTowerLevel.
    /// </summary>
    public override void LogTowerFightStart(int level) =>
        Log("TowerFightStart", Text(("towerFightStartParam", TavrelStatExtension.Text(level))));

    public override void LogTowerFightWin(int level) =>
        Log("TowerFightWin", Text(("towerFightWinParam", TavrelStatExtension.Text(level))));

    /// <summary>
    /// The number is already text and is not parsed, so whatever the caller passes is what the
    /// report shows.
    /// </summary>
    public override void LogUnlockCampaignEvent(string numberLevel) =>
        Log("UnlockEvent", Text(("number", numberLevel)));

    /// <summary>
    /// Completes the win records of LogFightResult, which have none for an event not yet passed. A
    /// hidden tier is sent as cityNumber "0", and a tier missing from the tables throws.
    /// </summary>
    public override void LogAmountOfUncompletedFightWon(int level, S.CampaignTier tier) =>
        LogExtension(StatExtension.GetLogAmountOfUncompletedFightWon(SharedLogicCore, level, tier));

    public override void LogLoginGameService(string param) =>
        Log("LoginGameService", Text(("loginGameServiceParam", param)));

    /// <summary>
    /// Here the argument is the event's name, not a parameter value, so each different text becomes
    /// an event of its own.
    /// </summary>
    public override void LogCustomEvent(string param) => Log(param);

    // The details of the player's state go to the game's own server alone.
    public override void LogChangeMoneyBalance(int soft, int hard, float totalPurchasesToReal) { }

    public override void LogEquipCard(IReadOnlyList<ItemCardDef> listCardDef, int powerValue) { }

    public override void LogSessionUid(int uid) { }

    public override void LogChangeDuelRaiting(int raiting) { }

    /// <summary>
    /// Shares its name with the overload that takes a CampaignLevelState, but only that one sends
    /// events; the argument types decide which is called.
    /// </summary>
    public override void LogStartFight(GameMode mode, CampaignLevelDef levelDef) { }

    /// <summary>
    /// The outcome of a fight reaches the outside sinks through LogFightResult instead.
    /// </summary>
    public override void LogEndFight(
        bool resultScreenSuccess,
        EndFightType endFightType,
        S.EloRatingGameResult result
    ) { }

    /// <summary>
    /// The user's id and name stop here and do not reach the outside sinks by this call.
    /// </summary>
    public override void LogShopPurchase(
        ProductCategory category,
        int purchasesToRealCounter,
        string shopItemName,
        CurrencyPay currencyPay,
        float purchaseSum,
        string userId,
        string userName
    ) { }

    /// <summary>
    /// GetIdScreen is not called, so a screen without a text does not throw in these sinks.
    /// </summary>
    public override void LogGoToScreen(GoToScreenId screenId) { }

    public override void LogDefaultOrConvertState(
        IReadOnlyList<ItemCardDef> equipCards,
        float totalAmountPurchasesToReal,
        int softMoney,
        int hardMoney,
        IReadOnlyList<S.ItemCardState> ownedCards,
        int currentPower
    ) { }

    public override void LogEventBusterPack(string namePackage, IReadOnlyList<Card> nameItem) { }

    /// <summary>
    /// The counts of attack, defence, special and critical actions still go out, taken from the
    /// container in LogFightResult; ratings, power and equipment do not.
    /// </summary>
    public override void LogBattleInfo(
        string battleMod,
        string battleType,
        string battleNumber,
        bool battleSuccess,
        string battleResult,
        int battlePower,
        TimeSpan battleTime,
        int battleDistance,
        int battleAttack,
        int battleSpecial,
        int battleDefence,
        int criticalActionsAmount,
        int playerPowerMax,
        int playerRating,
        string headPassiveId,
        string bodyAction,
        string legsAction,
        string swordAction,
        string flagAction
    ) { }

    public override void LogClubEvent(
        string clubItemCategory,
        int clubItemAmount,
        int clubSoftAmount,
        int clubHardAmount
    ) { }

    public override void LogEventReclame(string spot) { }

    public override void LogPushEvent(string type) { }

    public override void LogPrivatePolicy(bool success) { }

    /// <summary>
    /// Tutorial progress is reported by message id in LogEventMessage, not by step number.
    /// </summary>
    public override void LogTutorialBasic(int step) { }

    public override void LogUpdateCardState(S.ItemCardState itemCardState) { }

    public override void LogPushEventTrue(string content) { }

    public override void LogContractEvent(
        string contractId,
        ContractEventType eventType,
        S.ContractType contractType
    ) { }

    public override void LogDeepLink(bool deferred, string rawResult, string url, string targetUrl) { }

    /// <summary>
    /// Values must be text already, and a repeated key throws. Log takes its parameters as a plain
    /// object, and DebugTavrelStats casts that to a dictionary of strings, so anything else passed
    /// there would fail at run time, not when compiled.
    /// </summary>
    protected static Dictionary<string, string> Text(params (string Key, string Value)[] entries) =>
        TavrelStatExtension.Parameters(entries);
}
