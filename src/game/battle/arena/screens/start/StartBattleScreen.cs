using UiData;

namespace Tavrel;

/// <summary>
/// Opens the first round of a bout: shows the round's number and the referee's calls as they come, plays its clip and
/// closes itself.
/// </summary>
public sealed class StartBattleScreen : BaseScreenModel
{
    private const float StandardSeconds = 2.5f;
    private const float TutorialSeconds = 1f;
    private const string HideRoutine = "hide";

    [Authored]
    private Clip? _standardAnim;

    [Authored]
    private Clip? _tutorialAnim;

    private StartRoundContext _viewModel = null!;
    private ClipPlayer? _animation;
    private RoundLogicBase? _round;
    private bool _isSuspended;
    private Routine? _routine;

    public StartRoundContext ViewModel => _viewModel;

    public void Init(RoundLogicBase roundLogic)
    {
        InitParent();
        _round = roundLogic;
        // A bout left while the coach held this screen must not leave the next bout's screen held.
        _isSuspended = false;
        _viewModel.IsSuspended = false;
        _viewModel.RoundNum = roundLogic.ShownRoundNumber;
        _viewModel.IsTutorial = roundLogic.IsTutorial();
        _viewModel.Call = "";
        StartHiding();
        PlayClip();
    }

    /// <summary>Puts the referee's call on the band in place of the one before; an empty one clears it.</summary>
    public void ShowCall(string word) => _viewModel.Call = word;

    /// <summary>Holds the screen while the coach speaks; going on replays the clip and waits the whole time again.</summary>
    public void Suspend(bool isSuspend)
    {
        if (_isSuspended == isSuspend)
            return;

        _isSuspended = isSuspend;
        _viewModel.IsSuspended = isSuspend;
        if (isSuspend)
        {
            _animation?.Stop();
            StopRoutine(HideRoutine);
            _routine = null;
            return;
        }

        _animation?.Stop();
        PlayClip();
        StartHiding();
    }

    protected override void OnCreate()
    {
        _viewModel = new StartRoundContext();
        _animation = Get<ClipPlayer>();
        Require<UIRootContext>().SetContext(_viewModel);
    }

    private bool IsTutorialRound => _round?.IsTutorial() == true;

    private void PlayClip()
    {
        if ((IsTutorialRound ? _tutorialAnim : _standardAnim) is { } clip)
            _animation?.Play(clip.Name);
    }

    private void StartHiding()
    {
        StopRoutine(HideRoutine);
        _routine = StartRoutine(HideAfter(IsTutorialRound ? TutorialSeconds : StandardSeconds), HideRoutine);
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _routine = null;
        Hide();
    }
}
