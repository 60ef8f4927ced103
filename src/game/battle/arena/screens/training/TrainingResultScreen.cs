namespace Tavrel;

/// <summary>The end of a training: the move, one to three stars for the share of successes, and a progress bar.</summary>
public sealed class TrainingResultScreen : BaseScreenModel
{
    private const float BeforeBarSeconds = 0.7f;
    private const float AfterBarSeconds = 1f;
    private const float ParticlesStopAt = 0.8f;

    [Authored]
    private float _trainingProgressBarSpeed = 2;

    [Authored]
    private Particles? _barParticles;

    private TrainingResultContext? _viewModel;

    public TrainingResultContext? ViewModel => _viewModel;

    /// <param name="scores">Not shown.</param>
    public void Init(TrainingData data, BattleAction? action, int scores = 0)
    {
        InitParent();
        _viewModel = Require<TrainingResultContext>();
        _viewModel.Model = this;
        _viewModel.Scores = 0;
        _viewModel.ActionName = action?.Name ?? "";
        _viewModel.ScoresToTrain = 0;
        _viewModel.Rating = Rate(data.SuccessActions, data.FailedActions);
        _viewModel.ExitAvailable = false;
        _viewModel.TrainingCompleted = false;
        StartRoutine(ShowProgress());
    }

    public void ToMainMenu() => Close();

    /// <summary>Three stars for no failure, two for half or more successes, else one; with nothing done, one.</summary>
    public static int Rate(int successes, int failures)
    {
        var share = (float)successes / (successes + failures);
        return share >= 1 ? 3
            : share >= 0.5f ? 2
            : 1;
    }

    private IEnumerator<Wait> ShowProgress()
    {
        var viewModel = _viewModel!;
        // Nothing gives the bar a target yet, so it stands at its start.
        const float start = 0;
        const float target = 0;
        viewModel.TrainingProgress = start;
        yield return Wait.Seconds(BeforeBarSeconds);

        _barParticles?.Play();
        var t = 0f;
        while (t < 1)
        {
            var span = target - start;
            t = span == 0 ? 1 : t + Time.RealDelta * _trainingProgressBarSpeed / span;
            viewModel.TrainingProgress = start + (target - start) * Math.Clamp(t, 0, 1);
            if (t > ParticlesStopAt)
                _barParticles?.Stop();
            if (t < 1)
                yield return Wait.Frame;
        }

        _barParticles?.Stop();
        viewModel.TrainingProgress = target;
        yield return Wait.Seconds(AfterBarSeconds);
        viewModel.TrainingCompleted = true;
        viewModel.ExitAvailable = true;
    }
}
