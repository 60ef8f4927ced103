using UiData;

namespace Tavrel;

/// <summary>Opens each later round: its number over the piste for one play of its clip, which puts the fencers back.</summary>
public sealed class StartRoundScreen : BaseScreenModel
{
    private const string RoundCaption = "start_round_text";
    private const string HideRoutine = "hide";

    private StartRoundContext _viewModel = null!;
    private ClipPlayer? _animation;
    private float _time;

    /// <summary>Raised by the clip at the moment that the fencers go back to their marks.</summary>
    public event Action<StartRoundScreen> OnResetSportsmans = delegate { };

    public StartRoundContext ViewModel => _viewModel;

    /// <summary>Seconds on screen: one play of the default clip.</summary>
    public float DisplayTime => _time;

    public void Init(RoundLogicBase roundLogic)
    {
        InitParent();
        _viewModel.RoundName = RoundCaption;
        _viewModel.RoundNum = roundLogic.ShownRoundNumber;
        _viewModel.IsTutorial = roundLogic.IsTutorial();
        StopRoutine(HideRoutine);
        StartRoutine(HideAfterClip(), HideRoutine);
        _animation?.Stop();
        _animation?.Play();
        HoldHudFocus();
    }

    /// <summary>
    /// Puts the referee's call on the band. It may come just before the screen opens, as the round is being prepared,
    /// so it stays until the band leaves.
    /// </summary>
    public void ShowCall(string word) => _viewModel.Call = word;

    /// <summary>For the clip's marker.</summary>
    public void ResetSportsmans() => OnResetSportsmans(this);

    // A band hidden before its clip ends, as when the bout is left, keeps no call for the next one.
    protected override void OnDisable()
    {
        base.OnDisable();
        _viewModel.Call = "";
    }

    protected override void OnCreate()
    {
        _viewModel = new StartRoundContext();
        Require<UIRootContext>().SetContext(_viewModel);
        _animation = Get<ClipPlayer>();
        _time = _animation?.Clip?.Length ?? 0;
    }

    private IEnumerator<Wait> HideAfterClip()
    {
        yield return Wait.Seconds(_time);
        ReleaseHudFocus();
        Hide();
    }
}
