/*
 * Connects the shared logic modules to the sink's own report methods. SubscribeToEvents takes the
 * modules from the core, keeps them in fields and attaches one handler per event; Unsubscribe, run
 * from OnDeinit, detaches the same handlers from the same modules. Each handler passes its report
 * through Heard, which logs an exception instead of letting it reach the module. The reports
 * themselves are abstract, so the concrete sink decides what is sent.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The module events that analytics hears while commands run.</summary>
public abstract partial class TavrelStatsBase
{
    public const string TicketOfferShown = "Show";

    /// <summary>
    /// Needs InitializeSharedLogicCore first, as the core is null until then. Call it once per
    /// sink: each += adds another entry, while Unsubscribe takes off one per event. An override
    /// must call this base method or no module event is heard.
    /// </summary>
    public virtual void SubscribeToEvents()
    {
        var modules = SharedLogicCore.Context;
        // The modules are kept so that Unsubscribe reaches the very objects subscribed to here,
        // even if SharedLogicCore has been set to another core since.
        _moneyModule = modules.MoneyModule;
        _campaignModule = modules.CampaignModule;
        _cardDropModule = modules.CardDropModule;
        _itemCardModule = modules.ItemCardModule;
        _leaguesModule = modules.LeaguesModule;
        _contractsModule = modules.ContractsModule;

        // Handlers are named methods because -= finds a delegate by its target and method; a
        // lambda written again in Unsubscribe would not match and would stay attached. A new line
        // here needs its partner there.
        _moneyModule.OnBuyMoneyPackage += HeardBuyMoney;
        _moneyModule.OnLogSpentMoney += HeardSpentMoney;
        _moneyModule.OnLogChangeMoneyBalance += HeardMoneyBalance;
        _itemCardModule.OnLogEquipCard += HeardEquipCard;
        _itemCardModule.EventCardStateUpdated += HeardCardState;
        _campaignModule.OnUnlockCampaignEvent += HeardUnlock;
        _campaignModule.OnFirstTimeLevelPassed += HeardFirstPass;
        _leaguesModule.EventRatingNewValue += HeardRating;
        _cardDropModule.OnLogEventBusterPack += HeardBusterPack;
        _contractsModule.EventRewardRecieved += OnContractRewardRecieved;
        _contractsModule.EventContractCancelled += OnContractCancelled;
        _contractsModule.EventContractCompleted += OnContractCompleted;
        _campaignModule.EventTicketPopupUnlocked += HeardTicketOffer;
    }

    /// <summary>
    /// The null checks cover a sink that is torn down before it ever subscribed. Running this twice
    /// does no harm, since removing a handler that is not attached does nothing.
    /// </summary>
    private void Unsubscribe()
    {
        if (_moneyModule != null)
        {
            _moneyModule.OnBuyMoneyPackage -= HeardBuyMoney;
            _moneyModule.OnLogSpentMoney -= HeardSpentMoney;
            _moneyModule.OnLogChangeMoneyBalance -= HeardMoneyBalance;
        }

        if (_itemCardModule != null)
        {
            _itemCardModule.EventCardStateUpdated -= HeardCardState;
            _itemCardModule.OnLogEquipCard -= HeardEquipCard;
        }

        if (_campaignModule != null)
        {
            _campaignModule.OnUnlockCampaignEvent -= HeardUnlock;
            _campaignModule.OnFirstTimeLevelPassed -= HeardFirstPass;
            _campaignModule.EventTicketPopupUnlocked -= HeardTicketOffer;
        }

        // With a null module the ?. skips the whole removal, just as the if blocks do for modules
        // with several events.
        _leaguesModule?.EventRatingNewValue -= HeardRating;
        _cardDropModule?.OnLogEventBusterPack -= HeardBusterPack;
        if (_contractsModule != null)
        {
            _contractsModule.EventContractCancelled -= OnContractCancelled;
            _contractsModule.EventContractCompleted -= OnContractCompleted;
            _contractsModule.EventRewardRecieved -= OnContractRewardRecieved;
        }
    }

    // A report that fails must not stop the command that raised the event halfway through its changes.
    private static void Heard(Action report)
    {
        try
        {
            report();
        }
        catch (Exception failure)
        {
            // Nothing is rethrown, so this log entry is the only trace of a lost report. It holds
            // the full exception text, including the stack.
            Debug.LogError($"Analytics could not report a module event: {failure}");
        }
    }

    private void HeardBuyMoney(S.MoneyType moneyType, int price) => Heard(() => LogBuyMoney(moneyType, price));

    private void HeardSpentMoney(S.MoneyType moneyType, int price) => Heard(() => LogSpentMoney(moneyType, price));

    private void HeardMoneyBalance(int soft, int hard, float total) =>
        Heard(() => LogChangeMoneyBalance(soft, hard, total));

    private void HeardEquipCard(IReadOnlyList<ItemCardDef> cards, int power) => Heard(() => LogEquipCard(cards, power));

    private void HeardCardState(S.ItemCardState state) => Heard(() => LogUpdateCardState(state));

    private void HeardUnlock(string numberLevel) => Heard(() => LogUnlockCampaignEvent(numberLevel));

    private void HeardFirstPass(int level, S.CampaignTier tier) =>
        Heard(() => LogAmountOfUncompletedFightWon(level, tier));

    // The campaign tells of a ticket offer only through this event, which shows its popup.
    private void HeardTicketOffer() => Heard(() => LogSpecialTicket(TicketOfferShown));

    private void HeardRating(int rating) => Heard(() => LogChangeDuelRaiting(rating));

    /// <summary>
    /// The drop id is passed on as the package name; turning it into a readable name is left to the
    /// sink.
    /// </summary>
    private void HeardBusterPack(string dropId, IReadOnlyList<Card> cards) =>
        Heard(() => LogEventBusterPack(dropId, cards));

    private void OnContractCompleted(string contractId) =>
        Heard(() => LogContract(contractId, ContractEventType.Completed));

    private void OnContractCancelled(string contractId) =>
        Heard(() => LogContract(contractId, ContractEventType.Cancelled));

    private void OnContractRewardRecieved(string contractId) =>
        Heard(() => LogContract(contractId, ContractEventType.Reward));

    /// <summary>
    /// The event carries just an id, so the contract type is looked up in the core's definitions
    /// when the event arrives. The handlers call this inside the lambda given to Heard, so a failed
    /// lookup is logged there and does not reach the contracts module.
    /// </summary>
    private void LogContract(string contractId, ContractEventType eventType) =>
        LogContractEvent(contractId, eventType, SharedLogicCore.Defs.ContractsById[contractId].ContractType);
}
