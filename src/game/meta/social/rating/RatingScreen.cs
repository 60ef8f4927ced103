using KorvoLib.UI;

namespace Tavrel;

/// <summary>Asks the player how the game is going, then leads to the store page or to the feedback form.</summary>
public sealed class RatingScreen : Behaviour, IScreen, IReturnable
{
    public const string RateTimestampId = "RateTimestamp";
    public const string IsShowId = "IsShow";
    public const string ShowingCounter = "ShowingCounter";

    private static readonly TimeSpan RatePostponement = TimeSpan.FromHours(20);
    private static readonly TimeSpan ProblemPostponement = TimeSpan.FromHours(40);

    private RatingScreenContext _viewModel = null!;
    private Action? _onCompleted;

    public RatingScreenContext ViewModel => _viewModel;

    public void AddAction(Action onCompleted) => _onCompleted = onCompleted;

    public void ShowRateStep() => throw new NotImplementedException();

    public void ShowProblemStep() => throw new NotImplementedException();

    public void RedirectToStore() => throw new NotImplementedException();

    public void ShowFeedback() => throw new NotImplementedException();

    public void Dismiss() => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();

    public void GoBack() => Dismiss();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();
}
