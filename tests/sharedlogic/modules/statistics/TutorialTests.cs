/*
 * Checks that tutorial progress is kept as bit flags in separate state fields. Setting or clearing
 * a flag must leave the other bits and the other fields alone, and a combined flag counts as
 * passed only when all its bits are set.
 */
using S;

namespace Tavrel.Tests;

public sealed class TutorialTests
{
    private readonly TestCore _game = new();

    private TutorialModule Tutorial => _game.Modules.TutorialModule;

    [Fact]
    public void Several_steps_are_passed_only_when_each_of_them_is()
    {
        const TutorialFlags Both = TutorialFlags.FirstFight | TutorialFlags.FirstSabre;
        List<bool> passedWhenAnnounced = [];
        // The check runs inside the event, so the second announcement sees true only if the flag
        // is stored before the event is raised.
        Tutorial.OnTutorialFlagSet += _ => passedWhenAnnounced.Add(Tutorial.IsStepPassed(Both));

        _game.Send(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        _game.Send(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstSabre });

        Assert.Equal([false, true], passedWhenAnnounced);
    }

    [Fact]
    public void Each_set_keeps_its_own_bits_and_taking_one_back_leaves_the_rest()
    {
        // Clearing this field first makes the expected 2 the work of the single call below.
        _game.State.MetaTutorialOldPlayersFlags = 0;

        Tutorial.SetActionLearned(TutorialActionFlags.BeatTutoral);
        Tutorial.SetMetaTutorialStepPassed(MetaTutorialOldPlayersFlags.MainMenuFirstEnter__);
        Tutorial.SetMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PVEFirstWin_);
        Tutorial.SetMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_);
        Tutorial.SetMetaTutorialStepUnPassed(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_);

        var state = _game.State;
        Assert.Equal(
            (0, 4, 2, 1 + 8),
            (
                state.TutorialSteps,
                state.LearnedActions,
                state.MetaTutorialOldPlayersFlags,
                state.MetaTutorialNewPlayersFlags
            )
        );
    }
}
