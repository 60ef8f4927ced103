/*
 * Sets the contract between game code and an analytics sink. Reports return nothing, so a caller
 * gets no word of whether an event was sent or dropped. TavrelStatsBase implements the interface
 * and leaves nearly all reports abstract for concrete sinks. Two calls have a fixed order:
 * InitializeSharedLogicCore hands over the core, and SubscribeToEvents then reads its modules.
 * After that some reports, such as spent money or card updates, are made by module events, and
 * calling them by hand for the same change would report it twice.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The one way the game reports what players do: every call reaches each analytics sink in turn.</summary>
public interface ITavrelStats
{
    void InitializeUserId(int userId);

    /// <summary>
    /// The container may be null, so an implementation must check it before reading any statistics.
    /// </summary>
    void LogFightResult(BattleStatisticsContainer? container);

    void LogChangeEquipment();

    void LogFightTimer(bool isStart);

    void LogStartFight(S.CampaignLevelState levelState);

    void LogCompletedMission();

    void LogAmountOfFightTournament();

    void LogPurchaseCard(int price);

    void LogBuyCardPackage(CardPackageDef packageDef);

    void LogSpentMoney(S.MoneyType moneyType, int price);

    void LogBuyStyle();

    void LogBuyMoney(S.MoneyType moneyType, int price);

    void LogUpdatedShopCards();

    void LogFacebookLogin();

    void LogFacebookLogout();

    void LogTransitionInEquipment(Transition transition);

    void LogTransitionInStyle(Transition transition);

    void LogTransitionInShop(Transition transition);

    void LogStartFeatureTutorial();

    void LogFinishFeatureTutorial();

    void LogStartSecondFight();

    void LogPolicyPopupOpenend();

    void LogAcceptPolicy();

    void LogStartTutorialIntro();

    /// <summary>
    /// A null id is a permitted argument here, unlike the other text parameters of these reports.
    /// </summary>
    void LogEventMessage(string? idMessage);

    void LogTutorialBasicShowMessage(S.CampaignEventType eventType, string idText, bool isType, int currentRepeats);

    void LogEnterRegistartionScreen();

    void LogShowInputNameField();

    void LogHideInputNameField();

    void LogPlayerId(int playerId);

    void LogGoToMenuByTutorial();

    void LogGoToCampaignByTutorial();

    void LogFirstEquipedByTutorial();

    void LogTransitionInShopByTutorial();

    void LogTransitionInEquipedByTutorial();

    void LogEquipLightning();

    void LogBonusDeparture();

    void LogTransitionStyleByTutorial();

    void LogBonusCard(string param);

    /// <summary>
    /// Besides direct calls, the base class calls this with "Show" whenever the campaign module
    /// raises its ticket popup event.
    /// </summary>
    void LogSpecialTicket(string param);

    void LogSpecialBonusCard(string param);

    void LogTowerReclame(string param);

    void LogTowerToken(string param);

    void LogTowerFightStart(int level);

    void LogTowerFightWin(int level);

    void LogUnlockCampaignEvent(string numberLevel);

    /// <summary>
    /// The base class calls this from the campaign's first-time-passed event, so it reports a level
    /// won for the first time, with its tier.
    /// </summary>
    void LogAmountOfUncompletedFightWon(int level, S.CampaignTier tier);

    void LogLoginGameService(string param);

    /// <summary>An event named by the argument, without parameters; it may come before the sink has started.</summary>
    void LogCustomEvent(string param);

    /// <summary>Makes module events of the shared logic reach this object; needs the core first.</summary>
    void SubscribeToEvents();

    /// <summary>
    /// Must come before SubscribeToEvents, which reads the modules from this core. Contract reports
    /// also look up their definitions in it later, so the core has to stay usable while events are
    /// heard.
    /// </summary>
    void InitializeSharedLogicCore(SharedLogicCore sharedLogicCore);

    void LogChangeMoneyBalance(int soft, int hard, float totalPurchasesToReal);

    void LogEquipCard(IReadOnlyList<ItemCardDef> listCardDef, int powerValue);

    void LogSessionUid(int uid);

    void LogChangeDuelRaiting(int raiting);

    void LogStartFight(GameMode mode, CampaignLevelDef levelDef);

    void LogEndFight(bool resultScreenSuccess, EndFightType endFightType, S.EloRatingGameResult result);

    void LogShopPurchase(
        ProductCategory category,
        int purchasesToRealCounter,
        string shopItemName,
        CurrencyPay currencyPay,
        float purchaseSum,
        string userId,
        string userName
    );

    void LogGoToScreen(GoToScreenId screenId);

    /// <summary>
    /// A snapshot of the whole player state rather than one change. The development sink splits it
    /// into an equipment event, a balance event and one event per owned card.
    /// </summary>
    void LogDefaultOrConvertState(
        IReadOnlyList<ItemCardDef> equipCards,
        float totalAmountPurchasesToReal,
        int softMoney,
        int hardMoney,
        IReadOnlyList<S.ItemCardState> ownedCards,
        int currentPower
    );

    void LogEventBusterPack(string namePackage, IReadOnlyList<Card> nameItem);

    /// <param name="battleTime">Time since the bout started.</param>
    void LogBattleInfo(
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
    );

    void LogClubEvent(string clubItemCategory, int clubItemAmount, int clubSoftAmount, int clubHardAmount);

    void LogEventReclame(string spot);

    void LogPushEvent(string type);

    void LogPrivatePolicy(bool success);

    /// <summary>
    /// The development sink writes nothing for step 0, so number steps that should show up there
    /// from something other than zero.
    /// </summary>
    void LogTutorialBasic(int step);

    void LogUpdateCardState(S.ItemCardState itemCardState);

    void LogPushEventTrue(string content);

    void LogContractEvent(string contractId, ContractEventType eventType, S.ContractType contractType);

    void LogDeepLink(bool deferred, string rawResult, string url, string targetUrl);
}
