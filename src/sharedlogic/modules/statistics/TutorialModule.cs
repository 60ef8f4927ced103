/*
 * Each kind of progress is one integer in the profile. The setters merge a flag's bits in with OR,
 * and the queries test them through HasAll. The module keeps no copy, so a query sees what the
 * profile holds now.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Remembers the lessons, moves and menu tours that the player has been through, as sets of bits.</summary>
public sealed class TutorialModule(SharedLogicCore core)
{
    public event Action<TutorialFlags>? OnTutorialFlagSet;

    public ConcentrationTutorialPassedState ConcentrationTutorialState => core.State.ConcentrationTutorialPassedState;

    public bool IsStepPassed(TutorialFlags flag) => HasAll(core.State.TutorialSteps, (int)flag);

    public bool IsActionLearned(TutorialActionFlags flag) => HasAll(core.State.LearnedActions, (int)flag);

    public bool IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags flag) =>
        HasAll(core.State.MetaTutorialNewPlayersFlags, (int)flag);

    public bool IsMetaTutorialStepPassed(MetaTutorialOldPlayersFlags flag) =>
        HasAll(core.State.MetaTutorialOldPlayersFlags, (int)flag);

    public void SetTutorialInfoPassed(TutorialFlags flag)
    {
        core.State.TutorialSteps |= (int)flag;
        // Raised after the bits are stored, so a handler that asks IsStepPassed gets true. Setting
        // the same flag again raises it again.
        OnTutorialFlagSet?.Invoke(flag);
    }

    public void SetActionLearned(TutorialActionFlags flag) => core.State.LearnedActions |= (int)flag;

    public void SetMetaTutorialStepPassed(MetaTutorialNewPlayersFlags flag) =>
        core.State.MetaTutorialNewPlayersFlags |= (int)flag;

    public void SetMetaTutorialStepPassed(MetaTutorialOldPlayersFlags flag) =>
        core.State.MetaTutorialOldPlayersFlags |= (int)flag;

    public void SetMetaTutorialStepUnPassed(MetaTutorialNewPlayersFlags flag) =>
        core.State.MetaTutorialNewPlayersFlags &= ~(int)flag;

    /// <summary>
    /// A flag of several bits needs them all: bits 5 against wanted 6 leave 4, which is not 6, so
    /// the answer is false.
    /// </summary>
    private static bool HasAll(int bits, int wanted) => (bits & wanted) == wanted;
}
