using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The pause over a bout: resume, leave the bout, and a developer's win.</summary>
public sealed class GamePauseScreen : Behaviour
{
    private const string PauseCaption = "pause_pause";
    private const string InFightCaption = "tutorial_temp_in_fight_caption";
    private const string DescriptionPrefix = "tutorial_temp_";

    [Dependency]
    private Gui? _guiManager;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    private GamePauseContext _viewModel = null!;

    public GamePauseContext ViewModel => _viewModel;

    // The screen is loaded at start-up, maybe before the bout's hub: it finds the hub when it needs it, and never
    // has the container make one.
    private GameBBMediator? GameMediator => World.Scenes.Find<GameBBMediator>();

    private GamePause? Pause => World.Scenes.Find<GamePause>();

    // Services that a screen shown outside a bout may lack; asked for when needed.
    private static Config? Config => ContainerHolder.Container.Resolve<Config>();

    private static ContractsTriggerPool? ContractsTriggerPool =>
        ContainerHolder.Container.Resolve<ContractsTriggerPool>();

    /// <summary>
    /// The fight's pause control: pauses or resumes, and shows or hides this screen to match. A dialog on top, other
    /// than this screen, keeps it from acting.
    /// </summary>
    /// <param name="exitEnabled">Whether the pause offers a way out of the bout.</param>
    public static void TogglePause(Gui? gui, GamePause pause, CampaignEventType eventType, bool exitEnabled)
    {
        if (gui is { AnyVisibleDialog: true } && gui.TopDialog?.Owner.Name != nameof(GamePauseScreen))
            return;

        pause.TogglePause();
        if (gui == null)
            return;

        if (!pause.IsPaused)
        {
            gui.Hide<GamePauseScreen>();
            return;
        }

        var screen = gui.Show<GamePauseScreen>(GuiScreenType.Overlay);
        screen.SetExitEnabled(exitEnabled);
        // The lessons of the basics and of focus keep their own words on the pause.
        if (
            eventType
            is not (
                CampaignEventType.CampaignEventTypeTutorialBasics
                or CampaignEventType.CampaignEventTypeTutorialFocus
            )
        )
            screen.Init(InFightCaption, DescriptionPrefix + eventType);
    }

    /// <summary>Both are text keys.</summary>
    public void Init(string caption, string description)
    {
        _viewModel.Caption = caption;
        _viewModel.Description = description;
    }

    public void SetExitEnabled(bool isEnabled) => _viewModel.IsExitAllowed = isEnabled;

    /// <summary>Ends the pause and hides this screen; nothing while the bout is not paused.</summary>
    public void Resume()
    {
        if (Pause is not { IsPaused: true } pause)
            return;

        pause.TogglePause();
        _guiManager?.Hide(Owner);
    }

    /// <summary>The coach explains the kind of bout being fought, as often as asked.</summary>
    public void ShowInfo() =>
        ContainerHolder.Container.Resolve<TutorialInfoDispatcher>()?.DetectScreenAndShowInfo(false, null);

    /// <summary>Leaves the bout. A duel left this way is lost, and its result is sent first.</summary>
    public void Exit()
    {
        if (GameMediator is not { } mediator)
            return;

        if (mediator.CurrentGameMode == GameMode.Duel)
            mediator.SendEndFightCommand(BuildLostDuel(mediator));

        ContractsTriggerPool?.StopWork();
        mediator.CleanUpAndExitFromBattle();
        _guiManager?.Hide(Owner);
        _guiManager?.Hide<HUDScreen>();
    }

    /// <summary>For developers: the player wins the bout at once.</summary>
    public void DebugWin()
    {
        if (Config is not { IsDebugUI: true })
            return;

        Resume();
        GameMediator?.RoundLogic?.DbgFinishBattle(EloRatingGameResult.GameResultWin);
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new GamePauseContext(this) { Caption = PauseCaption, Description = "" };
        Require<UIRootContext>().SetContext(_viewModel);
    }

    protected override void OnStart() => _viewModel.IsDebugUI = Config?.IsDebugUI == true;

    // Each time it is shown the fencers may be new ones.
    protected override void OnEnable()
    {
        ContainerHolder.Container.BuildUp(this);
        if (Config is { } config)
            _viewModel.IsDebugUI = config.IsDebugUI;
        _viewModel.IsTutorial = GameMediator?.RoundLogic?.IsTutorial() == true;
        _viewModel.Caption = InFightCaption;
        _viewModel.Description = DescriptionPrefix + LevelEventType();
    }

    private string LevelEventType()
    {
        var level = GameMediator?.CurrentLevelId is { } id
            ? ContainerHolder.Container.Resolve<DefinitionsComponent>()?.GetCampaignLevelDef(id)
            : null;
        return (level?.EventType ?? GameMediator?.BattleMode ?? default).ToString();
    }

    private CommandPvpProcessResults BuildLostDuel(GameBBMediator mediator) =>
        new()
        {
            Result = EloRatingGameResult.GameResultLoose,
            CurrentLevel = mediator.CurrentLevelId,
            PlayerHits = _player?.TotalBattleHits ?? 0,
            OpponentHits = _opponent?.TotalBattleHits ?? 0,
            PlayerPoints = _player?.DuelRounds ?? 0,
            OpponentPoints = _opponent?.DuelRounds ?? 0,
            Blocks = _player?.Blocks ?? 0,
            DefendActionUsed = QuestEventsProcessor.DefendActionUsedInBout,
            PlayerPower = (int)(_player?.CardSetEffectsContainer.Power ?? 0),
            OpponentPower = (int)(_opponent?.CardSetEffectsContainer.Power ?? 0),
        };
}
