/*
 * Checks the waits of a contract and a quest while SharedTime has not yet synced with the server,
 * when the machine's local clock has to serve. Timestamps are therefore made from LocalNow.
 */
using KorvoLib.Localization;
using S;

namespace Tavrel.Tests;

/// <summary>Before the server has answered once, its clock is not known.</summary>
public sealed class UnsyncedClockTests : NetworkTest
{
    public UnsyncedClockTests()
    {
        StartFromANewProfile();
        ContainerHolder.Container.RegisterInstance(new LocalizationData(Logic.Defs.LocalizationDef));
        World.Step();
    }

    [Fact]
    public void A_contract_and_a_quest_show_their_wait_by_this_machines_clock_until_then()
    {
        // Guards the premise: once the clock is synced, the checks below would say nothing about
        // the local one.
        Assert.False(Service<SharedTime>().ServerTimeSynced);
        var state = Logic.Context.ContractsModule.ContractsState[0];
        // Ten minutes ahead for the contract; the quest starts now and so has its whole eight
        // hours left.
        state.UnlockTimestamp = (World.World.Time.LocalNow + TimeSpan.FromMinutes(10)).Ticks;
        var row = new ContractViewModel();

        row.SetModel(Logic.Defs.ContractsById[state.Id]);
        row.SetState(state);
        var quest = new QuestModel(
            new QuestState { Id = "achievement_lunges_1", Timestamp = World.World.Time.LocalNow.Ticks },
            Logic.Defs.QuestsById["achievement_lunges_1"]
        );

        Assert.True(row.IsInCooldown.Value);
        Assert.True(quest.ViewModel.IsInCooldown);
    }
}
