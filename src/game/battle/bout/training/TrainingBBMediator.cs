using S;

namespace Tavrel;

/// <summary>
/// Runs a visit to the training hall: it keeps the action to train, plays a short intro with the opponent away, hands
/// over to the training drill, then to its result, and sends the player back.
/// </summary>
public sealed class TrainingBBMediator : InitableBehaviour
{
    private const float IntroSeconds = 5;
    private const string ArenaTag = "Arena";

    private Player? _player;
    private AISportsman? _opponent;
    private SceneObject? _camera;

    public event Action StartTraining = delegate { };
    public event Action EndTraining = delegate { };
    public event Action ExitTraining = delegate { };

    /// <summary>The hall's own camera, made for the intro and removed when the drill is over.</summary>
    public Template? CameraTemplate { get; set; }

    public TrainingData? CurrentTrainingData { get; private set; }

    public void SetActionToTrain(BattleActionType actionType) => CurrentTrainingData = new TrainingData(actionType);

    public void SetTrainDebug()
    {
        SetActionToTrain(BattleActionType.Jab);
        CurrentTrainingData!.IsDebugMode = true;
    }

    /// <summary>The opponent, who stands away while the drill runs.</summary>
    public AISportsman? Opponent => _opponent;

    public void OnIntro()
    {
        Fill();
        _player?.PrepareForNewRound();
        _opponent?.PrepareForNewRound();
        if (_opponent != null)
            _opponent.Owner.IsActive = false;
        _camera = CameraTemplate?.Spawn();
        StartRoutine(ExitIntroLater(), nameof(OnExitIntro));
    }

    public void OnExitIntro() => StartTraining();

    public void OnStartTraining()
    {
        if (CurrentTrainingData == null)
        {
            EngineLog.Error("Training data was not setted up");
            return;
        }

        var drill = Gui.Show<TrainingProcessScreen>(KorvoLib.UI.GuiScreenType.InBattleScreen);
        drill.Init(CurrentTrainingData);
        drill.OnClose += OnDrillClosed;
    }

    /// <summary>Called when the training drill closes.</summary>
    public void OnTrainingComplete()
    {
        _camera?.Destroy();
        _camera = null;
        EndTraining();
    }

    public void OnTrainingResult()
    {
        Fill();
        if (_player == null || CurrentTrainingData == null)
            return;

        _player.UpdateActions();
        var action = _player.FindAction(CurrentTrainingData.ActionType);
        action?.UpdateViewModel();
        var result = Gui.Show<TrainingResultScreen>(KorvoLib.UI.GuiScreenType.Screen);
        result.Init(CurrentTrainingData, action);
        result.OnClose += OnResultClosed;
    }

    /// <summary>Called when the training result closes: the hall goes and the opponent comes back.</summary>
    public void ReturnFromTraining()
    {
        World.Scenes.FindByTag(ArenaTag)?.Destroy();
        if (_opponent != null)
            _opponent.Owner.IsActive = true;
        CurrentTrainingData = null;
        ExitTraining();
    }

    protected override void SafeStart() => Fill();

    private void Fill()
    {
        _player ??= ContainerHolder.Container.Resolve<Player>("Player");
        _opponent ??= ContainerHolder.Container.Resolve<AISportsman>("Opponent");
    }

    private IEnumerator<Wait> ExitIntroLater()
    {
        yield return Wait.Seconds(IntroSeconds);
        OnExitIntro();
    }

    private static KorvoLib.UI.Gui Gui => ContainerHolder.Container.Require<KorvoLib.UI.Gui>();

    private void OnDrillClosed(BaseScreenModel drill)
    {
        drill.OnClose -= OnDrillClosed;
        OnTrainingComplete();
    }

    private void OnResultClosed(BaseScreenModel result)
    {
        result.OnClose -= OnResultClosed;
        ReturnFromTraining();
    }
}
