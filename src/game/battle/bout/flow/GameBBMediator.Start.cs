using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The ways into a bout.</summary>
public sealed partial class GameBBMediator
{
    private const string BasicsLevelId = "tutorial_fight_combined";
    private const string IntroLevelId = "tutorial_fight_intro";
    private const string TrainingScene = "TrainingHall_01";
    private const string MenuAmbientSound = "MainMenuAmbient";
    private const float MenuAmbientFadeSeconds = 0.3f;
    private const int MaxCountedContracts = 3;

    /// <summary>The arena scene of the bout in progress, to unload when it ends.</summary>
    private string? _arenaScene;

    /// <summary>The common start; the caller has set the level, the game mode and the battle mode.</summary>
    public void StartBattle()
    {
        BeginLoadingArena();
        if (_currentLevelState is { CurrenLevel: 2 })
            _stats.LogStartSecondFight();
        BattleStatisticsContainer = new BattleStatisticsContainer(_sharedTime.GetNowDateTime(false));
        if (CurrentGameMode == GameMode.Campaign)
            _stats.LogFightTimer(true);
        _stats.LogStartFight(CurrentGameMode, RequireLevelDef());
        if (CommonUtils.IsTutorial(BattleMode))
            return;

        StartContractCounters();
    }

    /// <summary>A duel counts contracts whatever its event type, and makes no start record.</summary>
    public void StartPvpBattle()
    {
        BeginLoadingArena();
        StartContractCounters();
        if (_currentLevelState is { CurrenLevel: 2 })
            _stats.LogStartSecondFight();
        BattleStatisticsContainer = new BattleStatisticsContainer(_sharedTime.GetNowDateTime(false));
        if (CurrentGameMode == GameMode.Campaign)
            _stats.LogFightTimer(true);
    }

    public void StartMkBattle()
    {
        var tower = _sharedLogic.Context.MkTowerModule;
        CurrentLevelId = tower.CurrentLevelId;
        CurrentGameMode = GameMode.MkTower;
        var level = RequireLevelDef();
        SetBattleMode(level.EventType);
        _opponent.SetGender(_player.GetGender());
        _opponent.SetBehaviourById(level.AiBehaviourPreset);
        UpdateFighterViews();
        EngineLog.Info(
            $"StartMkBattle |  Mode: {tower.MkModeActive}, Id: {CurrentLevelId}, EventType: {level.EventType}"
        );
        StartBattle();
    }

    public void StartTraining() =>
        LoadScene(
            TrainingScene,
            () =>
            {
                ToTraining();
                ToMainMenu();
            },
            useVsScreen: true
        );

    public void StartTutorialFightBasics()
    {
        StartLesson(BasicsLevelId, GameMode.BasicTutorial, CampaignEventType.CampaignEventTypeTutorialBasics);
        StartBattle();
    }

    public void StartTutorialIntro()
    {
        StartLesson(IntroLevelId, GameMode.BasicTutorial, CampaignEventType.CampaignEventTypeTutorialIntro);
        _tutorialIntro = true;
        _stats.LogStartTutorialIntro();
        StartBattle();
    }

    public void StartFeatureTutorial(string levelId)
    {
        if (!TryStartLesson(levelId, GameMode.FeatureTutorial))
            return;

        _stats.LogStartFeatureTutorial();
        StartBattle();
    }

    public void StartMoveTutorial(string levelId)
    {
        if (TryStartLesson(levelId, GameMode.LearnAction))
            StartBattle();
    }

    public void StartFakePvP()
    {
        BattleMode = CampaignEventType.CampaignEventTypeRegular;
        _isTutorial = false;
        SetUpOpponent();
        _opponent.ViewModel.Name = RequireLevelDef().SportsmanName;
        StartBattle();
    }

    /// <summary>Loads a scene beside the others behind the cover; with the versus screen, done when that closes.</summary>
    public void LoadScene(string sceneName, Action OnLoadDone, bool useVsScreen) =>
        SceneLoader.LoadScene(sceneName, OnLoadDone, useVsScreen, isAutoClose: false);

    /// <summary>The versus screen has opened.</summary>
    public void LoadingScreenOpened() => OnLoadingScreenOpen();

    /// <summary>A bout's scene has loaded, and the screen over it has closed.</summary>
    public void LoadingScreenClosed() => OnLoadingScreenClose();

    /// <summary>The first steps of every start: the menu falls silent and the level's arena starts to load.</summary>
    private void BeginLoadingArena()
    {
        // A developer's switch: the bout is fought with no opponent.
        if (_config.IsDebugUI && World.Input.IsHeld(Key.LeftShift))
            BattleMode = CampaignEventType.CampaignEventTypeDebug;

        var ambient = World.Get<Audio>().Group(MenuAmbientSound);
        ambient.FadeTo(0, MenuAmbientFadeSeconds, ambient.Stop);
        var hasLoadingScreen = CommonUtils.HasLoadingScreen(BattleMode);
        if (hasLoadingScreen)
            World.Get<Audio>().Play("FightButton");

        _arenaScene = RequireLevelDef().ArenaScene;
        LoadScene(_arenaScene, () => OnArenaLoaded(hasLoadingScreen), hasLoadingScreen);
    }

    private void OnArenaLoaded(bool hasLoadingScreen)
    {
        if (!hasLoadingScreen)
            _gui.Close<AppLoadingScreen>();
        _cityGrid?.SetVisible(false, false);
        ToBattle();
        // With no intro to wait for, the first round has begun inside ToBattle, and has shown the controls.
        if (_playerInputScreen is not { Owner.IsActive: true })
        {
            _playerInputScreen = _gui.Show<BattleInputContainerScreen>(GuiScreenType.Background);
            _playerInputScreen.SetSuspend(true);
        }
        _gui.Hide<TutorialLoadingScreen>();
    }

    private void StartContractCounters()
    {
        var contracts = _sharedLogic.Context.ContractsModule.ContractsState;
        if (contracts.Count is < 1 or > MaxCountedContracts)
            return;

        _contractsTriggerPool.Initialize(contracts);
        _contractsTriggerPool.StartWork();
    }

    /// <param name="battleMode">The level's own event type when left out.</param>
    private void StartLesson(string levelId, GameMode mode, CampaignEventType? battleMode = null)
    {
        CurrentLevelId = levelId;
        CurrentGameMode = mode;
        SetBattleMode(battleMode ?? RequireLevelDef().EventType);
        SetUpOpponent();
    }

    /// <summary>A move with no lesson gets the coach's word that there is none yet.</summary>
    private bool TryStartLesson(string levelId, GameMode mode)
    {
        if (string.IsNullOrEmpty(levelId) || !_sharedLogic.Defs.LevelDefsById.ContainsKey(levelId))
        {
            MessageBoxScreen.ShowCoachHit(
                "wip_label",
                "no_tutorial_for_move_available",
                static () => { },
                "MessageBoxEventScreen"
            );
            return false;
        }

        StartLesson(levelId, mode);
        return true;
    }

    private void SetUpOpponent()
    {
        var level = RequireLevelDef();
        _opponent.SetGender(PlayerChar.Man);
        _opponent.ViewModel.Name = AINames.Instance.Localize(level.SportsmanName, _sharedLogic.State.HomeCountry);
        _opponent.SetBehaviourById(level.AiBehaviourPreset);
        UpdateFighterViews();
    }

    private void UpdateFighterViews()
    {
        _opponent.Get<SportsmanCustomizationAI>()?.UpdateView(true);
        _player.Customization?.UpdateView(true);
    }

    /// <exception cref="InvalidOperationException">The design tables have no such level.</exception>
    private CampaignLevelDef RequireLevelDef() =>
        LevelDef ?? throw new InvalidOperationException($"No level \"{_currentLevelId}\" in the design tables");
}
