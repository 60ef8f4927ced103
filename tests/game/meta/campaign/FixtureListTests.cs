using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class FixtureListTests : CampaignScreenTest
{
    private const string Bracket = "test7c";

    private static FixtureListContext Fixtures => Service<FixtureListDataContainer>().Context;

    [Theory]
    [InlineData(PlayerChar.Man)]
    [InlineData(PlayerChar.Woman)]
    public void A_fresh_bracket_holds_the_player_and_seven_of_the_host_country_s_fencers(PlayerChar gender)
    {
        Logic.State.Character = gender;
        Mediator.CurrentLevelId = Bracket;

        Service<FixtureListDataContainer>().SetNewRandomOpponents();

        var hosts = Service<Definitions>().OpponentNames.Where(row => row.CountryId == "ita").ToList();
        var slots = Fixtures.Elements.Items;
        Assert.Equal(14, slots.Count);
        Assert.True(slots[0] is { IsPlayer: true, IsReal: true } && slots[1] is { IsPlayer: true, IsReal: false });
        Assert.Equal(
            hosts.Skip(1).Take(7).Select(row => gender == PlayerChar.Man ? row.ManName : row.WomanName),
            slots.Skip(1).Take(7).Select(slot => slot.Name)
        );
        Assert.All(slots.Skip(8), slot => Assert.Equal("", slot.Name));
    }

    [Fact]
    public void Starting_a_bracket_locks_its_stages_again_and_opens_it_at_the_quarter_final()
    {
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

    [Fact]
    public void After_a_won_quarter_final_the_bracket_shows_the_semi_final_and_its_opponent_from_the_bracket()
    {
        Screen.Events.First(model => model.State.Id == Bracket).ProcessStartFight();
        World.Step(2);
        Service<Gui>().Hide<FixtureListScreen>();
        Logic.State.Levels.RemoveAll(level => level.Id == "test7c_stage1");
        Logic.State.Levels.Add(new S.CampaignLevelState { Id = "test7c_stage1", EventState = EventState.Passed });

        Service<Gui>().Show<FixtureListScreen>();
        World.Step();
        Service<Gui>().Get<FixtureListScreen>()!.CurrentEvent!.StartFightOnStage();

        Assert.Equal(1, Fixtures.CurrentStageIndex);
        Assert.Equal("test7c_stage2", Fixtures.CurrentStage?.Id);
        Assert.True(Fixtures.Elements.Items[1].Passed);
        Assert.Equal(Fixtures.Elements.Items[9].Name, Mediator.Opponent.ViewModel.Name);
    }

    [Fact]
    public void The_way_back_from_the_bracket_asks_before_giving_the_event_up()
    {
        Screen.Events.First(model => model.State.Id == Bracket).ProcessStartFight();
        World.Step(2);
        var gui = Service<Gui>();

        gui.GoBack();
        World.Step();

        Assert.True(gui.Get<FixtureListScreen>() is { Owner.IsActive: true });
        Assert.Equal("CoachQuestionScreen", gui.TopDialog?.Owner.Name);
    }
}
