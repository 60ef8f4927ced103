using System.Numerics;
using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Cards;

// The equipment: the coach's lesson on a new player's first visit, and the jacket it shows tried on and put on.
internal sealed partial class CardsRoad
{
    // It brings the parry-riposte, where the club's jacket brings the parry: putting it on changes a move.
    private const string Jacket = "quilted_jacket";

    private static readonly (ItemCardType Slot, string Card)[] s_kit =
    [
        (ItemCardType.Body, Jacket),
        (ItemCardType.Body, "LightningJacketBlue"),
        (ItemCardType.Head, "watchman_mask"),
        (ItemCardType.Legs, "piston_breeches"),
        (ItemCardType.Weapon, "willow_foil"),
        (ItemCardType.Banner, "hare_banner"),
    ];

    partial void Equipment(Player player)
    {
        PrepareTheKit(player);
        OpenTheEquipment(player);
        TheLesson(player);
        WearTheLessonsCard(player);
    }

    private static CustomizationScreen Screen(Player player) =>
        player.Service<Gui>().Get<CustomizationScreen>() is { Owner.IsActive: true } screen
            ? screen
            : throw new WorkshopException("The equipment screen is not up.");

    private static bool IsUp(Player player) =>
        player.Service<Gui>().Get<CustomizationScreen>() is { Owner.IsActiveInScene: true };

    // A profile that has won its first cards, as a new player's has, with the equipment open.
    private static void PrepareTheKit(Player player)
    {
        var module = player.Logic.Context.ItemCardModule;
        var commands = player.Service<CommandProcessor>();
        foreach (var (_, card) in s_kit)
        {
            if (module.GetCardStateById(card) == null)
                commands.ExecuteCommand(
                    new CommandGetNewCard
                    {
                        itemCardState = new ItemCardState { Id = card, Quantity = 1 },
                    }
                );
        }

        if (player.Logic.Context.LockerModule.IsLocked("customizationlocker"))
            commands.ExecuteCommand(new CommandUnlockLocker { LockerId = "customizationlocker" });
    }

    private static void OpenTheEquipment(Player player)
    {
        player.ReadTheBoxes();
        var gui = player.Service<Gui>();
        if (gui.Get<MainMenuScreen>() is not { Owner.IsActive: true })
        {
            player.Press(Key.Escape);
            player.WaitUntil("the main menu is up", () => gui.Get<MainMenuScreen>() is { Owner.IsActive: true });
        }

        player.Click(player.Text("menu_equipment"));
        player.WaitUntil("the equipment screen is up", () => IsUp(player));
    }

    // A new player's first visit: the coach sends them to the jacket and points at the equip button.
    private static void TheLesson(Player player)
    {
        var gui = player.Service<Gui>();
        player.WaitUntil("the coach speaks", () => gui.AnyVisibleDialog);
        player.Shot("equipment-lesson");
        player.ReadTheBoxes();
        var context = Screen(player).ViewModel;
        player.Expect(context.Slots.SelectedItem?.CardType == ItemCardType.Body, "the lesson opens the jacket's slot");
        player.Expect(context.isPutOnButtonHighlighted, "the lesson points at the equip button");
    }

    // The lesson holds the carousel on the jacket just won: the equip button puts it on for good.
    private static void WearTheLessonsCard(Player player)
    {
        var context = Screen(player).ViewModel;
        var jacket = context.GetSelectedCard?.CardId;
        player.Expect(jacket != null, "the lesson shows a jacket in the carousel");
        player.Expect(
            player.Service<GameBBMediator>().Player.Customization!.Setup[ItemCardType.Body].Id == jacket,
            "the fencer tries the jacket on"
        );
        player.Shot("equipment-tried-on");
        player.Click(player.Text("customization_equip"));
        player.Expect(
            player.Logic.Context.ItemCardModule.GetEquippedCardIdByType(ItemCardType.Body) == jacket,
            "the jacket is worn"
        );
    }
}
