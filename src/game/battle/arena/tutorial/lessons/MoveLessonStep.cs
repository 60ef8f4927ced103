namespace Tavrel;

/// <summary>What the one step of every move lesson shares: a fencing opponent, the end of the bout, one hint.</summary>
internal static class MoveLessonStep
{
    private const string HintCaption = "tutorial_hint_caption";

    /// <param name="preset">The opponent's behaviour; none keeps the level's own.</param>
    /// <param name="blinksInRealTime">Whether the highlights blink on while the fight is frozen.</param>
    public static T Setup<T>(T step, string? preset, string objective, string hint, bool blinksInRealTime)
        where T : TutorialRoundStepBase
    {
        step.SetAiState(true, true);
        if (preset != null)
            step.SetAiPreset(preset);
        step.SetupObjective(objective);
        step.SetupNotification(HintCaption, hint);
        step.SetTweenIgnoreTimeScaleOnPause(blinksInRealTime);
        step.SetRoundEnding();
        return step;
    }
}
