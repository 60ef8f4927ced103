/*
 * Puts a player's profile back to an earlier state version and expects the career to go on under
 * today's design tables. BecomeVeteranOf builds the profile by winning every level, planting an
 * old quest and ageing the state; each test then sends commands, or lets the scripted player do
 * so, and reads the result from the same session. xUnit makes a new instance for each case, so no
 * case sees another's session.
 */
using S;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Career;
using Tavrel.Workshop.Design;

namespace Tavrel.Tests.Career;

/// <summary>Old profiles meet the shipped tables, which have none of the old quests and no compensation for a wipe.</summary>
public sealed class ReturningPlayerTests
{
    private readonly CareerSession _session = new(ShippedDesign.Load().Definitions);

    /// <summary>
    /// The range stops one short of the current version, which needs no move.
    /// </summary>
    public static TheoryData<int> OldVersions => [.. Enumerable.Range(0, StateVersionModule.CURRENT_SAVE_VERSION)];

    private SportsmanState State => _session.Core.State;

    [Theory]
    [MemberData(nameof(OldVersions))]
    public void A_veteran_of_any_version_fences_on(int version)
    {
        BecomeVeteranOf(version);

        _session.Send(new() { CommandProcessStateVersion = new() });

        // Only the move to version 2 starts a veteran's campaign again.
        var next = version < 2 ? "test1" : "test1b";
        Assert.Equal(next, State.Levels.Single(level => level.EventState == EventState.Opened).Id);
        // Both sides are sorted, so order is free, but an old quest left over, a default one
        // missing or a duplicate fails.
        Assert.Equal(
            _session.Defs.Quests.Where(row => row.AddToDefaultState).Select(row => row.Id).Order(),
            _session.Modules.QuestModule.AchievementStates.Select(quest => quest.Id).Order()
        );
        Win(next);
        Assert.True(_session.Modules.CampaignModule.IsEventPassed(next));
    }

    [Fact]
    public void A_wipe_that_owes_nothing_shows_no_empty_reward()
    {
        // Counted from before either command is sent, so a completion raised by either would show.
        var rewards = 0;
        _session.Modules.CompensationModule.CompensationCompleted += (_, _) => rewards++;
        BecomeVeteranOf(6);

        _session.Send(new() { CommandProcessStateVersion = new() });
        _session.Send(new() { CommandGiveCompensation = new() });

        Assert.Equal(0, rewards);
    }

    [Fact]
    public void The_oldest_profile_can_play_the_whole_career()
    {
        BecomeVeteranOf(0);

        new ScriptedPlayer(_session, seed: 1).PlayCareer();

        Assert.True(_session.Modules.CampaignModule.IsEventPassed("ladder8_group"));
    }

    private void BecomeVeteranOf(int version)
    {
        // The list is copied first, so a win that changes the levels cannot disturb the loop.
        foreach (var level in State.Levels.ToList())
            Win(level.Id);
        State.TutorialSteps |= (int)TutorialFlags.FocusTutor;
        State.QuestState.RemoveAll(quest => quest.Id == "achievement_moves_1");
        State.QuestState.Add(new() { Id = "achievement_quest_use_many_styles_1", Completed = 2 });
        // Ageing comes last, once the wins and the quest swap are in the state.
        State.AgeTo(version);
    }

    private void Win(string levelId) =>
        _session.Send(
            new()
            {
                CommandPvpProcessResults = new() { CurrentLevel = levelId, Result = EloRatingGameResult.GameResultWin },
            }
        );
}
