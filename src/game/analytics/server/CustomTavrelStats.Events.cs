/*
 * Maps the game's analytics calls to the event names and columns of its own server. Most overrides
 * make one Log call, either bare or with name and value pairs packed by Columns; a few take the
 * event name from StatExtension and pass it to LogName, and a few send nothing unless a condition
 * holds. The names and column keys are plain strings written here, so changing one changes what is
 * reported. Values keep their own type unless a method turns them into text first, which matters
 * because CustomConverter picks the typed list by runtime type.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The own server's events that are one name with fixed columns.</summary>
public sealed partial class CustomTavrelStats
{
    public override void LogChangeEquipment() => Log("ChangeEquipment");

    // The server times bouts from their start and end events.
    public override void LogFightTimer(bool isStart) { }

    public override void LogCompletedMission() => Log("CompletedMission");

    public override void LogAmountOfFightTournament() => Log("AmountOfFightTournament");

    /// <summary>
    /// One purchase makes two events: a price of 250 gives AmountOfCardsPurchased without columns,
    /// then AmountOfCardsPurchaseForIngame with Price = 250.
    /// </summary>
    public override void LogPurchaseCard(int price)
    {
        Log("AmountOfCardsPurchased");
        Log("AmountOfCardsPurchaseForIngame", Columns(("Price", price)));
    }

    /// <summary>
    /// The package name becomes part of the event name, so each package is an event of its own:
    /// "Gold" gives AmountOfCardPackage_Gold. The raw name is used here, while TrevikTavrelStats
    /// puts the localized one first, so the two can report one package under different names.
    /// </summary>
    public override void LogBuyCardPackage(CardPackageDef packageDef) => Log("AmountOfCardPackage_" + packageDef.Name);

    public override void LogSpentMoney(S.MoneyType moneyType, int price)
    {
        // Spending in any other money type leaves no event here.
        if (moneyType == S.MoneyType.MoneyTypeIngame)
            Log("AmountOfSpentIngame", Columns(("Price", price)));
    }

    public override void LogBuyStyle() => Log("BuyStyle");

    public override void LogUpdatedShopCards() => Log("UpdatedShopCards");

    public override void LogFacebookLogin() => Log("FacebookLogin");

    public override void LogFacebookLogout() => Log("FacebookLogout");

    /// <summary>
    /// The origin of the move is carried by the event name that StatExtension picks, not by a
    /// column; the style and shop transitions below work the same way.
    /// </summary>
    public override void LogTransitionInEquipment(Transition transition) =>
        LogName(StatExtension.GetLogTransitionEquipment(transition));

    public override void LogTransitionInStyle(Transition transition) =>
        LogName(StatExtension.GetLogTransitionStyle(transition));

    public override void LogTransitionInShop(Transition transition) =>
        LogName(StatExtension.GetLogTransitionShop(transition));

    public override void LogStartFeatureTutorial() => Log("StartFeatureTutorial");

    public override void LogFinishFeatureTutorial() => Log("FinishFeatureTutorial");

    public override void LogStartSecondFight() => Log("StartSecondFight");

    public override void LogPolicyPopupOpenend() => Log("PolicyPopupOpenend");

    public override void LogAcceptPolicy() => Log("AcceptPolicy");

    public override void LogStartTutorialIntro() => Log("StartTutorialIntro");

    /// <summary>
    /// A null id is not stopped here as it is in TavrelStats; it goes on to GetLogMessageByPhase,
    /// which chooses the name.
    /// </summary>
    public override void LogEventMessage(string? idMessage) => LogName(StatExtension.GetLogMessageByPhase(idMessage));

    public override void LogTutorialBasicShowMessage(
        S.CampaignEventType eventType,
        string idText,
        bool isType,
        int currentRepeats
    )
    {
        // Tutorial messages are reported only when all four values together describe the first
        // attack objective; for the rest the call does nothing.
        if (TutorialObjective.IsFirstAttackObjective(eventType, idText, isType, currentRepeats))
            Log("MessageInCornerOfScreen");
    }

    public override void LogEnterRegistartionScreen() => Log("EnterRegistartionScreen");

    public override void LogShowInputNameField() => Log("ShowInputNameField");

    public override void LogHideInputNameField() => Log("HideInputNameField");

    /// <summary>
    /// The event is called RegistrationId, unlike the method, so look for that name in the reports.
    /// </summary>
    public override void LogPlayerId(int playerId) => Log("RegistrationId", Columns(("playerId", playerId)));

    public override void LogGoToMenuByTutorial() => Log("GoToMenuByTutorial");

    public override void LogGoToCampaignByTutorial() => Log("GoToCampaignByTutorial");

    public override void LogFirstEquipedByTutorial() => Log("FirstEquipedByTutorial");

    public override void LogTransitionInShopByTutorial() => Log("TransitionInShopByTutorial");

    public override void LogTransitionInEquipedByTutorial() => Log("TransitionInEquipedByTutorial");

    public override void LogEquipLightning() => Log("EquipLightning");

    public override void LogBonusDeparture() => Log("BonusDeparture");

    public override void LogTransitionStyleByTutorial() => Log("TransitionStyleByTutorial");

    public override void LogBonusCard(string param) => Log("BonusCard", Columns(("bonusCardParam", param)));

    public override void LogSpecialTicket(string param) => Log("SpecialTicket", Columns(("specialTicketParam", param)));

    public override void LogSpecialBonusCard(string param) =>
        Log("SpecialBonusCard", Columns(("specialBonusCardParam", param)));

    public override void LogTowerReclame(string param) => Log("TowerReclame", Columns(("towerReclameParam", param)));

    public override void LogTowerToken(string param) => Log("TowerToken", Columns(("towerTokenParam", param)));

    /// <summary>
    /// The level is turned into text before it is packed, so CustomConverter files it with the
    /// strings rather than the integers; LogTowerFightWin does the same, which keeps the two events
    /// comparable.
    /// </summary>
    public override void LogTowerFightStart(int level) =>
        Log("TowerFightStart", Columns(("towerFightStartParam", TavrelStatExtension.Text(level))));

    public override void LogTowerFightWin(int level) =>
        Log("TowerFightWin", Columns(("towerFightWinParam", TavrelStatExtension.Text(level))));

    public override void LogUnlockCampaignEvent(string numberLevel) =>
        Log("UnlockEvent", Columns(("NumberLevel", numberLevel)));

    public override void LogLoginGameService(string param) =>
        Log("LoginGameService", Columns(("loginGameServiceParam", param)));

    /// <summary>
    /// Both balances and the running total of real purchases go in one event, so they describe the
    /// same moment; the total stays a float and the balances stay integers.
    /// </summary>
    public override void LogChangeMoneyBalance(int soft, int hard, float totalPurchasesToReal) =>
        Log(
            "ChangeMoneysBalance",
            Columns(("Soft", soft), ("Hard", hard), ("CurrentTotalPurchasesToReal", totalPurchasesToReal))
        );

    public override void LogSessionUid(int uid) => Log("SessionUid", Columns(("Uid", uid)));

    public override void LogChangeDuelRaiting(int raiting) =>
        Log("ChangeDuelRaiting", Columns(("DuelRaiting", raiting)));

    /// <summary>
    /// Mode and event type are sent as the names of their enum members, not as numbers, so renaming
    /// a member changes the reported value.
    /// </summary>
    public override void LogStartFight(GameMode mode, CampaignLevelDef levelDef) =>
        Log(
            "StartFight",
            Columns(
                ("BattleMod", mode.ToString()),
                ("BattleType", levelDef.EventType.ToString()),
                ("BattleNumber", levelDef.Level),
                ("BattlePower", levelDef.BotPower)
            )
        );

    /// <summary>
    /// The success flag stays a bool, while the rating result is sent as its enum name under
    /// BattleResult, the same column that LogBattleInfo uses.
    /// </summary>
    public override void LogEndFight(
        bool resultScreenSuccess,
        EndFightType endFightType,
        S.EloRatingGameResult result
    ) => Log("EndFight", Columns(("BattleSuccess", resultScreenSuccess), ("BattleResult", result.ToString())));

    /// <summary>
    /// Category and currency go as enum names: an offer bought with real money reports
    /// ShopItemCategory = "Offer" and Currency = "Real". The counter of real purchases is sent as
    /// RealPurchaseNumber.
    /// </summary>
    public override void LogShopPurchase(
        ProductCategory category,
        int purchasesToRealCounter,
        string shopItemName,
        CurrencyPay currencyPay,
        float purchaseSum,
        string userId,
        string userName
    ) =>
        Log(
            "ShopPurchase",
            Columns(
                ("ShopItemCategory", category.ToString()),
                ("ShopItemName", shopItemName),
                ("Currency", currencyPay.ToString()),
                ("PurchaseSum", purchaseSum),
                ("RealPurchaseNumber", purchasesToRealCounter),
                ("ShopItemContent", shopItemName),
                ("UserId", userId),
                ("UserName", userName)
            )
        );

    /// <summary>
    /// The button is reported as whatever GetIdScreen returns for it, so a new GoToScreenId member
    /// needs checking there too.
    /// </summary>
    public override void LogGoToScreen(GoToScreenId screenId) =>
        Log("GoToScreen", Columns(("ButtonActive", TavrelStatExtension.GetIdScreen(screenId))));

    public override void LogEventBusterPack(string namePackage, IReadOnlyList<Card> nameItem)
    {
        // The pattern rejects both null and an empty name, so a package for which
        // GetNameBusterPack gives no name is not reported, and its items are not read.
        if (TavrelStatExtension.GetNameBusterPack(namePackage) is { Length: > 0 } name)
            Log(
                "EventBusterPack",
                Columns(("NamePackage", name), ("Items", TavrelStatExtension.GetBusterPackInfo(nameItem)))
            );
    }

    /// <summary>
    /// The pairs are matched by name and not by position, and their order differs from the
    /// parameters': battleTime comes seventh in the signature but is packed after PlayerPowerMax.
    /// It stays a TimeSpan, which CustomConverter stores as ticks, so a 90-second bout becomes
    /// 900,000,000. Take care when adding a value, since many neighbouring arguments share a type
    /// and a swapped pair would still compile.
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
    ) =>
        Log(
            "BattleInfo",
            Columns(
                ("BattleMod", battleMod),
                ("BattleType", battleType),
                ("BattleNumber", battleNumber),
                ("BattleSuccess", battleSuccess),
                ("BattleResult", battleResult),
                ("BattlePower", battlePower),
                ("BattleDistance", battleDistance),
                ("BattleAttack", battleAttack),
                ("BattleSpecial", battleSpecial),
                ("BattleDefence", battleDefence),
                ("BattleCritical", criticalActionsAmount),
                ("PlayerPowerMax", playerPowerMax),
                ("BattleTimeInterval", battleTime),
                ("PlayerRating", playerRating),
                ("BattleHead", headPassiveId),
                ("BattleBody", bodyAction),
                ("BattleLegs", legsAction),
                ("BattleSword", swordAction),
                ("BattleFlag", flagAction)
            )
        );

    /// <summary>
    /// The category comes first in the signature but last among the columns; each value is tied to
    /// its column by the name beside it.
    /// </summary>
    public override void LogClubEvent(
        string clubItemCategory,
        int clubItemAmount,
        int clubSoftAmount,
        int clubHardAmount
    ) =>
        Log(
            "ClubEvent",
            Columns(
                ("ClubItemAmount", clubItemAmount),
                ("ClubSoftAmount", clubSoftAmount),
                ("ClubHardAmount", clubHardAmount),
                ("ClubItemCategory", clubItemCategory)
            )
        );

    public override void LogEventReclame(string spot) => Log("EventReclame", Columns(("Spot", spot)));

    public override void LogPushEvent(string type) => Log("PushEvent", Columns(("Type", type)));

    public override void LogPrivatePolicy(bool success) => Log("PrivatePolicy", Columns(("Success", success)));

    public override void LogTutorialBasic(int step)
    {
        // Step 0 is dropped without an event; any other number is sent as it is, so step 3 gives
        // Step = 3.
        if (step != 0)
            Log("TutorialBasic", Columns(("Step", step)));
    }

    /// <summary>
    /// Only the card's id and its quantity are taken from the state, and the quantity is the one
    /// the state holds at the time of the call.
    /// </summary>
    public override void LogUpdateCardState(S.ItemCardState itemCardState) =>
        Log("CardStates", Columns(("CardTag", itemCardState.Id), ("Quantity", itemCardState.Quantity)));

    public override void LogPushEventTrue(string content) => Log("PushEventTrue", Columns(("PushContent", content)));

    /// <summary>
    /// Both enums are sent by member name, so a completed contract has EventType = "Completed".
    /// ContractEventType.None is not filtered out and would be reported as "None".
    /// </summary>
    public override void LogContractEvent(
        string contractId,
        ContractEventType eventType,
        S.ContractType contractType
    ) =>
        Log(
            "ContractInfo",
            Columns(
                ("ContractId", contractId),
                ("EventType", eventType.ToString()),
                ("ContractType", contractType.ToString())
            )
        );

    /// <summary>
    /// All four values go out unchanged, with Deferred as a bool and the raw result and both
    /// addresses as text.
    /// </summary>
    public override void LogDeepLink(bool deferred, string rawResult, string url, string targetUrl) =>
        Log(
            "DeepLink",
            Columns(("Deferred", deferred), ("RawResult", rawResult), ("Url", url), ("TargetUrl", targetUrl))
        );
}
