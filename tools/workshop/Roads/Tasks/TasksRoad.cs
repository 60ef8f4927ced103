/*
 * Plays through the tasks pages: it checks the locked contracts, sets up contracts and an
 * achievement one step short by commands, finishes them in real bouts, and then collects, cancels
 * and leaves through the screens. Play's order is binding, since each step starts on the screen
 * and in the state that the one before left: the bouts need Prepare, collecting needs the bouts,
 * and GiveOneUp needs the contracts already paid. ToastWatch wraps the fencer's hands, because the
 * toast comes up in the middle of a bout. Rewards interrupt the way back to several screens, so
 * the helpers at the end clear them with a limited number of clicks.
 */
using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Tasks;

/// <summary>
/// Contracts of every kind earned in the campaign's bouts and collected, a fresh one given up, and an achievement
/// finished in a bout, announced by its toast and paid from its shelf.
/// </summary>
internal sealed class TasksRoad : IRoad
{
    /// <summary>
    /// High enough that the scripted fencer is expected to win, as the contracts need won bouts.
    /// </summary>
    private const float WinningSkill = 0.9f;

    // Counted at the first touch of each bout.
    private const string Achievement = "achievement_first_touch_1";

    // Each needs one more deed of a won bout: a touch, a win, and a win finished by a move not used for the last.
    private static readonly string[] Contracts = ["contract_persistent", "contract_winner", "contact_handyman"];

    /// <summary>
    /// At most three bouts are fought, in this order; EarnInBouts stops earlier once the contracts
    /// are done.
    /// </summary>
    private static readonly string[] Levels = ["test1", "test2", "test3"];

    public string Name => "tasks";

    public void Play(Player player)
    {
        player.StartRegistered("fra", PlayerChar.Woman);
        ContractsStillLocked(player);
        Prepare(player);
        var toast = EarnInBouts(player);
        player.Expect(toast.Seen, "the finished achievement was announced by its toast");
        ToTheMenu(player);
        CollectTheAchievement(player);
        CollectTheContracts(player);
        GiveOneUp(player);
        LeaveByEscape(player);
    }

    // Before the sponsors call, their tab is locked and says what brings them; the page's hint comes on the first visit.
    private static void ContractsStillLocked(Player player)
    {
        var gui = player.Service<Gui>();
        player.WaitUntil("the main menu is up", () => gui.TopScreen is MainMenuScreen);
        player.ReadTheBoxes();
        player.Click(player.Text("menu_tasks"));
        player.WaitUntil(
            "the achievements are up",
            () => gui.Get<AchievementsScreen>() is { Owner.IsActiveInScene: true }
        );
        player.Shot("tasks-achievements-hint");
        player.ReadTheBoxes();
        player.Expect(player.Shows(player.Text("locked_contracts")), "the locked contracts say what opens them");
        player.Shot("tasks-contracts-locked");
        player.Click(player.Text("tasks_tab_contracts"));
        // Nothing should happen after this click, so there is no condition to wait for. The fixed
        // pause gives a page that wrongly opened the time to show itself.
        player.Wait(0.5f);
        // The negated pattern holds both when the page does not exist and when it exists but is
        // hidden.
        player.Expect(
            gui.Get<ContractsScreenViewModel>() is not { Owner.IsActiveInScene: true }
                && gui.Get<AchievementsScreen>() is { Owner.IsActiveInScene: true },
            "a click on the locked contracts tab leaves the achievements open"
        );
        player.Press(Key.Escape);
        player.WaitUntil("the main menu is back", () => gui.TopScreen is MainMenuScreen);
    }

    // A career as far as its contracts, each one deed short of done, and an achievement one step short.
    private static void Prepare(Player player)
    {
        var commands = player.Service<CommandProcessor>();
        // The locker has to open before the contracts are added; it also brings up the coach's
        // question that EarnInBouts answers.
        commands.ExecuteCommand(new CommandUnlockLocker { LockerId = "contracts_locker" });
        foreach (var id in Contracts)
        {
            commands.ExecuteCommand(new CommandContractAddWithId { ContractId = id });
            // The progress is set from the definition, so a target of 5 leaves the contract at 4,
            // and a changed target still leaves one deed to do.
            var target = player.Logic.Defs.ContractsById[id].TargetValue;
            commands.ExecuteCommand(new CommandContractIncreaseValue { ContractId = id, Value = target - 1 });
        }

        // Same rule as for the contracts: an amount of 10 is raised by 9, and the first touch in a
        // bout supplies the last.
        var steps = player.Logic.Defs.QuestsById[Achievement].Amount - 1;
        commands.ExecuteCommand(new CommandIncreaseQuestCompletedNumber { QuestId = Achievement, Increment = steps });
    }

    private static ToastWatch EarnInBouts(Player player)
    {
        // The coach's question about the contracts that have just opened leads to them; the player looks, and goes.
        var gui = player.Service<Gui>();
        var toTheContracts = player.Text("to_contract_label");
        player.WaitForText(toTheContracts);
        player.Shot("tasks-coach-question");
        player.Click(toTheContracts);
        // Both are checked because IngameTasksScreen is the frame around either tab, and only the
        // page inside tells which one is open.
        player.WaitUntil(
            "the contracts are up",
            () =>
                gui.TopScreen is IngameTasksScreen
                && gui.Get<ContractsScreenViewModel>() is { Owner.IsActiveInScene: true }
        );
        player.Wait(0.5f);
        player.Expect(gui.Get<IngameTasksScreen>()!.ViewModel.IsContractsTab, "the contracts tab is the one lit");
        player.Shot("tasks-contracts-first");
        player.Press(Key.Escape);
        player.WaitUntil("the main menu is back", () => gui.TopScreen is MainMenuScreen);
        player.ReadTheBoxes();

        player.Click(player.Text("menu_campaign_go"));
        player.BackToTheCampaign();
        // One watch serves every bout, so a toast seen in the first is still known after the last.
        var toast = new ToastWatch(new ScriptedFencer(player.World, player.Dice, WinningSkill), player);
        foreach (var level in Levels)
        {
            // Asked before each bout, so a contract finished in the last one is caught by the
            // check after the loop.
            if (AllDone(player))
                break;

            player.ChooseAndFight(level);
            player.WaitForTheBout();
            player.FenceAndReturn(toast);
        }

        player.Expect(AllDone(player), "a bout or three finish a contract of every kind");
        return toast;
    }

    /// <summary>
    /// All is also true of an empty list, so this means something only after Prepare has added the
    /// contracts.
    /// </summary>
    private static bool AllDone(Player player) =>
        player.Logic.Context.ContractsModule.ContractsState.All(state => state.IsCompleted);

    private static void ToTheMenu(Player player)
    {
        var gui = player.Service<Gui>();
        // Escape steps back one screen at a time, and a reward on the way has to be opened
        // instead. Five rounds are the limit, after which the wait below decides.
        for (var press = 0; press < 5 && gui.Get<MainMenuScreen>() is not { Owner.IsActiveInScene: true }; press++)
        {
            player.Wait(1);
            if (IsRewardUp(gui))
                GoOnFromTheReward(player, "tasks-bout-reward");
            else
                player.Press(Key.Escape);
        }
        player.WaitUntil("the main menu is back", () => gui.Get<MainMenuScreen>() is { Owner.IsActiveInScene: true });
        player.ReadTheBoxes();
        var menu = gui.Get<MainMenuScreen>()!;
        player.WaitUntil("the badge of finished contracts shows", () => menu.ViewModel.HaveCompletedContracts);
        player.Shot("tasks-menu-badges");
    }

    private static void CollectTheAchievement(Player player)
    {
        var gui = player.Service<Gui>();
        // Read before the prize is taken, as only the growth is checked and not an exact sum.
        var gems = player.Logic.Context.MoneyModule.Real;
        player.Click(player.Text("menu_tasks"));
        player.WaitUntil(
            "the achievements are up",
            () => gui.Get<AchievementsScreen>() is { Owner.IsActiveInScene: true }
        );
        player.ReadTheBoxes();
        player.Shot("tasks-achievements");
        // An unfinished cup is chosen first, to show that the collect button depends on the cup
        // and is not simply there.
        ChooseCup(player, "achievement_lunges_1");
        player.Expect(
            !player.Shows(player.Text("achievement_collect")),
            "a cup still out of reach has no prize to take"
        );
        ChooseCup(player, Achievement);
        player.Click(player.Text("achievement_collect"));
        player.WaitUntil("the prize's box opens", () => gui.TopDialog is MessageBoxRevenueScreen);
        player.Shot("tasks-achievement-prize");
        Dismiss(player);
        player.Expect(player.Logic.Context.MoneyModule.Real > gems, "the achievement paid its gems");
        player.Expect(
            player.Logic.Context.QuestModule.AchievementStates.Exists(state => state.Id == "achievement_first_touch_2"),
            "the next level of the achievement is open"
        );
        player.Shot("tasks-achievement-unlocked");
    }

    private static void ChooseCup(Player player, string questId)
    {
        var cups = player.Service<Gui>().Get<AchievementsScreen>()!.ViewModel.Quests;
        player.Click(player.Text(player.Logic.Defs.QuestsById[questId].Name));
        // The click goes by the cup's shown name, but the choice is confirmed by its id in the
        // list behind the screen, so the next step cannot act on the cup chosen before.
        player.WaitUntil($"the cup of {questId} is chosen", () => cups.SelectedItem?.Id == questId);
    }

    private static void CollectTheContracts(Player player)
    {
        var gui = player.Service<Gui>();
        var module = player.Logic.Context.ContractsModule;
        player.Click(player.Text("tasks_tab_contracts"));
        player.WaitUntil(
            "the contracts are up",
            () => gui.Get<ContractsScreenViewModel>() is { Owner.IsActiveInScene: true }
        );
        player.Shot("tasks-contracts-done");
        // Quantities are summed, not entries, so a further copy of a card already owned counts
        // too: 2 + 1 becomes 3 + 1 though there are still two entries.
        var cards = player.Logic.State.OwnedCards.Sum(card => card.Quantity);
        // Each round clicks a button with the same text. It relies on a paid contract losing that
        // button, so that the next click reaches another one.
        for (var kind = 0; kind < Contracts.Length; kind++)
        {
            player.Click(player.Text("contract_take_reward"));
            BackToTheTasks(player, $"tasks-contract-reward-{kind + 1}");
        }

        // Paid contracts must have given way to unfinished ones; none of the three may still stand
        // as completed.
        player.Expect(module.ContractsState.All(state => !state.IsCompleted), "every contract was paid and replaced");
        player.Expect(
            player.Logic.State.OwnedCards.Sum(card => card.Quantity) > cards,
            "the contracts' packages brought cards"
        );
        player.Shot("tasks-contracts-waiting");
    }

    private static void GiveOneUp(Player player)
    {
        var module = player.Logic.Context.ContractsModule;
        var cancelled = new List<string>();
        // Subscribed before anything is cancelled, so the list holds every id given up from here
        // on.
        module.EventContractCancelled += cancelled.Add;
        // The replacements are not open straight after payment; moving the clock on brings them up
        // without the road having to wait.
        player.MoveClockOn(TimeSpan.FromHours(5));
        player.Wait(1);
        player.Shot("tasks-contracts-fresh");
        LookAtAReward(player);
        // The last card on the screen is the prestige one.
        var hard = module.ContractsState.Single(state => state.ContractType == ContractType.Hard).Id;
        player.Click(player.Text("contract_cancel"));
        player.WaitForText(player.Text("contract_cancel_yes"));
        player.Shot("tasks-contract-give-up");
        player.Click(player.Text("contract_cancel_yes"));
        player.Wait(1);
        // The whole list is compared, so a second cancellation or the wrong contract fails as
        // well.
        player.Expect(cancelled.SequenceEqual([hard]), "one contract was given up");
        player.Expect(
            module.ContractsState.Single(state => state.ContractType == ContractType.Hard).Id != hard,
            "another contract of its kind takes its place"
        );
        player.Shot("tasks-contract-given-up");
    }

    // The package that a contract pays shows what it holds when its picture is pressed.
    private static void LookAtAReward(Player player)
    {
        var gui = player.Service<Gui>();
        var page = gui.Get<ContractsScreenViewModel>()!.Owner;
        var reward = page.Subtree().First(each => each.Name == "Reward");
        // The picture has no text to click by, so it is pressed at the centre of its own Box or of
        // the first one below it.
        player.ClickAt((reward.Get<Box>() ?? reward.GetAllBelow<Box>()[0]).Bounds.Centre);
        player.WaitUntil(
            "the package's contents show",
            () => gui.Get<PackagePopupScreen>() is { Owner.IsActiveInScene: true }
        );
        player.Wait(0.5f);
        player.Shot("tasks-contract-package");
        player.Press(Key.Escape);
        player.WaitUntil("the contracts are back on top", () => IsBackOnTheTasks(gui));
    }

    private static void LeaveByEscape(Player player)
    {
        var gui = player.Service<Gui>();
        player.Press(Key.Escape);
        player.WaitUntil("Escape leads back to the main menu", () => gui.TopScreen is MainMenuScreen);
        player.Expect(
            gui.Get<ContractsScreenViewModel>() is not { Owner.IsActiveInScene: true },
            "the contracts page has gone with its frame"
        );
    }

    /// <summary>Opens what the collected package brings up and goes on from its cards, until the contracts are on top again.</summary>
    private static void BackToTheTasks(Player player, string shot)
    {
        var gui = player.Service<Gui>();
        // The package takes a moment to come up. Without this pause the tasks would still look
        // free, and the reward would be taken for absent.
        player.Wait(1.5f);
        if (!IsBackOnTheTasks(gui))
            GoOnFromTheReward(player, shot);
        player.Expect(IsBackOnTheTasks(gui), "the contracts come back after the reward");
    }

    /// <summary>Tears a package open where one waits, and goes on from the cards once they are all turned.</summary>
    private static void GoOnFromTheReward(Player player, string shot)
    {
        var gui = player.Service<Gui>();
        var goOn = player.Text("reward_continue");
        player.Shot(shot);
        // Goes on while a reward screen or any dialog is up, for twenty turns at most; at 1.5 a
        // turn that is 30 of waiting.
        for (var turn = 0; turn < 20 && (IsRewardUp(gui) || gui.AnyVisibleDialog); turn++)
        {
            // The continue text shows only once the cards are turned, so until then a click on a
            // fixed point opens the package or turns the next card.
            if (player.Shows(goOn))
                player.Click(goOn);
            else
                player.ClickAt(new System.Numerics.Vector2(960, 540));
            player.Wait(1.5f);
        }
    }

    /// <summary>
    /// A reward may come on either of two screens, and one that exists but is hidden does not
    /// count.
    /// </summary>
    private static bool IsRewardUp(Gui gui) =>
        gui.Get<CardRewardScreen>() is { Owner.IsActiveInScene: true }
        || gui.Get<BoosterRewardScreen>() is { Owner.IsActiveInScene: true };

    /// <summary>
    /// The top screen alone is not enough: a dialog or a reward can be up while the tasks frame is
    /// still the top screen.
    /// </summary>
    private static bool IsBackOnTheTasks(Gui gui) =>
        gui.TopScreen is IngameTasksScreen && !gui.AnyVisibleDialog && !IsRewardUp(gui);

    private static void Dismiss(Player player)
    {
        var gui = player.Service<Gui>();
        // Several boxes may follow one another. Each press comes after a short wait so that the
        // next has time to appear, and eight presses are the limit.
        for (var press = 0; press < 8 && gui.AnyVisibleDialog; press++)
        {
            player.Wait(0.4f);
            player.Press(Key.Enter);
        }

        player.Expect(!gui.AnyVisibleDialog, "the prize's box can be dismissed");
    }
}
