/*
 * Plays the menu side of a career by reading the session's modules and sending the commands that a
 * player's taps would. RunAfterBout claims, reports and equips; RunDaily first sees to the club
 * and the shop, each only if its locker is open, and then does the same round. State changes go
 * through session.Send, so they land in the command log. The cards already reported are remembered
 * here, so one instance should serve the whole career.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Career;

/// <summary>What the scripted player does in the menus: claims, shopping, the club and equipment.</summary>
internal sealed class Errands(CareerSession session)
{
    private const string FirstBossId = "ladder1_group";

    private readonly HashSet<string> _seenCards = [];

    private ItemCardModule Cards => session.Modules.ItemCardModule;
    private MoneyModule Wallet => session.Modules.MoneyModule;

    public void RunAfterBout()
    {
        ClaimContracts();
        ReportNewCards();
        ClaimAchievements();
        // Last, so that it chooses among the cards owned after the claims.
        EquipTheBest();
    }

    public void RunDaily()
    {
        if (session.IsOpen(ConstantSettings.ClubLockedId))
        {
            // Finished missions are removed and the list is renewed before StartMissions reads it.
            CollectMissions();
            StartMissions();
        }

        if (session.IsOpen(ConstantSettings.BankLockerId))
        {
            BuyCards();
            BuyPackages();
        }

        // Comes after the shopping, so that bought cards are reported and worn on the same day.
        RunAfterBout();
    }

    private void ClaimContracts()
    {
        // The list is copied first, because claiming a reward may change the contracts being
        // walked.
        foreach (
            var contract in session.Modules.ContractsModule.ContractsState.Where(state => state.IsCompleted).ToList()
        )
            session.Send(new() { CommandContractGetReward = new() { ContractId = contract.Id } });
    }

    private void ReportNewCards()
    {
        var report = new CommandCheckCollectEquip();
        // Add does the filtering: it returns false for an id seen before, so each id is reported
        // once. With nothing new, no command is sent.
        report.ItemCardsId.AddRange(Cards.OwnedCards.Select(card => card.Id).Where(_seenCards.Add));
        if (report.ItemCardsId.Count > 0)
            session.Send(new() { CommandCheckCollectEquip = report });
    }

    private void ClaimAchievements()
    {
        foreach (var quest in session.Modules.QuestModule.AchievementStates)
        {
            if (!quest.RevenueUsed && quest.Completed >= session.Defs.QuestsById[quest.Id].Amount)
                session.Send(new() { CommandGetQuestRevenue = new() { QuestId = quest.Id } });
        }
    }

    private void EquipTheBest()
    {
        // The equipment screen opens with the first cup.
        if (!session.Modules.CampaignModule.IsEventPassed(FirstBossId))
            return;

        // GroupBy reads all the cards before the first slot is handled, so equipping one does not
        // disturb the loop.
        foreach (var slot in Cards.OwnedCards.GroupBy(card => CardUtils.ItemCardTypeById(session.Core, card.Id)))
        {
            // Of equally strong cards MaxBy takes the first, so the choice is stable and nothing
            // is sent while that card is worn. The command gets a clone, not the module's own card
            // state.
            if (slot.MaxBy(PowerOf) is { } best && !Cards.IsCardEquipped(best.Id))
                session.Send(new() { CommandEquipCard = new() { itemCardState = TavrelSerializer.Clone(best) } });
        }
    }

    private float PowerOf(ItemCardState card) => CardUtils.GetEffects(card, session.Core).Power;

    private void CollectMissions()
    {
        // A night is longer than any mission.
        foreach (var mission in session.Modules.ClubModule.GetMissionsClone().Where(state => state.WasStarted))
        {
            session.Send(new() { CommandClubCompleteMission = new() { MissionId = mission.Id } });
            session.Send(new() { CommandClubGiveRevenue = new() { MissionId = mission.Id } });
            // Removal comes last, because the two commands before it name the mission by its id.
            session.Send(new() { CommandRemoveClubMission = new() { MissionId = mission.Id } });
        }

        session.Send(new() { CommandClubUpdateAvailableMissions = new() });
    }

    private void StartMissions()
    {
        var missions = session.Modules.ClubModule.GetMissionsClone();
        var rivals = session.Defs.LevelDefs.FindAll(level =>
            level.EventType == CampaignEventType.CampaignEventTypeCup
            && session.Modules.CampaignModule.IsEventPassed(level.Id)
        );
        foreach (var (index, mission) in missions.Index())
        {
            // Deals the beaten cup opponents out in turn: with 5 rivals and 2 missions, the first
            // gets places 0, 2 and 4 and the second 1 and 3. With no rivals the party is empty,
            // and the mission is started all the same.
            var party = rivals.Where((_, place) => place % missions.Count == index);
            var start = new CommandClubStartMission { MissionId = mission.Id };
            start.Friends.AddRange(party.Select(rival => new SportsmanState { FacebookId = rival.Id }));
            session.Send(new() { CommandClubStartMission = start });
        }
    }

    /// <summary>Takes the free card, and buys copies of what is worn and anything better than common.</summary>
    private void BuyCards()
    {
        var shop = session.Modules.ShopCardsModule;
        session.Send(new() { CommandRefreshShopCards = new() });
        foreach (var (index, offer) in shop.ShopSlots.Index().Where(slot => shop.IsSlotAvailable(slot.Index)))
        {
            var price = shop.GetSlotItemPrice(index);
            var isWanted =
                Cards.IsCardEquipped(offer.CardId)
                || session.Defs.ItemCardsById[offer.CardId].Rarity != CardRarity.Common;
            // A free card is taken whatever it is. The wallet is read anew for each offer, so
            // earlier purchases count.
            if (price == 0 || (isWanted && price <= Wallet.Ingame))
                session.Send(new() { CommandPurchaseShopCard = new() { SlotId = index } });
        }
    }

    /// <summary>Buys the dearest package of each currency, keeping half the coins for tomorrow's offers.</summary>
    private void BuyPackages()
    {
        foreach (var shelf in session.Defs.CardPackage.Where(row => row.IsVisible).GroupBy(row => row.MoneyType))
        {
            // The sort is stable, so among equal prices the later row of the table wins.
            var package = shelf.OrderBy(row => row.Price).Last();
            // With 1,000 coins the budget is 500, so a package of 200 is bought twice and 600
            // coins remain. Real money is spent as far as it goes.
            var budget = shelf.Key == MoneyType.MoneyTypeReal ? Wallet.Real : Wallet.Ingame / 2;
            // The test for a price above zero keeps a free package from looping for ever.
            for (; package.Price > 0 && budget >= package.Price; budget -= package.Price)
                session.Send(new() { BuyCardsPackage = new() { PackageId = package.Id } });
        }
    }
}
