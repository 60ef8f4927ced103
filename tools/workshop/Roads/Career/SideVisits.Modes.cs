using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;
using Tavrel.Workshop.Roads.Duels;
using Tavrel.Workshop.Roads.Tower;

namespace Tavrel.Workshop.Roads.Career;

// Each side mode as a player uses it, from the main menu and back to it.
internal sealed partial class SideVisits
{
    private const float Skill = 0.9f;
    private const int MostFloors = 12;
    private const int MostCollections = 20;
    private const int MostPackages = 4;

    // The ways of fencing that the player dresses for, each by the moves it wants: the plain moves; blades that
    // parry while they strike with a parry that ripostes, which stand up to an opponent who parries and ripostes; and
    // feints and doublets with a volt, which pass a parry and leap clear of a riposte. A card of the way's moves goes
    // on before any other; a card with no move (a mask, a banner) or of the plain moves fills a slot where the player
    // owns nothing of the way.
    private static readonly BattleActionType[][] s_styles =
    [
        [
            BattleActionType.Jab,
            BattleActionType.Lunge,
            BattleActionType.Parry,
            BattleActionType.JabCritical,
            BattleActionType.LungeCritical,
        ],
        [
            BattleActionType.CounterTemp,
            BattleActionType.Beat,
            BattleActionType.Remise,
            BattleActionType.CounterTempCritical,
        ],
        [BattleActionType.Feint, BattleActionType.Doublet, BattleActionType.Volt, BattleActionType.LungeCritical],
    ];

    private int _style;

    /// <summary>How many ways of fencing the player knows.</summary>
    public static int StyleCount => s_styles.Length;

    /// <summary>The way of fencing to dress for at the next visit to the equipment.</summary>
    public int Style
    {
        get => _style;
        set
        {
            if (value != _style)
                _cardsSeen = "";
            _style = value;
        }
    }

    /// <summary>The strongest card that the player owns in each slot, put on, of the moves of the way it fences.</summary>
    private void Equipment()
    {
        ToTheMenu();
        player.Click(player.Text("menu_equipment"));
        EquipmentFromHere();
        ToTheMenu();
    }

    /// <summary>The same, on the way to the equipment that a reward has opened.</summary>
    public void EquipmentFromHere()
    {
        player.WaitUntil("the equipment is up", IsEquipmentUp);
        player.Wait(1);
        var context = Gui.Get<CustomizationScreen>()!.ViewModel;
        // The first visit is the coach's lesson, which points at the equip button for the jacket just won.
        player.ReadTheBoxes();
        if (context.isPutOnButtonHighlighted)
        {
            player.Click(player.Text("customization_equip"));
            player.ReadTheBoxes();
        }

        foreach (var slot in context.Slots.Items.ToList())
        {
            if (slot.Icon is not { } icon || !player.Shows(player.Text(icon)))
                continue;
            player.Click(player.Text(icon));
            player.WaitUntil($"the {icon} slot is chosen", () => context.Slots.SelectedItem == slot);
            PutOnTheStrongest(slot);
        }

        _cardsSeen = CardsNow();
        Count("equipment");
        for (var press = 0; press < 3 && IsEquipmentUp(); press++)
        {
            player.Press(Key.Escape);
            player.Wait(1);
        }
    }

    private static BattleActionType Move(SelectedCardContext card) => card.SelectedCardModel.CardDef.ActionType;

    private bool IsEquipmentUp() => Gui.Get<CustomizationScreen>() is { Owner.IsActiveInScene: true };

    private void PutOnTheStrongest(ItemCardSlotContext slot)
    {
        var cards = slot.Cards.Items.ToList();
        var wanted = s_styles[_style];
        var best = cards
            .Where(card =>
                Context.ItemCardModule.GetCardStateById(card.SelectedCardModel.CardDef.Id) != null
                && Move(card) is var move
                && (move == BattleActionType.Null || wanted.Contains(move) || s_styles[0].Contains(move))
            )
            .MaxBy(card => (wanted.Contains(Move(card)), card.CardPower));
        if (best == null || Context.ItemCardModule.IsCardEquipped(best.SelectedCardModel.CardDef.Id))
            return;

        for (var step = 0; slot.Cards.SelectedItem != best; step++)
        {
            player.Expect(step <= cards.Count, $"the carousel reaches {best.SelectedCardModel.CardDef.Id}");
            var from = slot.Cards.SelectedItem is { } selected ? cards.IndexOf(selected) : 0;
            player.Press(cards.IndexOf(best) > from ? Key.Right : Key.Left);
            player.Wait(0.4f);
        }

        player.Click(player.Text("customization_equip"));
        player.Wait(0.5f);
        player.ReadTheBoxes();
        player.Expect(
            Context.ItemCardModule.IsCardEquipped(best.SelectedCardModel.CardDef.Id),
            $"{best.SelectedCardModel.CardDef.Id} is put on"
        );
    }

    /// <summary>The bank: its free card, the dearest card that the coins cover, and a package when they cover one.</summary>
    private void Bank()
    {
        ToTheMenu();
        // The top bar's bag, which the shop's lesson lights up, opens the bank before the menu's shop buttons do.
        var bar = Gui.Get<PlayerStatsScreen>() ?? throw new WorkshopException("The top bar is not there.");
        var bag = bar.Owner.FindChild("Store/Shop") ?? throw new WorkshopException("The bar has no bank button.");
        player.Wait(0.5f);
        player.ClickAt(bag.Box.Bounds.Centre);
        player.WaitUntil("the bank or a box is up", () => Gui.TopScreen is BankScreen || Gui.AnyVisibleDialog);
        player.ReadTheBoxes();
        player.WaitUntil("the bank is up", () => Gui.TopScreen is BankScreen);
        player.ReadTheBoxes();
        if (Gui.Get<ShopCardsScreen>() is not { Owner.IsActive: true })
            player.Click(player.Text("bank_tab_cards"));
        var shop = Gui.Get<ShopCardsScreen>() ?? throw new WorkshopException("The card shop was never made.");
        player.WaitUntil("the card shop is shown", () => shop.Owner.IsActive && shop.SlotModels != null);
        player.Wait(0.5f);
        var module = Context.ShopCardsModule;
        if (
            shop.SlotModels!.FirstOrDefault(slot => slot.IsFreeCard) is { } free
            && module.ShopSlots[free.Index].PurchaseState == ShopCardSlotPurchaseState.Available
            && player.Shows(player.Text("bank_free"))
        )
        {
            player.Click(player.Text("bank_free"));
            player.Press(Key.Enter);
            BackToTheBank();
        }

        BuyCards(shop);
        BuyPackages();
        Count("bank");
        ToTheMenu();
    }

    // Copies of what is worn, and anything better than common, while the coins last.
    private void BuyCards(ShopCardsScreen shop)
    {
        var module = Context.ShopCardsModule;
        foreach (var slot in shop.SlotModels!.ToList())
        {
            var offer = module.ShopSlots[slot.Index];
            if (!module.IsSlotAvailable(slot.Index) || string.IsNullOrEmpty(offer.CardId))
                continue;

            var price = module.GetSlotItemPrice(slot.Index);
            var coins = Context.MoneyModule.Ingame;
            var isWanted =
                Context.ItemCardModule.IsCardEquipped(offer.CardId)
                || player.Logic.Defs.ItemCardsById[offer.CardId].Rarity != CardRarity.Common;
            if (
                !slot.ShopCardSlotContext.ShowPurchaseButton
                || price <= 0
                || price > coins
                || !isWanted
                || offer.PurchaseState != ShopCardSlotPurchaseState.Available
            )
                continue;

            if (Gui.Get<ShopCardsScreen>() is not { Owner.IsActive: true })
                player.Click(player.Text("bank_tab_cards"));
            player.Wait(0.5f);
            var view = shop.Owner.GetAllBelow<ShopCardView>()[slot.Index];
            player.ClickAt(view.Owner.FindChild("Price")!.Box.Bounds.Centre);
            player.WaitUntil("the purchase asks to be confirmed", () => Gui.AnyVisibleDialog);
            player.Press(Key.Enter);
            BackToTheBank();
            player.Expect(Context.MoneyModule.Ingame == coins - price, "the card is paid for once");
            Count("cards bought");
        }
    }

    // The dearest packages first: those for gems while the gems last, those for coins with half the coins.
    private void BuyPackages()
    {
        player.Click(player.Text("bank_tab_packages"));
        player.Wait(1);
        if (player.Shows(player.Text("bank_free")))
        {
            TakeThePresent();
            return;
        }

        var shelf = player
            .Logic.Defs.CardPackage.Where(row => row.IsVisible && row.Id != PackageModel.TutorialPackageId)
            .ToList();
        foreach (var (index, row) in shelf.Index().OrderByDescending(each => each.Item.Price))
        {
            for (var bought = 0; bought < MostPackages && row.Price > 0 && Budget(row.MoneyType) >= row.Price; bought++)
            {
                var before = Wallet(row.MoneyType);
                if (Gui.Get<PackageShopScreen>() is not { Owner.IsActive: true })
                    player.Click(player.Text("bank_tab_packages"));
                player.Wait(0.5f);
                var packages = Gui.Get<PackageShopScreen>()!.Owner.FindChild("Packages")!;
                player.ClickAt(packages.Children[index].FindChild("Buy")!.Box.Bounds.Centre);
                player.Wait(0.5f);
                if (Gui.AnyVisibleDialog && !RewardErrands.IsUp(player))
                    player.Press(Key.Enter);
                BackToTheBank();
                // A package may hold coins or gems of its own.
                player.Expect(
                    Wallet(row.MoneyType) >= before - row.Price && Wallet(row.MoneyType) < before,
                    $"{row.Id} is paid for once: {before} before, {Wallet(row.MoneyType)} after, at {row.Price}"
                );
                Count("packages bought");
            }
        }
    }

    private int Wallet(MoneyType type) =>
        type == MoneyType.MoneyTypeReal ? Context.MoneyModule.Real : Context.MoneyModule.Ingame;

    private int Budget(MoneyType type) => type == MoneyType.MoneyTypeReal ? Wallet(type) : Wallet(type) / 2;

    /// <summary>The coach's present that a lost bout leads to, in the bank's packages: opened, and the bank left.</summary>
    public void TakeThePresent()
    {
        var gems = Context.MoneyModule.Real;
        player.Click(player.Text("bank_free"));
        player.Wait(0.5f);
        if (Gui.AnyVisibleDialog && !RewardErrands.IsUp(player))
            player.Press(Key.Enter);
        BackToTheBank();
        player.Expect(Context.MoneyModule.Real == gems, "the present costs nothing");
        Count("presents");
    }

    // A purchase brings its cards or its package on screens of their own, which are clicked through.
    private void BackToTheBank()
    {
        for (var turn = 0; turn < MostCollections; turn++)
        {
            player.Wait(1.5f);
            if (RewardErrands.IsUp(player))
            {
                player.TakeTheRewards();
                continue;
            }

            if (Gui.TopScreen is BankScreen && !Gui.AnyVisibleDialog)
                return;
            if (Gui.AnyVisibleDialog)
                player.ReadTheBoxes();
            else
                player.Press(Key.Enter);
        }

        player.Expect(Gui.TopScreen is BankScreen, "the bank comes back after the purchase");
    }

    /// <summary>A climb of the tower while the tokens last, to the first floor lost or the top; its cups taken.</summary>
    private void Tower()
    {
        ToTheMenu();
        player.WaitUntil("the season is known", () => player.Service<MkTowerService>().DataRecived);
        for (var attempt = 0; attempt < 3 && TowerRoad.Screen(player) == null; attempt++)
        {
            player.ReadTheBoxes();
            if (Gui.TopScreen is MainMenuScreen)
                player.Click(player.Text("menu_tower"));
            player.WaitUntil(
                "the tower or a box is up",
                () => TowerRoad.Screen(player) != null || Gui.AnyVisibleDialog
            );
        }

        player.ReadTheBoxes();
        player.Expect(TowerRoad.Screen(player) != null, "the tower is up");
        for (var floor = 0; floor < MostFloors && TowerRoad.Screen(player)!.ViewModel.TockensCount > 0; floor++)
        {
            player.IntoATowerBout();
            player.FenceUntilResult(new ScriptedFencer(player.World, player.Dice, Skill));
            Count("tower bouts");
            var won = player.Service<GameBBMediator>().RoundLogic?.GetResultCode() == EloRatingGameResult.GameResultWin;
            player.WaitForTheResult(null);
            if (won)
                player.GoOnUpTheTower();
            else
            {
                player.Click(player.Text("result_leave_button"));
                player.BackToTheTower();
            }

            TowerRoad.TakeTheCups(player);
            if (!won)
                break;
        }

        Count("tower");
        ToTheMenu();
    }

    /// <summary>The achievements and the contracts that are done, collected.</summary>
    private void Tasks()
    {
        ToTheMenu();
        player.Click(player.Text("menu_tasks"));
        player.WaitUntil(
            "the achievements are up",
            () => Gui.Get<AchievementsScreen>() is { Owner.IsActiveInScene: true }
        );
        player.ReadTheBoxes();
        Collect("achievement_collect", "achievements collected");
        player.Click(player.Text("tasks_tab_contracts"));
        player.Wait(1);
        player.ReadTheBoxes();
        Collect("contract_take_reward", "contracts collected");
        Count("tasks");
        ToTheMenu();
    }

    private void Collect(string button, string what)
    {
        for (var collected = 0; collected < MostCollections && player.Shows(player.Text(button)); collected++)
        {
            player.Click(player.Text(button));
            player.Wait(1);
            player.TakeTheRewards();
            player.ReadTheBoxes();
            Count(what);
        }
    }

    /// <summary>The club: a finished mission collected, and the rivals who are free sent on the next.</summary>
    private void Club()
    {
        ToTheMenu();
        player.Click(player.Text("menu_club"));
        player.WaitUntil("the club is up", () => player.IsUp<ClubScreen>());
        player.ReadTheBoxes();
        var club = Gui.Get<ClubScreen>()!;
        Collect("club_mission_collect", "club missions collected");
        var free = club.FriendModels.Where(friend => friend is { SportsmanState: not null, Occupied: false }).ToList();
        if (free.Count > 0 && player.Shows(player.Text("club_mission_start")))
        {
            foreach (var friend in free.Where(friend => !friend.Marked))
                player.Click(friend.Name);
            player.Click(player.Text("club_mission_start"));
            player.Wait(1);
            player.ReadTheBoxes();
            Count("club missions");
        }

        Count("club");
        ToTheMenu();
    }
}
