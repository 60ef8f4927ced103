/*
 * Builds the table that ties each payload property of a Command to the call that carries it out.
 * The constructor calls BuildRoutes once and keeps the array, and Dispatch tries the entries from
 * the top until one finds its payload present. On wraps each pair of lambdas into a route and
 * gives the action the payload and the dispatch time, while Given rejects a missing nested message
 * before the module is called. The lambdas capture the dispatcher, not a module, so the properties
 * below look the module up through the core on each use, and building the table touches no module.
 */
namespace Tavrel.SharedLogic;

internal sealed partial class CommandDispatcher
{
    /// <summary>
    /// No route to this module passes the dispatch time. Its calls get payload values, or nothing
    /// where the presence of the payload is the whole message, as with CommandIncreaseSessionCount.
    /// </summary>
    private AnalyticsModule Analytics => Modules.AnalyticsModule;
    /// <summary>
    /// Reached from routes and also from ProcessResults, UnlockAll and SetEventTypePlayed. Three
    /// routes assign its properties instead of calling a method, and LastTicketTimestamp takes the
    /// ticks of the dispatch time, not a time from the payload.
    /// </summary>
    private CampaignModule Campaign => Modules.CampaignModule;
    /// <summary>
    /// The equip, slot and new card routes need a nested state, so they pass it through Given,
    /// which throws before this module is entered. CommandSetCardAsNotNew needs only a card id and
    /// skips that check.
    /// </summary>
    private ItemCardModule Cards => Modules.ItemCardModule;
    /// <summary>
    /// CommandClubUpdateAvailableMissions passes null whatever its payload holds.
    /// CommandInviteFriendToClub and CommandCheckClubFriendsCount do not come here in spite of
    /// their names: they go to Quests.
    /// </summary>
    private ClubModule Club => Modules.ClubModule;
    /// <summary>
    /// The entry for CommandApplyCompensation stands before the one for CommandAddCompensation, so
    /// a command holding both payloads only applies. Adding and then applying takes two commands.
    /// </summary>
    private CompensationModule Compensations => Modules.CompensationModule;
    /// <summary>
    /// Each route here passes the dispatch time, and CommandContractIncreaseValue also hands over
    /// its whole payload. CommandRerollQuests is not among them: it calls RerollContracts on
    /// Quests.
    /// </summary>
    private ContractsModule Contracts => Modules.ContractsModule;
    /// <summary>
    /// CommandGetRewardCards names a set directly, while CommandDebugGetPackage names a package
    /// that OpenPackage first turns into its set. CommandGetCard saves its card state here, but
    /// CommandGetNewCard goes to Cards.
    /// </summary>
    private CardDropModule Drops => Modules.CardDropModule;
    /// <summary>
    /// Spending, refilling and watching an ad depend on the dispatch time, but AddEnergy gets only
    /// an amount. Spend takes the time first and the amount second. CommandMkTowerWatchAd comes
    /// here, not to Tower.
    /// </summary>
    private EnergyModule Energy => Modules.EnergyModule;
    /// <summary>
    /// The three login routes pass the dispatch time with the account id, while the menu, item and
    /// tier marks pass only their own value. CommandSetGender bypasses this module and writes
    /// State.Character.
    /// </summary>
    private PlayerIdentity Identity => Modules.PlayerIdentity;
    /// <summary>
    /// Besides its routes, this module serves UnlockAll, which calls DebugUnlockAll only when the
    /// payload's unlockAll flag is set.
    /// </summary>
    private LockerModule Lockers => Modules.LockerModule;
    /// <summary>
    /// Adding hands over the whole payload, and removing goes by index. Push notifications are
    /// separate: Analytics holds those calls and removes them by Id.
    /// </summary>
    private NotificationModule Notifications => Modules.NotificationModule;
    /// <summary>
    /// Watch the place of the time argument: it usually comes last, but CheckQuestCollectEquip and
    /// CheckQuestActivateEquipBonus take it first, and UsedActions takes it third.
    /// IncreaseCompletedNumber and UpdateState get no time at all. Battle results also arrive here,
    /// through ProcessResults.
    /// </summary>
    private QuestModule Quests => Modules.QuestModule;
    /// <summary>
    /// The refresh calls take the time as ticks, not as a DateTime. Visiting the shop only clears
    /// State.IsNewCardsInShop, and BuyCardsPackage goes to PackageModule, so neither reaches this
    /// module.
    /// </summary>
    private ShopCardsModule Shop => Modules.ShopCardsModule;
    /// <summary>
    /// Only StartContest and BattleStarted get the dispatch time. The flag for the tower's fail
    /// notification is written straight to State, without a call here.
    /// </summary>
    private MkTowerModule Tower => Modules.MkTowerModule;
    /// <summary>
    /// The meta tutorial commands for new and old players end in the same SetMetaTutorialStepPassed
    /// call, so only the flag they carry can tell the steps apart.
    /// </summary>
    private TutorialModule Tutorial => Modules.TutorialModule;
    /// <summary>
    /// The one route to this module passes the packet, the time and the transaction id, in that
    /// order. UnlockAll also comes here, to add both of its amounts.
    /// </summary>
    private MoneyModule Wallet => Modules.MoneyModule;

    // Of several payloads in one command only the first in this order runs, so the order is part of the protocol.
    private Route[] BuildRoutes() =>
        [
            On(c => c.CommandPvpProcessResults, ProcessResults),
            On(c => c.CommandResetCampaignStep, p => Campaign.ResetCampaignStep(p)),
            On(c => c.CommandSetGender, p => State.Character = p.Gender),
            On(c => c.CommandApplyCompensation, _ => Compensations.ApplyCompensation()),
            On(c => c.CommandAddCompensation, p => Compensations.AddCompensation(p.Compensations)),
            On(c => c.CommandEquipCard, p => Cards.EquipCard(Given(p.itemCardState))),
            On(c => c.CommandSetBonusCardShowState, p => Drops.IsInfoMessageShowed = p.IsShowed),
            On(c => c.CommandShowBonusCardMessage, (_, now) => Drops.ShowBonusCardMessage(now)),
            On(c => c.CommandEquipCardWithoutOwning, p => Cards.EquipCardWithoutOwning(Given(p.itemCardState))),
            On(c => c.CommandDebugGetPackage, p => OpenPackage(p.PackageId)),
            On(c => c.CommandAddNewNotification, p => Notifications.AddNotification(p)),
            On(c => c.CommandUnlockAll, UnlockAll),
            On(c => c.CommandRerollQuests, (_, now) => Quests.RerollContracts(now)),
            On(c => c.CommandRegistration, p => Identity.Register(p)),
            On(c => c.CommandDeleteQuest, (p, now) => Quests.ReplaceQuestOnNewRandom(p.QuestId, now)),
            On(c => c.CommandCompleteQuest, (p, now) => Quests.CompleteQuest(p.QuestId, now)),
            On(c => c.CommandIncreaseQuestCompletedNumber, p => Quests.IncreaseCompletedNumber(p.QuestId, p.Increment)),
            On(
                c => c.CommandQuestRegisterBattleAction,
                (p, now) => Quests.RegisterBattleAction(p.LevelId, p.ActionType, p.IsFirst, now)
            ),
            On(c => c.CommandRegisterBlock, (p, now) => Quests.RegisterBlock(p.LevelId, p.CountOfBlocks, now)),
            On(c => c.CommandClearOldLevelId, _ => ClearOldLevelIds()),
            On(c => c.CommandBuyMoney, (p, now) => Wallet.BuyMoneyPacket(p.PacketId, now, p.TransactionId)),
            On(c => c.CommandTutorInfoPassed, p => Tutorial.SetTutorialInfoPassed(p.Flag)),
            On(c => c.CommandMessageEventReceived, p => Campaign.SetMessageEventReceived(p.MessageEventId)),
            On(c => c.CommandActionLearned, p => Tutorial.SetActionLearned(p.Flag)),
            On(c => c.CommandClubStartMission, (p, now) => Club.StartMission(p.MissionId, p.Friends, now)),
            On(c => c.CommandClubGiveRevenue, (p, now) => Club.GiveRevenue(p.MissionId, now)),
            On(c => c.CommandRemoveClubMission, p => Club.RemoveMission(p.MissionId)),
            On(c => c.CommandClubCompleteMission, p => Club.CompleteMission(p.MissionId)),
            On(c => c.CommandClubUpdateAvailableMissions, _ => Club.UpdateAvailableMissions(null)),
            On(c => c.CommandFacebookLogin, (p, now) => Identity.SetFacebookId(p.FacebookId, now)),
            On(c => c.CommandPlayGamesLogin, (p, now) => Identity.SetPlayGamesId(p.PlayGamesUserId, now)),
            On(c => c.CommandGameCenterLogin, (p, now) => Identity.SetGameCenterId(p.GameCenterUserId, now)),
            On(c => c.CommandClubRemoveMissionsWithFriends, _ => Club.RemoveAllMissionsWithHumans()),
            On(c => c.CommandSetEventTypePlayed, SetEventTypePlayed),
            On(c => c.CommandSetMenuVisited, p => Identity.SetMenuVisited(p.MenuId)),
            On(c => c.CommandSetItemSpotted, p => Identity.SetItemSpotted(p.ItemId)),
            On(c => c.CommandSetTierUnlockSequence, p => Identity.SetTierUnlockSequence(p.IsSequenceActive)),
            On(c => c.CommandGetQuestRevenue, (p, now) => Quests.GetQuestRevenue(p.QuestId, now)),
            On(c => c.CommandRegisterSuperFastAttack, (p, now) => Quests.CheckSuperFastAttack(p.Counter, now)),
            On(c => c.CommandClaimDailyReward, (_, now) => Modules.DailyQuestModule.ClaimReward(now.Ticks)),
            On(c => c.CommandUpdateQuestState, p => Quests.UpdateState(Given(p.State))),
            On(c => c.BuyCardsPackage, (p, now) => Modules.PackageModule.BuyPackage(p.PackageId, now)),
            On(c => c.CommandSetStatisticFlag, p => State.StatisticFlags.AddOnce(p.Flag)),
            On(c => c.CommandInviteFriendToClub, (_, now) => Quests.OnInviteFriendToClub(now)),
            On(c => c.CommandCheckClubFriendsCount, (p, now) => Quests.CheckClubFriendsCount(p.FriendCount, now)),
            On(c => c.CommandCompleteQuestUseFocus, (p, now) => Quests.CheckQuestUseFocus(p.CounterOfUseFocus, now)),
            On(c => c.CommandRegisterQuestNonStopAttack, (_, now) => Quests.RegisterQuestNonStopAttack(now)),
            On(c => c.CommandSetColor, p => Modules.PropertyModule.SetPropertyAsOwned(p.ColorPropertyId)),
            On(c => c.CommandProcessStateVersion, (_, now) => Modules.StateVersionModule.ProcessState(now)),
            On(c => c.CommandOverrideUserId, p => Identity.OverrideUserId(p.NewId)),
            On(c => c.CommandResetShowed, _ => Modules.PlayerStatisticsModule.StatisticsResetShowed = true),
            On(c => c.CommandMkTowerPassingStarted, (_, now) => Tower.StartContest(now)),
            On(c => c.CommandMkBattleStarted, (_, now) => Tower.BattleStarted(now)),
            On(c => c.CommandEnteredLeaderboardScreen, _ => Tower.EnteredMkTower()),
            On(c => c.CommandRemoveNotificationToIndex, p => Notifications.RemoveNotification(p.index)),
            On(c => c.CommandNewLevelAnimationPassed, _ => Campaign.IsNewEventUnlocked = false),
            On(c => c.CommandGetRewardCards, p => Drops.GetCardFromDrop(p.setId)),
            On(c => c.CommandChangeSlotState, p => Cards.UpdateSlotState(Given(p.slotState))),
            On(c => c.CommandRefreshShopCards, (_, now) => Shop.RefreshShopFull(now.Ticks, false)),
            On(c => c.CommandRefreshShopCardsSoft, (_, now) => Shop.RefreshShopSoft(now.Ticks, false)),
            On(c => c.CommandRefreshShopCardsForMoney, (_, now) => Shop.RefreshCardsForMoney(now.Ticks)),
            On(c => c.CommandPurchaseShopCard, p => Shop.PurchaseCard(p.SlotId)),
            On(c => c.CommandSetNewPlayerMetaTutorialStepPassed, p => Tutorial.SetMetaTutorialStepPassed(p.flag)),
            On(c => c.CommandSetOldPlayerMetaTutorialStepPassed, p => Tutorial.SetMetaTutorialStepPassed(p.flag)),
            On(c => c.CommandUnlockLocker, p => Lockers.Unlock(p.LockerId)),
            On(c => c.CommandGiveCompensation, _ => Compensations.GiveCompensation()),
            On(c => c.CommandCheckCollectEquip, (p, now) => Quests.CheckQuestCollectEquip(now, p.ItemCardsId)),
            On(c => c.CommandCheckQuestUpgradeEquip, (_, now) => Quests.CheckQuestUpgradeEquip(now)),
            On(c => c.CommandCheckQuestMaxUpgradeEquip, (_, now) => Quests.CheckQuestMaxUpgradeEquip(now)),
            On(
                c => c.CommandCheckActivateEquipBonus,
                (p, now) => Quests.CheckQuestActivateEquipBonus(now, p.CountEquips, p.IdQuest)
            ),
            On(c => c.CommandGetEnergy, p => Energy.AddEnergy(p.Amount)),
            On(c => c.CommandEnergySpend, (p, now) => Energy.Spend(now, p.Amount)),
            On(c => c.CommandEnergyBuyFull, (_, now) => Energy.BuyFullEnergy(now)),
            On(c => c.CommandSetMode, p => Tower.SetMode(p.SetMode)),
            On(c => c.CommandCardShopIsViseted, _ => State.IsNewCardsInShop = false),
            On(c => c.CommandEndTower, _ => Tower.CompleteTower()),
            On(c => c.CommandStartTower, _ => Tower.StartTower()),
            On(c => c.CommandGetTowerStepRevenue, p => Tower.GiveTowerStepRevenue(p.stepId)),
            On(c => c.CommandAgainTowerRoundUse, _ => Tower.TowerAgainRoundStart()),
            On(c => c.CommandHasSpendEnergySet, p => Energy.HasSpentEnergy = p.value),
            On(c => c.CommandMkTowerWatchAd, (_, now) => Energy.WatchAd(now)),
            On(c => c.CommandMkTowerUnlockAllModes, _ => Tower.UnlockAllModes()),
            On(c => c.CommandSetCardAsNotNew, p => Cards.RemoveCardNewSign(p.cardId)),
            On(c => c.CommandSetMessageEventUnreceived, p => Campaign.SetMessageEventUnreceived(p.MessageEventId)),
            On(c => c.CommandGetCard, p => Drops.SaveCard(Given(p.CardState))),
            On(c => c.CommandGetFromTag, p => Drops.GetCardFromTag(p.tag)),
            On(c => c.CommandUpdateTicket, (_, now) => Campaign.LastTicketTimestamp = now.Ticks),
            On(c => c.CommandSetTicketLastChance, p => State.TicketLastChanceUsed = p.Used),
            On(c => c.CommandGiveTicketPackage, p => Drops.GiveTicketPackage(p.TransactionId)),
            On(c => c.CommandSetTowerFailNotificationShowedState, p => State.TowerFailNotificationShowed = p.value),
            On(c => c.CommandAddTotalAmountPurchasesToReal, p => Analytics.AddTotalAmountPurchasesToReal(p.Value)),
            On(c => c.CommandIncreaseSessionCount, _ => Analytics.IncreaseSessionCount()),
            On(c => c.CommandIncreasePurchaseToRealCount, _ => Analytics.IncreasePurchaseToRealCount()),
            On(c => c.CommandBuyTicket, _ => Campaign.IsTicketBought = true),
            On(c => c.CommandSendBasicStats, _ => Analytics.SendBasicStats()),
            On(c => c.CommandHasFirstShowCampaignScreen, _ => Analytics.FirstTimeShowCampaignScreen()),
            On(c => c.CommandIncrementBlockerValue, p => Lockers.IncrementBlockerValue(p.CampaignId, p.Value)),
            On(c => c.CommandRememberDuelOpponent, p => Modules.LeaguesModule.RememberDuelOpponent(p.PlayerId)),
            On(c => c.CommandAppendPushNotification, p => Analytics.AppendPushNotification(p.Id, p.Content)),
            On(c => c.CommandRemovePushNotification, p => Analytics.RemovePushNotification(p.Id)),
            On(c => c.CommandUnblockLastBlockedLevel, _ => Lockers.UnblockLastBlockedLevel()),
            On(c => c.CommandGetNewCard, p => GetNewCard(Given(p.itemCardState))),
            On(
                c => c.CommandAchievementUsedActions,
                (p, now) =>
                    Quests.UsedActions(
                        p.AchievementType,
                        p.CompletedValue,
                        now,
                        p.UsedActions,
                        p.IsChangeCompletedValue
                    )
            ),
            On(c => c.CommandContractIncreaseValue, (p, now) => Contracts.ProcessResult(p, now)),
            On(c => c.CommandContractGetReward, (p, now) => Contracts.GiveReward(p.ContractId, now)),
            On(c => c.CommandContractImmediateUpdate, (_, now) => Contracts.ImmediateUpdate(now)),
            On(c => c.CommandCancelContract, (p, now) => Contracts.CancelContract(p.ContractId, now)),
            On(c => c.CommandContractAddWithId, (p, now) => Contracts.AddContractWithId(p.ContractId, now)),
            On(
                c => c.CommandContractHandymanSetAction,
                (p, now) => Contracts.RemeberLastUsedAction(p.BattleActionType, now)
            ),
            On(c => c.CommandClearCompensations, _ => Compensations.ClearCompensations()),
        ];
}
