/*
 * Runs a dialog of three steps, with one step flag true at a time in the view model: showing it
 * resets to the first step, and the player's answers lead to the rate or the problem step. The
 * exits go through Close, which saves the preferences and then runs the completion callback.
 * RateProcessScheduler reads what is stored under the three preference keys to decide whether to
 * ask again. OnCreate has to run before the rest, since it makes the view model that the steps
 * write to.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>Asks the player how the game is going, then leads to the store page or to the feedback form.</summary>
public sealed class RatingScreen : Behaviour, IScreen, IReturnable
{
    public const string RateTimestampId = "RateTimestamp";
    public const string IsShowId = "IsShow";
    public const string ShowingCounter = "ShowingCounter";

    /// <summary>
    /// Added to the local time when the rate step is dismissed: closed at 10:00, the question can
    /// return from 06:00 the next day.
    /// </summary>
    private static readonly TimeSpan RatePostponement = TimeSpan.FromHours(20);
    private static readonly TimeSpan ProblemPostponement = TimeSpan.FromHours(40);

    [Authored]
    private string _firstStepMessage = "";

    [Authored]
    private string _rateStepMessage = "";

    [Authored]
    private string _problemStepMessage = "";

    [Authored]
    private string _commonHeader = "";

    [Authored]
    private string _problemHeader = "";

    [Dependency]
    private Gui? _gui;

    private RatingScreenContext _viewModel = null!;
    private Action? _onCompleted;

    public RatingScreenContext ViewModel => _viewModel;

    /// <summary>The store page is set, so the rate step can lead there.</summary>
    public static bool HasStorePage => GameReferences.MarketUri != null;

    public void AddAction(Action onCompleted) => _onCompleted = onCompleted;

    public void ShowRateStep()
    {
        // With no store page to send a pleased player to, the question is done with: the problem step would tell
        // them they had a problem.
        if (!HasStorePage)
        {
            MarkDone();
            Close();
            return;
        }

        (_viewModel.IsFirstStep, _viewModel.IsRateStep, _viewModel.IsProblemStep) = (false, true, false);
        _viewModel.Header = _commonHeader;
        _viewModel.Message = _rateStepMessage;
    }

    public void ShowProblemStep()
    {
        (_viewModel.IsFirstStep, _viewModel.IsRateStep, _viewModel.IsProblemStep) = (false, false, true);
        _viewModel.Header = _problemHeader;
        _viewModel.Message = _problemStepMessage;
    }

    public void RedirectToStore()
    {
        if (GameReferences.MarketUri is { } address)
            World.Display.Desktop.Open(new Uri(address));
        MarkDone();
        Close();
    }

    public void ShowFeedback()
    {
        _gui?.Show<FeedbackScreen>(GuiScreenType.Dialog);
        MarkDone();
        Close();
    }

    public void Dismiss()
    {
        // Leaving at the first step gives null, so neither key is written and an earlier stored
        // moment stays as it was.
        var postponement =
            _viewModel.IsRateStep ? RatePostponement
            : _viewModel.IsProblemStep ? ProblemPostponement
            : (TimeSpan?)null;
        if (postponement is { } wait)
        {
            World.Preferences.SetText(RateTimestampId, RateTimestamp.Write(World.Time.LocalNow + wait));
            World.Preferences.SetInt(IsShowId, 0);
        }

        Close();
    }

    public void Close()
    {
        World.Preferences.Save();
        _gui?.Close(Owner);
        // The callback is taken out and cleared before it runs, so a second Close cannot run it
        // again.
        var completed = _onCompleted;
        _onCompleted = null;
        completed?.Invoke();
    }

    public void GoBack() => Dismiss();

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt is not ScreenEvent.Show)
            return;

        (_viewModel.IsFirstStep, _viewModel.IsRateStep, _viewModel.IsProblemStep) = (true, false, false);
        _viewModel.Header = _commonHeader;
        _viewModel.Message = _firstStepMessage;
        var prefs = World.Preferences;
        // The count includes this showing. RateProcessScheduler stops once it is above 1, so after
        // the second showing it queues no more.
        prefs.SetInt(ShowingCounter, prefs.Has(ShowingCounter) ? prefs.GetInt(ShowingCounter) + 1 : 1);
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new RatingScreenContext(this, ContainerHolder.Container.Resolve<LocalizationData>());
        Require<UIRootContext>().SetContext(_viewModel);
    }

    private void MarkDone()
    {
        // The stored text does not parse as a moment, so it postpones nothing; the flag of 1 is
        // what stops the scheduler.
        World.Preferences.SetText(RateTimestampId, RateTimestamp.Done);
        World.Preferences.SetInt(IsShowId, 1);
    }
}
