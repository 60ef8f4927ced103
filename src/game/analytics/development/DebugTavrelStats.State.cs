/*
 * Turns the detailed reports into an event name and a set of text fields, then hands both to Log.
 * Fields builds the dictionary, and the Text helpers format numbers through TavrelStatExtension.
 * Most reports write one event, but LogDefaultOrConvertState writes several by calling other
 * reports, and LogEventBusterPack and LogTutorialBasic may write none. Event names and field keys
 * are literals that go straight to the output, so changing one changes what a reader of that
 * output has to search for.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The details of the player's state, which the development file shows beside the shared events.</summary>
public sealed partial class DebugTavrelStats
{
    /// <summary>
    /// Each row pairs an output key with the card type that fills it. LogEquipCard loops over this
    /// table, so a new slot needs just a new row, with a key that differs from the others and from
    /// "CardPower".
    /// </summary>
    private static readonly (string Key, S.ItemCardType Type)[] EquipmentSlots =
    [
        ("Head", S.ItemCardType.Head),
        ("Body", S.ItemCardType.Body),
        ("Legs", S.ItemCardType.Legs),
        ("Weapon", S.ItemCardType.Weapon),
        ("Banner", S.ItemCardType.Banner),
    ];

    /// <summary>
    /// The two balances use the int overload of Text and the purchase total the float one; the
    /// argument type picks it at compile time.
    /// </summary>
    public override void LogChangeMoneyBalance(int soft, int hard, float totalPurchasesToReal) =>
        Log(
            "ChangeMoneysBalance",
            Fields(
                ("Soft", Text(soft)),
                ("Hard", Text(hard)),
                ("CurrentTotalPurchasesToReal", Text(totalPurchasesToReal))
            )
        );

    // A slot without a card shows null.
    public override void LogEquipCard(IReadOnlyList<ItemCardDef> listCardDef, int powerValue)
    {
        // Room for the five slots and the power entry, six in all, so the dictionary need not
        // grow.
        var fields = new Dictionary<string, string?>(EquipmentSlots.Length + 1);
        // The first card of a matching type wins. With one Head card and two Body cards, Head and
        // Body get the first id of each type, while Legs, Weapon and Banner get null. Cards of a
        // type outside the table are passed over.
        foreach (var (key, type) in EquipmentSlots)
            fields[key] = listCardDef.FirstOrDefault(card => card.Type == type)?.Id;

        // The indexer overwrites an existing key without an error, so a slot named "CardPower"
        // would lose its card id here.
        fields["CardPower"] = Text(powerValue);
        Log("EquipCards", fields);
    }

    public override void LogSessionUid(int uid) => Log("SessionUid", Fields(("Uid", Text(uid))));

    /// <summary>
    /// The spelling of the event and its key is part of the output; correcting it would rename both
    /// for whoever reads them.
    /// </summary>
    public override void LogChangeDuelRaiting(int raiting) =>
        Log("ChangeDuelRaiting", Fields(("Raiting", Text(raiting))));

    /// <summary>
    /// BattlePower is the bot's power from the level definition, not the player's. The definition
    /// is read without a check, so it must not be null.
    /// </summary>
    public override void LogStartFight(GameMode mode, CampaignLevelDef levelDef) =>
        Log(
            "StartFight",
            Fields(
                ("BattleMod", mode.ToString()),
                ("BattleType", levelDef.EventType.ToString()),
                ("BattleNumber", Text(levelDef.Level)),
                ("BattlePower", Text(levelDef.BotPower))
            )
        );

    /// <summary>
    /// Success is written as "1" or "0" here, whereas LogBattleInfo writes "True" or "False" under
    /// the same key. Anything that compares the two events must accept both forms.
    /// </summary>
    public override void LogEndFight(
        bool resultScreenSuccess,
        EndFightType endFightType,
        S.EloRatingGameResult result
    ) =>
        Log(
            "EndFight",
            Fields(("BattleSuccess", resultScreenSuccess ? "1" : "0"), ("BattleResult", result.ToString()))
        );

    /// <summary>
    /// PurchaseSum is the amount of this purchase, while RealPurchaseNumber is the counter passed
    /// in by the caller.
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
            Fields(
                ("ShopItemCategory", category.ToString()),
                ("ShopItemName", shopItemName),
                ("Currency", currencyPay.ToString()),
                ("PurchaseSum", Text(purchaseSum)),
                ("RealPurchaseNumber", Text(purchasesToRealCounter)),
                ("ShopItemContent", shopItemName)
            )
        );

    /// <summary>
    /// The screen id is translated by TavrelStatExtension, and its result is written as it comes,
    /// since Fields also accepts a null value.
    /// </summary>
    public override void LogGoToScreen(GoToScreenId screenId) =>
        Log("GoToScreen", Fields(("ButtonActive", TavrelStatExtension.GetIdScreen(screenId))));

    /// <summary>
    /// Has no event name of its own and reuses three existing reports. Three owned cards give five
    /// events: equipment, balance and one per card. An empty collection gives just the first two.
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
        // The purchase total comes before the balances in this method's parameters but last in the
        // call, so the order must be changed over here.
        LogChangeMoneyBalance(softMoney, hardMoney, totalAmountPurchasesToReal);
        foreach (var card in ownedCards)
            LogUpdateCardState(card);
    }

    public override void LogEventBusterPack(string namePackage, IReadOnlyList<Card> nameItem)
    {
        // The pattern rejects both null and an empty name, so a package without a known name
        // writes no event and its cards are never formatted.
        if (TavrelStatExtension.GetNameBusterPack(namePackage) is { Length: > 0 } name)
            Log(
                "EventBusterPack",
                Fields(("NamePackage", name), ("Items", TavrelStatExtension.GetBusterPackInfo(nameItem)))
            );
    }

    /// <summary>
    /// The default TimeSpan text does not depend on culture: 1 minute 5 seconds becomes "00:01:05",
    /// with fraction digits added when there are any. The keys must stay distinct, because Fields
    /// throws on a repeat; "BattleCritIcal" is spelled that way in the output.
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
            Fields(
                ("BattleMod", battleMod),
                ("BattleType", battleType),
                ("BattleNumber", battleNumber),
                ("BattleSuccess", battleSuccess ? "True" : "False"),
                ("BattleResult", battleResult),
                ("BattlePower", Text(battlePower)),
                ("BattleTime", battleTime.ToString()),
                ("BattleDistance", Text(battleDistance)),
                ("BattleAttack", Text(battleAttack)),
                ("BattleSpecial", Text(battleSpecial)),
                ("BattleDefence", Text(battleDefence)),
                ("BattleCritIcal", Text(criticalActionsAmount)),
                ("PlayerPowerMax", Text(playerPowerMax)),
                ("PlayerRating", Text(playerRating)),
                ("BattleHead", headPassiveId),
                ("BattleBody", bodyAction),
                ("BattleLegs", legsAction),
                ("BattleSword", swordAction),
                ("BattleFlag", flagAction)
            )
        );

    /// <summary>
    /// The output keys are matched to arguments by name, not position: the category is the first
    /// parameter but the last field.
    /// </summary>
    public override void LogClubEvent(
        string clubItemCategory,
        int clubItemAmount,
        int clubSoftAmount,
        int clubHardAmount
    ) =>
        Log(
            "ClubEvent",
            Fields(
                ("ClubItemAmount", Text(clubItemAmount)),
                ("ClubSoftAmount", Text(clubSoftAmount)),
                ("ClubHardAmount", Text(clubHardAmount)),
                ("ClubItemCategory", clubItemCategory)
            )
        );

    public override void LogEventReclame(string spot) => Log("EventReclame", Fields(("Spot", spot)));

    public override void LogPushEvent(string type) => Log("PushEvent", Fields(("Type", type)));

    public override void LogPrivatePolicy(bool success) =>
        Log("PrivatePolicy", Fields(("Success", success ? "True" : "False")));

    public override void LogTutorialBasic(int step)
    {
        // Step 0 writes nothing. Any other value passes, so step 3 gives an event with a Step
        // field and a negative step would too.
        if (step != 0)
            Log("TutorialBasic", Fields(("Step", Text(step))));
    }

    /// <summary>
    /// Writes the card's id and its current quantity, not the change since the last event. State
    /// snapshots and card update events both end up here, so the same card can appear repeatedly.
    /// </summary>
    public override void LogUpdateCardState(S.ItemCardState itemCardState) =>
        Log("CardStates", Fields(("CardTag", itemCardState.Id), ("Quantity", Text(itemCardState.Quantity))));

    public override void LogPushEventTrue(string content) => Log("PushEventTrue", Fields(("PushContent", content)));

    /// <summary>
    /// Both types are written by their text, so a completed contract shows "Completed"; renaming
    /// that member would change the output.
    /// </summary>
    public override void LogContractEvent(
        string contractId,
        ContractEventType eventType,
        S.ContractType contractType
    ) =>
        Log(
            "ContractEvent",
            Fields(
                ("ContractId", contractId),
                ("ContractEventType", eventType.ToString()),
                ("ContractType", contractType.ToString())
            )
        );

    /// <summary>
    /// The three address strings are written as received, with no parsing or shortening, so a null
    /// or empty one shows up as such.
    /// </summary>
    public override void LogDeepLink(bool deferred, string rawResult, string url, string targetUrl) =>
        Log(
            "DeepLink",
            Fields(
                ("Deferred", deferred ? "True" : "False"),
                ("RawResult", rawResult),
                ("Url", url),
                ("TargetUrl", targetUrl)
            )
        );

    /// <summary>
    /// Number formatting stays in TavrelStatExtension, so a change of format there reaches every
    /// numeric field of these events.
    /// </summary>
    private static string Text(int value) => TavrelStatExtension.Text(value);

    private static string Text(float value) => TavrelStatExtension.Text(value);

    /// <summary>
    /// Add, unlike the indexer, throws on a duplicate key, so a key typed twice in one report fails
    /// on its first call instead of hiding a value. A null value is kept as an entry; a null key
    /// throws.
    /// </summary>
    private static Dictionary<string, string?> Fields(params (string Key, string? Value)[] entries)
    {
        var fields = new Dictionary<string, string?>(entries.Length);
        foreach (var (key, value) in entries)
            fields.Add(key, value);

        return fields;
    }
}
