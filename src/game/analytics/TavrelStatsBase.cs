/*
 * Carries the common life cycle of an analytics sink and leaves the sending to subclasses.
 * Dependencies are filled in OnStart, or earlier if StatExtension is read first; the core is then
 * stored by InitializeSharedLogicCore, and SubscribeToEvents needs it. From there module events
 * call the abstract reports until OnDeinit detaches them. A subclass may turn prepared event lists
 * into output through LogExtension, which ends in one of the two abstract Log overloads.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>What every analytics sink shares: its build-up, the module events it hears, and event lists made ready.</summary>
public abstract partial class TavrelStatsBase : Behaviour, ITavrelStats, IDeinitable
{
    /// <summary>
    /// Null until BuildUp has run; the null! only quiets the compiler. Code in this hierarchy
    /// should read the StatExtension property, which fills the field on demand.
    /// </summary>
    [Dependency]
    private TavrelStatExtension _statExtension = null!;

    /// <summary>
    /// These module fields are null until SubscribeToEvents sets them, and Unsubscribe takes null
    /// to mean there is nothing to detach.
    /// </summary>
    private MoneyModule? _moneyModule;
    private ItemCardModule? _itemCardModule;
    private CampaignModule? _campaignModule;
    private CardDropModule? _cardDropModule;
    private LeaguesModule? _leaguesModule;
    private ContractsModule? _contractsModule;

    /// <summary>
    /// Only InitializeSharedLogicCore sets this. Reading its members earlier throws, because the
    /// null! default is no real core.
    /// </summary>
    protected SharedLogicCore SharedLogicCore { get; private set; } = null!;

    // A call may come before the start step, in the frame that made the sink.
    protected TavrelStatExtension StatExtension
    {
        get
        {
            // BuildUp is given this base type, where the private dependency is declared, rather
            // than the runtime type of the sink. Once the field is filled, later reads skip this
            // step.
            if (_statExtension == null)
                ContainerHolder.Container.BuildUp(typeof(TavrelStatsBase), this);

            return _statExtension!;
        }
    }

    /// <summary>
    /// Only stores the core and subscribes to nothing. An override must call the base, or
    /// SubscribeToEvents finds a null core.
    /// </summary>
    public virtual void InitializeSharedLogicCore(SharedLogicCore sharedLogicCore) => SharedLogicCore = sharedLogicCore;

    /// <summary>
    /// An override must call the base too; otherwise the modules keep references to this sink and
    /// go on calling it after its teardown.
    /// </summary>
    public virtual void OnDeinit() => Unsubscribe();

    /// <summary>The start step: this base's dependencies are filled before anything else the sink does.</summary>
    protected override void OnStart() => ContainerHolder.Container.BuildUp(typeof(TavrelStatsBase), this);

    /// <summary>
    /// Receives events that have no parameters at all, so a sink never has to handle a null
    /// parameter object.
    /// </summary>
    protected abstract void Log(string name);

    /// <summary>
    /// The parameters are typed as object because LogModel can carry anything; the sinks' own code
    /// passes dictionaries, so an implementation must know which shapes it can write.
    /// </summary>
    protected abstract void Log(string name, object parameters);

    /// <summary>
    /// Sends the events in list order, and an empty list sends nothing. A list of ("A", no
    /// parameters) and ("B", a dictionary) becomes Log("A") followed by Log("B", dictionary). An
    /// exception from one Log call keeps the rest from being sent.
    /// </summary>
    protected void LogExtension(IReadOnlyList<LogModel> models)
    {
        foreach (var model in models)
        {
            if (model.LogDictionary is { } parameters)
                Log(model.Log, parameters);
            else
                Log(model.Log);
        }
    }

    /// <summary>
    /// Form for a single event. A null or empty name means there is no event to report, so it
    /// returns without a call to Log.
    /// </summary>
    protected void LogExtension(string? name, IReadOnlyDictionary<string, string>? dictionary)
    {
        if (string.IsNullOrEmpty(name))
            return;

        // Only null selects the form without parameters. An empty dictionary still goes to the
        // overload with parameters, as an event with zero fields.
        if (dictionary != null)
            Log(name, dictionary);
        else
            Log(name);
    }

    public abstract void InitializeUserId(int userId);

    public abstract void LogFightResult(BattleStatisticsContainer? container);

    public abstract void LogChangeEquipment();

    public abstract void LogFightTimer(bool isStart);

    /// <summary>
    /// Reached through the campaign module's unlock event once subscribed; an exception thrown here
    /// is logged by Heard, while one from a direct call goes to the caller.
    /// </summary>
    public abstract void LogUnlockCampaignEvent(string numberLevel);

    public abstract void LogStartFight(S.CampaignLevelState levelState);

    public abstract void LogCompletedMission();

    public abstract void LogAmountOfFightTournament();

    public abstract void LogPurchaseCard(int price);

    public abstract void LogBuyCardPackage(CardPackageDef packageDef);

    /// <summary>
    /// Raised by the money module for each spend it announces, so code that spends through that
    /// module need not call this itself.
    /// </summary>
    public abstract void LogSpentMoney(S.MoneyType moneyType, int price);

    public abstract void LogBuyStyle();

    public abstract void LogBuyMoney(S.MoneyType moneyType, int price);

    public abstract void LogUpdatedShopCards();

    public abstract void LogFacebookLogin();

    public abstract void LogFacebookLogout();

    public abstract void LogTransitionInEquipment(Transition transition);

    public abstract void LogTransitionInStyle(Transition transition);

    public abstract void LogTransitionInShop(Transition transition);

    public abstract void LogStartFeatureTutorial();

    public abstract void LogFinishFeatureTutorial();

    public abstract void LogStartSecondFight();

    public abstract void LogPolicyPopupOpenend();

    public abstract void LogAcceptPolicy();

    public abstract void LogStartTutorialIntro();

    public abstract void LogEventMessage(string? idMessage);

    public abstract void LogTutorialBasicShowMessage(
        S.CampaignEventType eventType,
        string idText,
        bool isType,
        int currentRepeats
    );

    public abstract void LogEnterRegistartionScreen();

    public abstract void LogShowInputNameField();

    public abstract void LogHideInputNameField();

    public abstract void LogPlayerId(int playerId);

    public abstract void LogGoToMenuByTutorial();

    public abstract void LogGoToCampaignByTutorial();

    public abstract void LogFirstEquipedByTutorial();

    public abstract void LogTransitionInShopByTutorial();

    public abstract void LogTransitionInEquipedByTutorial();

    public abstract void LogEquipLightning();

    public abstract void LogBonusDeparture();

    public abstract void LogTransitionStyleByTutorial();

    public abstract void LogBonusCard(string param);

    public abstract void LogSpecialTicket(string param);

    public abstract void LogSpecialBonusCard(string param);

    public abstract void LogTowerReclame(string param);

    public abstract void LogTowerToken(string param);

    public abstract void LogTowerFightStart(int level);

    public abstract void LogTowerFightWin(int level);

    /// <summary>
    /// The arguments come from the campaign's first-time-passed event, unchanged.
    /// </summary>
    public abstract void LogAmountOfUncompletedFightWon(int level, S.CampaignTier tier);

    public abstract void LogLoginGameService(string param);

    public abstract void LogCustomEvent(string param);

    /// <summary>
    /// The three values are balances and a running total, not differences. Soft and hard are both
    /// int, so swapping them compiles unnoticed.
    /// </summary>
    public abstract void LogChangeMoneyBalance(int soft, int hard, float totalPurchasesToReal);

    public abstract void LogEquipCard(IReadOnlyList<ItemCardDef> listCardDef, int powerValue);

    public abstract void LogSessionUid(int uid);

    public abstract void LogChangeDuelRaiting(int raiting);

    public abstract void LogStartFight(GameMode mode, CampaignLevelDef levelDef);

    public abstract void LogEndFight(bool resultScreenSuccess, EndFightType endFightType, S.EloRatingGameResult result);

    public abstract void LogShopPurchase(
        ProductCategory category,
        int purchasesToRealCounter,
        string shopItemName,
        CurrencyPay currencyPay,
        float purchaseSum,
        string userId,
        string userName
    );

    public abstract void LogGoToScreen(GoToScreenId screenId);

    public abstract void LogDefaultOrConvertState(
        IReadOnlyList<ItemCardDef> equipCards,
        float totalAmountPurchasesToReal,
        int softMoney,
        int hardMoney,
        IReadOnlyList<S.ItemCardState> ownedCards,
        int currentPower
    );

    public abstract void LogEventBusterPack(string namePackage, IReadOnlyList<Card> nameItem);

    /// <summary>
    /// Seven int values follow battleTime and five strings end the list, so the compiler cannot
    /// notice two swapped arguments. Named arguments make calls easier to check, and a new
    /// parameter must be added in the interface and every sink as well.
    /// </summary>
    public abstract void LogBattleInfo(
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

    public abstract void LogClubEvent(
        string clubItemCategory,
        int clubItemAmount,
        int clubSoftAmount,
        int clubHardAmount
    );

    public abstract void LogEventReclame(string spot);

    public abstract void LogPushEvent(string type);

    public abstract void LogPrivatePolicy(bool success);

    public abstract void LogTutorialBasic(int step);

    /// <summary>
    /// Can arrive often: once per card update event, and in the development sink also once per
    /// owned card of a state snapshot.
    /// </summary>
    public abstract void LogUpdateCardState(S.ItemCardState itemCardState);

    public abstract void LogPushEventTrue(string content);

    /// <summary>
    /// For module events the base fills in contractType from the definitions; a direct caller has
    /// to supply a matching one.
    /// </summary>
    public abstract void LogContractEvent(string contractId, ContractEventType eventType, S.ContractType contractType);

    public abstract void LogDeepLink(bool deferred, string rawResult, string url, string targetUrl);
}
