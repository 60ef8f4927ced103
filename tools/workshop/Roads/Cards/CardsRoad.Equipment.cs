/*
 * Takes the player through the equipment screen, from preparing the profile to a bout fenced in
 * the chosen jacket, checking the game's state after each action. The steps run in a fixed order,
 * because each leaves what the next one needs: owned cards and an open locker, the open screen, a
 * finished lesson, the worn jacket, then the main menu. Nothing is kept in fields between them;
 * each step reads the screen, the fencer and the card module afresh from the game's services.
 * Commands only prepare the profile, and everything after that goes through clicks and keys.
 */
using System.Numerics;
using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Cards;

// The equipment: the coach's lesson on a new player's first visit and the jacket it shows put on; every slot; another
// jacket tried on and put on, which changes a move; its details; the lesson of that move, fenced in it; and a bout.
internal sealed partial class CardsRoad
{
    // It brings the parry-riposte, which the lesson's jacket does not: putting it on changes a move.
    private const string Jacket = "quilted_jacket";
    /// <summary>
    /// Goes with Jacket: ExpectTheJacket looks for an action of this type on the fencer who wears
    /// it, so changing one means changing the other.
    /// </summary>
    private const BattleActionType JacketsMove = BattleActionType.Remise;
    /// <summary>
    /// The level id that must be loaded when the training button is clicked with Jacket on.
    /// </summary>
    private const string JacketLesson = "tutorial_riposte";
    /// <summary>
    /// Bounds the search in TryOnAndEquip: steps 0 to 11 may each press Right, and at step 12 the
    /// check fails if the jacket has still not come up.
    /// </summary>
    private const int MostCardsInASlot = 12;

    /// <summary>
    /// Two body cards, so that the carousel has another jacket to move to after the lesson's.
    /// PrepareTheKit goes by the card ids alone.
    /// </summary>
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
        // The cards and the locker have to be in place before the main menu's equipment button is
        // used.
        PrepareTheKit(player);
        OpenTheEquipment(player);
        TheLesson(player);
        WearTheLessonsCard(player);
        EverySlot(player);
        TryOnAndEquip(player);
        TheDetails(player);
        // Ends on the main menu, where the next step looks for the campaign button.
        TheMoveLesson(player);
        ABoutInTheJacket(player);
    }

    /// <summary>
    /// Throws at once instead of waiting, so call it only after a wait on IsUp has succeeded.
    /// </summary>
    private static CustomizationScreen Screen(Player player) =>
        player.Service<Gui>().Get<CustomizationScreen>() is { Owner.IsActive: true } screen
            ? screen
            : throw new WorkshopException("The equipment screen is not up.");

    /// <summary>
    /// Answers false where Screen would throw, which lets WaitUntil poll it while the screen is
    /// still coming up.
    /// </summary>
    private static bool IsUp(Player player) =>
        player.Service<Gui>().Get<CustomizationScreen>() is { Owner.IsActiveInScene: true };

    // A profile that has won its first cards, as a new player's has, with the equipment open.
    private static void PrepareTheKit(Player player)
    {
        var module = player.Logic.Context.ItemCardModule;
        var commands = player.Service<CommandProcessor>();
        foreach (var (_, card) in s_kit)
        {
            // A card that the earlier rewards already gave is passed over, so its quantity stays
            // as it was and no second copy is granted.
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
        // Boxes still open from the previous stretch are read first, so that Escape and the click
        // reach the screens beneath.
        player.ReadTheBoxes();
        var gui = player.Service<Gui>();
        // Escape is pressed only away from the main menu, since on the menu itself it would ask to
        // leave the game.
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
        // The slot and the highlighted button are checked only once the coach's boxes have been
        // read.
        player.ReadTheBoxes();
        var context = Screen(player).ViewModel;
        player.Expect(context.Slots.SelectedItem?.CardType == ItemCardType.Body, "the lesson opens the jacket's slot");
        player.Expect(context.isPutOnButtonHighlighted, "the lesson points at the equip button");
    }

    // The lesson holds the carousel on the jacket just won: the equip button puts it on for good.
    private static void WearTheLessonsCard(Player player)
    {
        var context = Screen(player).ViewModel;
        // The lesson picks the jacket, so its id is read from the carousel, and kept to compare
        // with what is worn after the click.
        var jacket = context.GetSelectedCard?.CardId;
        player.Expect(jacket != null, "the lesson shows a jacket in the carousel");
        // Setup is what the fencer has on now, which follows the carousel before anything is
        // equipped; the card worn for good is read from ItemCardModule after the click.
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
        player.ReadTheBoxes();
        player.Expect(
            player.Logic.Context.TutorialModule.IsMetaTutorialStepPassed(
                MetaTutorialNewPlayersFlags.CustomizationFirstEnter_
            ),
            "the lesson is over once a card is put on"
        );
    }

    /// <summary>
    /// Visits the slots one by one and comes back to the jacket's, where TryOnAndEquip goes on.
    /// </summary>
    private static void EverySlot(Player player)
    {
        var context = Screen(player).ViewModel;
        // A missing board fails this check too, because the pattern matches only a board that
        // exists and is switched off.
        player.Expect(
            Board(player, SportsmenRoom.OpponentFlagName) is { IsActive: false }
                && Board(player, SportsmenRoom.PlayerFlagName) is { IsActive: false },
            "no flag board stands behind the title or the carousel"
        );
        // Each string serves twice: as the text key of the button to click and as the icon name by
        // which the chosen slot is recognised.
        foreach (var slot in new[] { "Head", "Body", "Legs", "Weapon", "Banner" })
        {
            player.Click(player.Text(slot));
            player.WaitUntil($"the {slot} slot is chosen", () => context.Slots.SelectedItem?.Icon == slot);
            player.Shot($"equipment-{slot.ToLowerInvariant()}");
        }

        player.Click(player.Text("Body"));
        player.WaitUntil("the jacket's slot is chosen again", () => context.Slots.SelectedItem?.Icon == "Body");
    }

    // Once the lesson is over the arrow keys move the carousel: the other jacket is tried on, then put on.
    private static void TryOnAndEquip(Player player)
    {
        var context = Screen(player).ViewModel;
        var look = player.Service<GameBBMediator>().Player.Customization!;
        // Ends without a key press if the jacket is already selected; otherwise the selection is
        // read again after each press and a half-second pause.
        for (var step = 0; context.GetSelectedCard?.CardId != Jacket; step++)
        {
            player.Expect(step < MostCardsInASlot, $"the carousel reaches {Jacket}");
            player.Press(Key.Right);
            player.Wait(0.5f);
        }

        player.Expect(look.Setup[ItemCardType.Body].Id == Jacket, "the fencer tries the jacket on");
        player.Shot("equipment-tried-on-another");
        player.Click(player.Text("customization_equip"));
        player.Expect(
            player.Logic.Context.ItemCardModule.GetEquippedCardIdByType(ItemCardType.Body) == Jacket,
            "the other jacket is worn"
        );
        player.Shot("equipment-equipped");
        player.ReadTheBoxes();
        player.Expect(context.FirstActionChangeTrain, "a new move points the player to its lesson");
    }

    // A click on the focused card opens its details; one beside them closes them.
    private static void TheDetails(Player player)
    {
        var screen = Screen(player);
        // The click goes to the focused card's own bounds, so it follows the card wherever the
        // carousel has put it.
        var card = screen.Owner.GetBelow<CardsViewManager>()?.FocusedCard;
        player.Expect(card != null, "the carousel has a card in the focus");
        player.ClickAt(card!.Box.Bounds.Centre);
        player.WaitUntil("the card's details open", () => screen.CardInfoPopup is { IsShow: true });
        player.Shot("equipment-details");
        player.ClickAt(new Vector2(120, 540));
        player.WaitUntil("the card's details close", () => screen.CardInfoPopup is { IsShow: false });
    }

    // The lesson of the jacket's move, fenced in the jacket, leads back to the equipment.
    private static void TheMoveLesson(Player player)
    {
        var pupil = new Pupil(player);
        // The button is found by the label that the view model gives it, not by a fixed text key.
        player.Click(Screen(player).ViewModel.TrainString ?? "");
        // Waits for a tutorial round that is already in fight, so that the answers to attacks are
        // not sent during loading or an intro.
        player.WaitUntil(
            "the move's lesson is fenced",
            () => pupil.Mediator is { RoundLogic: TutorialRoundBase, IsInFight: true }
        );
        player.Expect(pupil.Mediator.CurrentLevelId == JacketLesson, "the lesson is that of the jacket's move");
        ExpectTheJacket(player, "lesson");
        player.Shot("equipment-move-lesson");
        pupil.AnswerAttacks(Key.L, 2);
        pupil.UntilTheLessonIsOver();
        // The lesson returns to the equipment by itself, so nothing is clicked here.
        player.WaitUntil("the equipment is back after the lesson", () => IsUp(player));
        player.Shot("equipment-after-lesson");
        player.Press(Key.Escape);
        player.WaitUntil(
            "the main menu is back",
            () => player.Service<Gui>().Get<MainMenuScreen>() is { Owner.IsActive: true }
        );
    }

    // The next bout of the career is fenced in the jacket, with its move.
    private static void ABoutInTheJacket(Player player)
    {
        player.Click(player.Text("menu_campaign_go"));
        player.BackToTheCampaign();
        player.ChooseAndFight("test2");
        player.WaitForTheBout();
        // The counterpart of the check in EverySlot: the same two boards, switched off behind the
        // equipment screen, must now be on.
        player.Expect(
            Board(player, SportsmenRoom.OpponentFlagName) is { IsActive: true }
                && Board(player, SportsmenRoom.PlayerFlagName) is { IsActive: true },
            "both flag boards are back for the bout"
        );
        ExpectTheJacket(player, "bout");
        player.Shot("equipment-next-bout");
        // The result is not looked at: this bout is about what the fencer wears, and may be lost.
        player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
    }

    /// <summary>
    /// Searches inactive objects as well, since EverySlot has to find boards that are switched off.
    /// Gives null when there is no preview room or no object of that name.
    /// </summary>
    private static SceneObject? Board(Player player, string name) =>
        player
            .Service<SportsmenRoom>()
            .PreviewRoom?.Subtree(includeInactive: true)
            .FirstOrDefault(each => each.Name == name);

    /// <summary>
    /// Checks the worn card and the move separately, as a fencer could show the jacket without
    /// having its action. A fencer without customization fails the first check.
    /// </summary>
    private static void ExpectTheJacket(Player player, string where)
    {
        var fencer = player.Service<GameBBMediator>().Player;
        player.Expect(
            fencer.Customization?.Setup[ItemCardType.Body].Id == Jacket,
            $"the fencer wears the jacket in the {where}"
        );
        player.Expect(
            fencer.Actions.Any(action => action.Def?.Type == JacketsMove),
            $"the jacket's move is the fencer's in the {where}"
        );
    }
}
