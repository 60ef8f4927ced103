using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The versus screen that stands before a bout: it counts down, then covers itself and lets the bout begin.</summary>
public sealed class RepertuarScreenTemp : RepertuarScreen
{
    public const float ShortShowSeconds = 2;
    public const string AppearSound = "FightButton_VS";
    private const string TopBarScreen = "PlayerStatsScreen";

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private GameBBMediator? _gameMediator;

    private float _timer;

    /// <summary>Seconds of the countdown: the design's setting when the stats are shown, else 2.</summary>
    public float ShowDuration =>
        ViewModel.IsShowStats ? _sharedLogic.ConstantSettings.ShowLoadingScreenDuration : ShortShowSeconds;

    public bool IsStatsVisible() =>
        _gameMediator != null
        && _sharedLogic.Defs.LevelDefsById.GetValueOrDefault(_gameMediator.CurrentLevelId) is { ShowStats: true };

    public void UpdateView()
    {
        ViewModel.SecondsRemaining = (int)MathF.Ceiling(ShowDuration - _timer);
        ViewModel.SecondsRemainingRelative = _timer / ShowDuration;
        ViewModel.IsShowStats = IsStatsVisible();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ContainerHolder.Container.BuildUp(typeof(RepertuarScreenTemp), this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _gameMediator?.LoadingScreenOpened();
        // The room has just dressed the fencers for this bout.
        ShowFlags();
        if (Gui.Get(TopBarScreen) is { } topBar)
            Gui.Hide(topBar);
        World.Get<Audio>().Play(AppearSound);
        _timer = 0;
        UpdateView();
    }

    protected override void OnUpdate()
    {
        if (ViewModel.Loading)
            return;

        _timer += Time.Delta;
        if (_timer >= ShowDuration)
        {
            _timer = ShowDuration;
            StartBattle();
        }

        UpdateView();
    }
}
