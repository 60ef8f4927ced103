/*
 * Fans each analytics call out to several sinks, so that game code needs to know one object. The
 * event methods give Forward a lambda that repeats the call; Forward makes sure that the sinks
 * exist, then runs the lambda on each in list order before it returns. The sinks are set up once,
 * by OnStart or by a forwarded call, whichever comes first, and _initialized and _sinks hold that
 * state. Calls are not stored or replayed. A new event needs its own override here, since nothing
 * else passes it on to the sinks.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The object bound to the analytics facade: it hands every call, unchanged, to each real sink in turn.</summary>
public sealed class CompositeTavrelStats : TavrelStatsBase
{
    /// <summary>
    /// Null until InitializeIfNotInitialized has the container fill the marked fields. Only that
    /// method reads the three of them; the calls themselves go through _sinks.
    /// </summary>
    [Dependency]
    private TavrelStats _tavrelStats = null!;

    [Dependency]
    private TrevikTavrelStats _trevikTavrelStats = null!;

    [Dependency]
    private CustomTavrelStats _customTavrelStats = null!;

    /// <summary>
    /// The order of the list is the order of the calls. It starts empty and not null, so a call
    /// that arrives while the setup is still running, or after it failed early, loops over nothing
    /// instead of throwing.
    /// </summary>
    private List<ITavrelStats> _sinks = [];
    /// <summary>
    /// Without this flag, OnStart after an early event would build the list again and, in a
    /// developer's run, add a second DebugTavrelStats to the owner.
    /// </summary>
    private bool _initialized;

    /// <summary>
    /// Covers a run in which no event came first; if one did, the flag is already set and only the
    /// base start step has work to do.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        InitializeIfNotInitialized();
    }

    /// <summary>
    /// The base version runs first, for this object, and then each sink gets the same core; if the
    /// base throws, no sink gets it. Forward completes the list before its loop, so a developer's
    /// sink receives the core too, even when this comes before the start.
    /// </summary>
    public override void InitializeSharedLogicCore(SharedLogicCore sharedLogicCore)
    {
        base.InitializeSharedLogicCore(sharedLogicCore);
        Forward(sink => sink.InitializeSharedLogicCore(sharedLogicCore));
    }

    // Once-per-install events can come in the frame that made this object, before it has started.
    public override void LogCustomEvent(string param) => Forward(sink => sink.LogCustomEvent(param));

    /// <summary>
    /// This object records nothing itself, so whatever the base class sends to either Log overload
    /// ends here. The sinks are reached only through Forward.
    /// </summary>
    protected override void Log(string name) { }

    protected override void Log(string name, object parameters) { }

    private void InitializeIfNotInitialized()
    {
        if (_initialized)
            return;

        // Set first, so that a failure below is not tried again.
        _initialized = true;
        // Must come before the list is made, because the list copies the field values and would
        // otherwise hold three nulls. If this throws, the exception goes to whoever triggered the
        // setup, the list stays empty, and later calls have no effect.
        ContainerHolder.Container.BuildUp(GetType(), this);
        // From here on these three stay in use even if adding the developer's sink fails.
        _sinks = [_tavrelStats, _trevikTavrelStats, _customTavrelStats];
        // A developer's run also keeps a file of what was reported; last, so that it hides nothing from the others.
        if (ContainerHolder.Container.Resolve<LaunchOptions>() is { IsDeveloper: true })
            _sinks.Add(Owner.Add<DebugTavrelStats>());
    }

    // Nothing is caught here: a failing sink stops the call for the sinks after it, and the caller hears of it.
    // The list is made on demand, so that a call that comes before the start step is not dropped.
    private void Forward(Action<ITavrelStats> call)
    {
        InitializeIfNotInitialized();
        // If the second of three sinks throws, the first has already taken the event and the third
        // never sees it, so a caller that simply repeats the call reports it twice to the first.
        foreach (var sink in _sinks)
            call(sink);
    }

    /// <summary>
    /// Unlike InitializeSharedLogicCore, this does not call the base version, so the id goes to the
    /// sinks alone. The same holds for the event methods below.
    /// </summary>
    public override void InitializeUserId(int userId) => Forward(sink => sink.InitializeUserId(userId));

    /// <summary>
    /// A null container is passed on as it is, so each sink has to cope with null.
    /// </summary>
    public override void LogFightResult(BattleStatisticsContainer? container) =>
        Forward(sink => sink.LogFightResult(container));

    /// <summary>
    /// A lambda without arguments captures nothing, so C# reuses one delegate for it; those that
    /// pass arguments on allocate a closure at each call.
    /// </summary>
    public override void LogChangeEquipment() => Forward(sink => sink.LogChangeEquipment());

    public override void LogFightTimer(bool isStart) => Forward(sink => sink.LogFightTimer(isStart));

    /// <summary>
    /// One of two overloads: this one takes a level state, the other a mode and a level definition.
    /// The argument types choose the matching overload on the sink, and neither calls the other, so
    /// a caller that uses both reports two events.
    /// </summary>
    public override void LogStartFight(S.CampaignLevelState levelState) =>
        Forward(sink => sink.LogStartFight(levelState));

    public override void LogCompletedMission() => Forward(sink => sink.LogCompletedMission());

    public override void LogAmountOfFightTournament() => Forward(sink => sink.LogAmountOfFightTournament());

    public override void LogPurchaseCard(int price) => Forward(sink => sink.LogPurchaseCard(price));

    public override void LogBuyCardPackage(CardPackageDef packageDef) =>
        Forward(sink => sink.LogBuyCardPackage(packageDef));

    public override void LogSpentMoney(S.MoneyType moneyType, int price) =>
        Forward(sink => sink.LogSpentMoney(moneyType, price));

    public override void LogBuyStyle() => Forward(sink => sink.LogBuyStyle());

    public override void LogBuyMoney(S.MoneyType moneyType, int price) =>
        Forward(sink => sink.LogBuyMoney(moneyType, price));

    public override void LogUpdatedShopCards() => Forward(sink => sink.LogUpdatedShopCards());

    public override void LogFacebookLogin() => Forward(sink => sink.LogFacebookLogin());

    public override void LogFacebookLogout() => Forward(sink => sink.LogFacebookLogout());

    public override void LogTransitionInEquipment(Transition transition) =>
        Forward(sink => sink.LogTransitionInEquipment(transition));

    public override void LogTransitionInStyle(Transition transition) =>
        Forward(sink => sink.LogTransitionInStyle(transition));

    public override void LogTransitionInShop(Transition transition) =>
        Forward(sink => sink.LogTransitionInShop(transition));

    public override void LogStartFeatureTutorial() => Forward(sink => sink.LogStartFeatureTutorial());

    public override void LogFinishFeatureTutorial() => Forward(sink => sink.LogFinishFeatureTutorial());

    public override void LogStartSecondFight() => Forward(sink => sink.LogStartSecondFight());

    public override void LogPolicyPopupOpenend() => Forward(sink => sink.LogPolicyPopupOpenend());

    public override void LogAcceptPolicy() => Forward(sink => sink.LogAcceptPolicy());

    public override void LogStartTutorialIntro() => Forward(sink => sink.LogStartTutorialIntro());

    /// <summary>
    /// The id may be null and is not replaced by a default, so a sink must tell null from a real id
    /// itself.
    /// </summary>
    public override void LogEventMessage(string? idMessage) => Forward(sink => sink.LogEventMessage(idMessage));

    public override void LogTutorialBasicShowMessage(
        S.CampaignEventType eventType,
        string idText,
        bool isType,
        int currentRepeats
    ) => Forward(sink => sink.LogTutorialBasicShowMessage(eventType, idText, isType, currentRepeats));

    public override void LogEnterRegistartionScreen() => Forward(sink => sink.LogEnterRegistartionScreen());

    public override void LogShowInputNameField() => Forward(sink => sink.LogShowInputNameField());

    public override void LogHideInputNameField() => Forward(sink => sink.LogHideInputNameField());

    /// <summary>
    /// Does not touch the id given through InitializeUserId; the two travel in separate calls, and
    /// a caller that needs both must make both.
    /// </summary>
    public override void LogPlayerId(int playerId) => Forward(sink => sink.LogPlayerId(playerId));

    public override void LogGoToMenuByTutorial() => Forward(sink => sink.LogGoToMenuByTutorial());

    public override void LogGoToCampaignByTutorial() => Forward(sink => sink.LogGoToCampaignByTutorial());

    public override void LogFirstEquipedByTutorial() => Forward(sink => sink.LogFirstEquipedByTutorial());

    /// <summary>
    /// Independent of LogTransitionInShop: neither leads to the other, so the sinks see only the
    /// one that the caller chose.
    /// </summary>
    public override void LogTransitionInShopByTutorial() => Forward(sink => sink.LogTransitionInShopByTutorial());

    public override void LogTransitionInEquipedByTutorial() => Forward(sink => sink.LogTransitionInEquipedByTutorial());

    public override void LogEquipLightning() => Forward(sink => sink.LogEquipLightning());

    public override void LogBonusDeparture() => Forward(sink => sink.LogBonusDeparture());

    public override void LogTransitionStyleByTutorial() => Forward(sink => sink.LogTransitionStyleByTutorial());

    public override void LogBonusCard(string param) => Forward(sink => sink.LogBonusCard(param));

    public override void LogSpecialTicket(string param) => Forward(sink => sink.LogSpecialTicket(param));

    public override void LogSpecialBonusCard(string param) => Forward(sink => sink.LogSpecialBonusCard(param));

    public override void LogTowerReclame(string param) => Forward(sink => sink.LogTowerReclame(param));

    public override void LogTowerToken(string param) => Forward(sink => sink.LogTowerToken(param));

    public override void LogTowerFightStart(int level) => Forward(sink => sink.LogTowerFightStart(level));

    public override void LogTowerFightWin(int level) => Forward(sink => sink.LogTowerFightWin(level));

    public override void LogUnlockCampaignEvent(string numberLevel) =>
        Forward(sink => sink.LogUnlockCampaignEvent(numberLevel));

    public override void LogAmountOfUncompletedFightWon(int level, S.CampaignTier tier) =>
        Forward(sink => sink.LogAmountOfUncompletedFightWon(level, tier));

    public override void LogLoginGameService(string param) => Forward(sink => sink.LogLoginGameService(param));

    /// <summary>
    /// Soft and hard are both int, so swapping them here would compile and misreport both balances
    /// without any error.
    /// </summary>
    public override void LogChangeMoneyBalance(int soft, int hard, float totalPurchasesToReal) =>
        Forward(sink => sink.LogChangeMoneyBalance(soft, hard, totalPurchasesToReal));

    /// <summary>
    /// Each sink gets the same list object, not a copy. A sink that keeps it for later would see
    /// any change the owner makes to it afterwards.
    /// </summary>
    public override void LogEquipCard(IReadOnlyList<ItemCardDef> listCardDef, int powerValue) =>
        Forward(sink => sink.LogEquipCard(listCardDef, powerValue));

    public override void LogSessionUid(int uid) => Forward(sink => sink.LogSessionUid(uid));

    public override void LogChangeDuelRaiting(int raiting) => Forward(sink => sink.LogChangeDuelRaiting(raiting));

    public override void LogStartFight(GameMode mode, CampaignLevelDef levelDef) =>
        Forward(sink => sink.LogStartFight(mode, levelDef));

    public override void LogEndFight(
        bool resultScreenSuccess,
        EndFightType endFightType,
        S.EloRatingGameResult result
    ) => Forward(sink => sink.LogEndFight(resultScreenSuccess, endFightType, result));

    /// <summary>
    /// Four arguments here are strings and pass by position, with userId directly before userName;
    /// the compiler would not notice an exchange, so keep the order of the signature.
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
        Forward(sink =>
            sink.LogShopPurchase(
                category,
                purchasesToRealCounter,
                shopItemName,
                currencyPay,
                purchaseSum,
                userId,
                userName
            )
        );

    public override void LogGoToScreen(GoToScreenId screenId) => Forward(sink => sink.LogGoToScreen(screenId));

    /// <summary>
    /// The two card lists have different element types, so mixing them up fails to compile, but
    /// softMoney, hardMoney and currentPower are all int and depend on their position alone.
    /// </summary>
    public override void LogDefaultOrConvertState(
        IReadOnlyList<ItemCardDef> equipCards,
        float totalAmountPurchasesToReal,
        int softMoney,
        int hardMoney,
        IReadOnlyList<S.ItemCardState> ownedCards,
        int currentPower
    ) =>
        Forward(sink =>
            sink.LogDefaultOrConvertState(
                equipCards,
                totalAmountPurchasesToReal,
                softMoney,
                hardMoney,
                ownedCards,
                currentPower
            )
        );

    public override void LogEventBusterPack(string namePackage, IReadOnlyList<Card> nameItem) =>
        Forward(sink => sink.LogEventBusterPack(namePackage, nameItem));

    /// <summary>
    /// From battleDistance to playerRating seven int arguments follow one another, and from
    /// headPassiveId to flagAction five strings. A new value must go to the same place in the
    /// signature and in the inner call, or the values after it shift into the wrong fields while
    /// the code still compiles.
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
        Forward(sink =>
            sink.LogBattleInfo(
                battleMod,
                battleType,
                battleNumber,
                battleSuccess,
                battleResult,
                battlePower,
                battleTime,
                battleDistance,
                battleAttack,
                battleSpecial,
                battleDefence,
                criticalActionsAmount,
                playerPowerMax,
                playerRating,
                headPassiveId,
                bodyAction,
                legsAction,
                swordAction,
                flagAction
            )
        );

    /// <summary>
    /// The three amounts are all int and are told apart by position only: item, soft, hard.
    /// </summary>
    public override void LogClubEvent(
        string clubItemCategory,
        int clubItemAmount,
        int clubSoftAmount,
        int clubHardAmount
    ) => Forward(sink => sink.LogClubEvent(clubItemCategory, clubItemAmount, clubSoftAmount, clubHardAmount));

    public override void LogEventReclame(string spot) => Forward(sink => sink.LogEventReclame(spot));

    public override void LogPushEvent(string type) => Forward(sink => sink.LogPushEvent(type));

    public override void LogPrivatePolicy(bool success) => Forward(sink => sink.LogPrivatePolicy(success));

    public override void LogTutorialBasic(int step) => Forward(sink => sink.LogTutorialBasic(step));

    public override void LogUpdateCardState(S.ItemCardState itemCardState) =>
        Forward(sink => sink.LogUpdateCardState(itemCardState));

    /// <summary>
    /// A separate event from LogPushEvent, with the content in place of the type; neither triggers
    /// the other.
    /// </summary>
    public override void LogPushEventTrue(string content) => Forward(sink => sink.LogPushEventTrue(content));

    public override void LogContractEvent(
        string contractId,
        ContractEventType eventType,
        S.ContractType contractType
    ) => Forward(sink => sink.LogContractEvent(contractId, eventType, contractType));

    /// <summary>
    /// The three strings go out whole and in this order, with nothing shortened or parsed on the
    /// way, so any trimming is up to each sink.
    /// </summary>
    public override void LogDeepLink(bool deferred, string rawResult, string url, string targetUrl) =>
        Forward(sink => sink.LogDeepLink(deferred, rawResult, url, targetUrl));
}
