/*
 * Drives the contract rows, the contracts page, the menu badge and the give-up dialog against the
 * profile held in Logic.State. Tests mostly write to a ContractState directly, then show or
 * refresh a view model and read the values it offers to the screen. Rows are picked by position: 0
 * is Simple, 1 is Medium and 2 is Hard, an order that one test checks against a reversed profile.
 * A contract that is replaced gets a new state object, so tests keep the old reference and look
 * the kind up again to see the swap.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class ContractsTests : TasksTest
{
    private static Gui Gui => Service<Gui>();

    private static List<ContractState> States => Logic.State.ContractsStates;

    /// <summary>
    /// Single throws when a kind is absent or present twice, so each lookup also checks that the
    /// profile holds exactly one contract of that kind.
    /// </summary>
    private static ContractState StateOf(ContractType type) => States.Single(state => state.ContractType == type);

    private static ContractsScreenViewModel ShowContracts() =>
        Gui.Show<ContractsScreenViewModel>(GuiScreenType.Overlay);

    /// <summary>
    /// 90 seconds read as 01:30. 7509 seconds reach past an hour and gain an unpadded hour field,
    /// 2:05:09. With zero the unlock time is already reached, so there is no wait and the text
    /// rests at 00:00.
    /// </summary>
    [Theory]
    [InlineData(90, true, "01:30")]
    [InlineData(2 * 3600 + 5 * 60 + 9, true, "2:05:09")]
    [InlineData(0, false, "00:00")]
    public void A_new_contract_shows_how_long_until_it_counts(int seconds, bool waits, string text)
    {
        var state = StateOf(ContractType.Medium);
        state.UnlockTimestamp = (Now + TimeSpan.FromSeconds(seconds)).Ticks;
        var row = new ContractViewModel();

        row.SetModel(Logic.Defs.ContractsById[state.Id]);
        row.SetState(state);

        Assert.Equal((waits, text), (row.IsInCooldown.Value, row.TimeToUnlock.Value));
    }

    [Fact]
    public void A_row_shows_its_progress_its_reward_and_its_words()
    {
        var state = StateOf(ContractType.Simple);
        var def = Logic.Defs.ContractsById[state.Id];
        state.Progress = 3;

        var row = ShowContracts().Contracts[0];
        // No frame is run here, so the row is refreshed by hand before its values are read.
        row.UpdateDynamicData();

        // The cast keeps the division fractional; 3 over a larger whole target would otherwise
        // give 0.
        Assert.Equal((float)3 / def.TargetValue, row.Progress.Value);
        // CurrentValue.Value is a number, as the overfilled-bar test reads it. Casting to
        // Property<string?> reaches the text form of the same property.
        Assert.Equal(
            ("3", $"{def.TargetValue}"),
            (
                ((Assets.External.ZUI.Core.Property<string?>)row.CurrentValue).Value,
                ((Assets.External.ZUI.Core.Property<string?>)row.TargetValue).Value
            )
        );
        Assert.Equal(def.PackageId, row.RewardImage.Value);
        Assert.Equal(Service<KorvoLib.Localization.LocalizationData>().Get(def.Name), row.Title.Value);
        // Text keys are written with underscores, so one left in the description would mean a key
        // shown untranslated.
        Assert.DoesNotContain("_", row.Description.Value);
    }

    [Fact]
    public void Refreshing_the_rows_as_every_frame_does_allocates_nothing_while_their_texts_stand()
    {
        var service = ShowContracts().ContractsService;
        // This pass may still build texts and other one-time objects, so it runs before the count
        // starts.
        service.Update();

        var before = GC.GetAllocatedBytesForCurrentThread();
        service.Update();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_contract_carried_past_its_target_fills_its_bar_and_reads_as_its_goal_reached()
    {
        var state = StateOf(ContractType.Medium);
        var target = Logic.Defs.ContractsById[state.Id].TargetValue;
        // Two past the target would give a fraction above 1 and a count above the goal; the row
        // must cap both. Writing Progress directly does not finish the contract, hence the flag
        // set next.
        state.Progress = target + 2;
        state.IsCompleted = true;

        var row = ShowContracts().Contracts[1];
        row.UpdateDynamicData();

        Assert.Equal(1, row.Progress.Value);
        Assert.Equal(target, row.CurrentValue.Value);
        Assert.True(row.IsCompleted.Value);
    }

    [Fact]
    public void The_rows_follow_the_kinds_whatever_the_order_of_the_profile()
    {
        States.Reverse();

        var screen = ShowContracts();

        Assert.Equal(["Simple", "Medium", "Hard"], screen.Contracts.Select(row => row.ContractType.Value));
    }

    [Fact]
    public void A_reward_is_taken_only_from_a_finished_contract_which_a_waiting_one_replaces()
    {
        var screen = ShowContracts();
        var hard = StateOf(ContractType.Hard);

        // The contract is unfinished, so this call must leave the very same state object in the
        // profile.
        screen.Contracts[2].TakeReward();
        Assert.Same(hard, StateOf(ContractType.Hard));

        hard.IsCompleted = true;
        // The flag was set on the state directly; the refresh lets the row take it in before the
        // reward is asked for.
        screen.Contracts[2].UpdateDynamicData();
        screen.Contracts[2].TakeReward();

        // The row is read from the page again, since the earlier one may have belonged to the old
        // contract. The count of 3 below shows that the new one took its place and was not
        // appended.
        var next = screen.Contracts[2];
        Assert.NotEqual(hard.Id, next.State.Id);
        Assert.True(next.IsInCooldown.Value);
        Assert.Equal(3, screen.Contracts.Count);
    }

    [Fact]
    public void The_menu_badge_shows_a_finished_contract_also_when_the_menu_came_later()
    {
        ShowContracts();
        var menu = Gui.Show<MainMenuScreen>();
        // The badge is read after 0.6 seconds of running, both here and after the change, so it
        // need not follow the state within the same frame.
        World.Run(0.6f);
        Assert.False(menu.ViewModel.HaveCompletedContracts);

        StateOf(ContractType.Simple).IsCompleted = true;
        World.Run(0.6f);

        Assert.True(menu.ViewModel.HaveCompletedContracts);
    }

    [Fact]
    public void Giving_up_asks_first_and_only_yes_replaces_the_contract()
    {
        var cancelled = new List<string>();
        Logic.Context.ContractsModule.EventContractCancelled += cancelled.Add;
        var medium = StateOf(ContractType.Medium);
        // Counts the callback given to Init, which runs on either answer; only the cancel event
        // tells yes from no.
        var answered = 0;

        var question = Gui.Show<CancelContractViewModel>(GuiScreenType.Overlay);
        question.Init(medium, () => answered++);
        Assert.Equal("The next contract of this kind arrives in 2 h.", question.Message.Value);
        question.Cancel();
        Assert.Equal((0, 1), (cancelled.Count, answered));

        // The first question has been answered, so a new one is shown and set up from scratch with
        // the same contract.
        question = Gui.Show<CancelContractViewModel>(GuiScreenType.Overlay);
        question.Init(medium, () => answered++);
        question.Accept();

        Assert.Equal([medium.Id], cancelled);
        Assert.Equal(2, answered);
        Assert.NotSame(medium, StateOf(ContractType.Medium));
        Assert.False(question.Owner.IsActiveInScene);
    }
}
