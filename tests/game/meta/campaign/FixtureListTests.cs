/*
 * Covers the bracket event from its draw to its later stages, using the shared fixture container
 * and the mediator that names the bout's opponent. Starting the event's card opens the bracket
 * screen at its first stage; showing that screen again after a stage is passed moves the bracket
 * on. The tests compare names between slots, stage card and opponent, because all three have to
 * agree.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class FixtureListTests : CampaignScreenTest
{
    /// <summary>
    /// The event's stages carry this id with "_stage1" to "_stage3" added, and the tests spell
    /// those ids out.
    /// </summary>
    private const string Bracket = "test7c";

    private static FixtureListContext Fixtures => Service<FixtureListDataContainer>().Context;

    [Theory]
    [InlineData(PlayerChar.Man)]
    [InlineData(PlayerChar.Woman)]
    public void A_fresh_bracket_holds_the_player_and_seven_of_the_host_country_s_fencers(PlayerChar gender)
    {
        Logic.State.Character = gender;
        Logic.State.Country = "fra";
        Mediator.CurrentLevelId = Bracket;

        Service<FixtureListDataContainer>().SetNewRandomOpponents();

        var hosts = Service<Definitions>().OpponentNames.Where(row => row.CountryId == "ita").ToList();
        var slots = Fixtures.Elements.Items;
        Assert.Equal(14, slots.Count);
        Assert.True(slots[0] is { IsPlayer: true, IsReal: true } && slots[1] is { IsPlayer: true, IsReal: false });
        // Slots 1 to 7 take the host country's rows 1 to 7; row 0 is skipped. The name column
        // follows the player's character.
        Assert.Equal(
            hosts.Skip(1).Take(7).Select(row => gender == PlayerChar.Man ? row.ManName : row.WomanName),
            slots.Skip(1).Take(7).Select(slot => slot.Name)
        );
        Assert.All(slots.Skip(8), slot => Assert.Equal("", slot.Name));
        Assert.Equal("fra", slots[0].Flag);
        Assert.All(slots.Skip(1).Take(7), slot => Assert.Equal("ita", slot.Flag));
    }

    [Fact]
    public void Starting_a_bracket_locks_its_stages_again_and_opens_it_at_the_quarter_final()
    {
        // A stage left passed by an earlier run, which starting the event has to lock again.
        Logic.State.Levels.Add(new S.CampaignLevelState { Id = "test7c_stage1", EventState = EventState.Passed });
        var card = Screen.Events.First(model => model.State.Id == Bracket);

        card.ProcessStartFight();
        World.Step(2);

        var screen = Service<Gui>().Get<FixtureListScreen>();
        Assert.True(screen is { Owner.IsActive: true });
        Assert.Equal(EventState.Locked, Logic.Context.CampaignModule.GetLevelState("test7c_stage1")!.EventState);
        Assert.Equal(0, Fixtures.CurrentStageIndex);
        Assert.Equal("test7c_stage1", Fixtures.CurrentStage?.Id);
        Assert.Equal(Fixtures.Elements.Items[1].Name, Mediator.Opponent.ViewModel.Name);
    }

    /// <summary>
    /// The opponent stands beside the player: slot 9 next to 8 after one win, slot 13 next to 12
    /// after two.
    /// </summary>
    [Theory]
    [InlineData(1, "test7c_stage2", 9)]
    [InlineData(2, "test7c_stage3", 13)]
    public void After_a_won_stage_the_card_and_the_bout_name_the_opponent_that_the_bracket_moved_up(
        int stagesWon,
        string next,
        int opponentSlot
    )
    {
        Screen.Events.First(model => model.State.Id == Bracket).ProcessStartFight();
        World.Step(2);
        var gui = Service<Gui>();
        for (var stage = 1; stage <= stagesWon; stage++)
        {
            gui.Hide<FixtureListScreen>();
            // The old record goes first, so that the stage id is not in the list twice with two
            // different states.
            Logic.State.Levels.RemoveAll(level => level.Id == $"test7c_stage{stage}");
            Logic.State.Levels.Add(
                new S.CampaignLevelState { Id = $"test7c_stage{stage}", EventState = EventState.Passed }
            );
            gui.Show<FixtureListScreen>();
            World.Step();
        }

        // Read before the fight starts, so the name on the card is checked as it stood when the
        // player chose to fence.
        var card = Fixtures.CurrentStage?.DisplayName;
        gui.Get<FixtureListScreen>()!.CurrentEvent!.StartFightOnStage();

        var opponent = Fixtures.Elements.Items[opponentSlot];
        Assert.Equal((stagesWon, next), (Fixtures.CurrentStageIndex, Fixtures.CurrentStage?.Id));
        Assert.False(opponent.Passed);
        Assert.False(string.IsNullOrEmpty(opponent.Name));
        Assert.Equal(opponent.Name, card);
        Assert.Equal(opponent.Name, Mediator.Opponent.ViewModel.Name);
    }

    [Fact]
    public void The_way_back_from_the_bracket_asks_before_giving_the_event_up()
    {
        Screen.Events.First(model => model.State.Id == Bracket).ProcessStartFight();
        World.Step(2);
        var gui = Service<Gui>();

        gui.GoBack();
        World.Step();

        // Back leaves the bracket open underneath, with the question as the top dialog.
        Assert.True(gui.Get<FixtureListScreen>() is { Owner.IsActive: true });
        Assert.Equal("CoachQuestionScreen", gui.TopDialog?.Owner.Name);
    }
}
