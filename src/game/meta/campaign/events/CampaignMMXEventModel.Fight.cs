using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;
using VX.Core.Engine;

namespace Tavrel;

// The road from the fight button to the bout and back.
public sealed partial class CampaignMMXEventModel
{
    public const string FocusTutorialId = "tutorial_focus";
    public const string BankLocker = "bank_lock";
    public const string InsaneWarningKey = "make_offer_description";
    private const string TopBarScreen = "PlayerStatsScreen";

    /// <summary>The first part of a start: the developer keys, the focus lesson, then the rest of the road.</summary>
    public void StartFight()
    {
        var screen = _screen ?? _gui?.Get<CampaignMMXScreen>();
        screen?.IsLoading = true;
        var tutorial = Logic.Context.TutorialModule;
        if (!tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.CampaignMMXFirstEnter_))
            Execute(
                new CommandSetNewPlayerMetaTutorialStepPassed
                {
                    flag = MetaTutorialNewPlayersFlags.CampaignMMXFirstEnter_,
                }
            );

        if (CheckCheats())
        {
            screen?.IsLoading = false;
            screen?.WarmUpdate(_mediator?.CurrentGameMode ?? GameMode.Campaign);
            screen?.NextEvent();
            return;
        }

        if (
            !tutorial.IsStepPassed(TutorialFlags.FocusTutor)
            && CurrentTier == CampaignTier.CampaignTierA
            && _state.Id == Logic.ConstantSettings.FocusTutorialLevelId
            && _mediator != null
        )
        {
            _mediator.StandarLevelId = _state.Id;
            _mediator.StartFeatureTutorial(FocusTutorialId);
            Debug.Log("Start focus tutorial");
            ViewModel.Loading = true;
            return;
        }

        _stats?.LogStartFight(_state.Data);
        ProcessStartFight();
    }

    /// <summary>The second part: the bout's set-up, the warnings and the story, then one bout or a bracket.</summary>
    public void ProcessStartFight()
    {
        if (_mediator == null)
            return;
        var def = Def;
        _mediator.CurrentLevelId = _state.Id;
        _mediator.CurrentGameMode = GameMode.Campaign;
        _mediator.SetBattleMode(def.EventType);
        var identity = Logic.Context.PlayerIdentity;
        if (_player != null)
            _opponent?.SetGender(_player.GetGender());
        if (_opponent != null && _mediator.CurrentLevel?.Def is { } level)
            _opponent.ViewModel.Name = AINames.Instance.Localize(level.SportsmanName, identity.HomeCountry);

        if (!Logic.Context.LockerModule.IsLocked(BankLocker) && ShouldShowInsaneDifficultyWarning(_state.Id))
        {
            ShowInsaneDifficultyWarning();
            return;
        }

        if (ShowStartOfEventMessages())
            return;

        SetUpOpponent(def);
        _player?.Customization?.UpdateView(true);
        if (!_state.MultiStaged)
        {
            OnPreBattleMessageEventTap();
            return;
        }

        Execute(new CommandResetCampaignStep { Step = def.LadderStep, Tier = def.Tier });
        Execute(new CommandSetEventTypePlayed { EventType = CampaignEventType.CampaignEventTypeMultiStage });
        _fixtureList?.SetNewRandomOpponents();
        if (_opponent != null && _fixtureList?.Context.Elements.GetItem(1) is { } first)
            _opponent.ViewModel.Name = first.Name ?? "";
        if (_gui?.Get(TopBarScreen) is { } topBar)
            _gui.Hide(topBar);
        _gui?.Show<FixtureListScreen>();
    }

    /// <summary>A top-difficulty level warns once a run, and only where the player could buy better gear.</summary>
    public bool ShouldShowInsaneDifficultyWarning(string levelId) =>
        !Def.IgnoreDifficultyWarning
        && ViewModel.Skill == (int)SportsmanRelevantDifficult.CrazyHard
        && !InsaneDifficultyShown(levelId);

    /// <summary>The last step of a single bout's start.</summary>
    public void OnPreBattleMessageEventTap()
    {
        ViewModel.Loading = true;
        if (_mediator == null)
            return;
        _mediator.OnFinishedBattle -= OnFinishedBattle;
        _mediator.OnFinishedBattle += OnFinishedBattle;
        _mediator.StartRoutine(DoStartFight());
    }

    /// <summary>Two frames: the screens let go of the input, then the bout loads.</summary>
    public IEnumerator<Wait> DoStartFight()
    {
        OnEventLoading();
        yield return Wait.Frame;
        _mediator?.StartBattle();
        Execute(new CommandSetEventTypePlayed { CurrentLevel = _state.Id });
        ViewModel.IsFirstTimeOpen = !Logic.Context.Queries.IsEventTypePlayed(Def.EventType);
    }

    /// <summary>Fights the bracket's current stage; the bracket names the opponent.</summary>
    public void StartFightOnStage()
    {
        if (CheckCheats())
        {
            _gui?.Get<CampaignStages>()?.UpdateData();
            return;
        }

        if (_mediator == null)
            return;
        ViewModel.Loading = true;
        _mediator.OnFinishedBattle -= OnFinishedBattle;
        _mediator.OnFinishedBattle += OnFinishedBattle;
        var def = Def;
        _mediator.CurrentLevelId = _state.Id;
        _mediator.CurrentGameMode = GameMode.Campaign;
        _mediator.SetBattleMode(def.EventType);
        if (_player != null)
            _opponent?.SetGender(_player.GetGender());
        SetUpOpponent(def);
        var slot = FixtureBracket.OpponentSlot(_fixtureList?.Context.CurrentStageIndex ?? -1);
        if (_opponent != null && _fixtureList?.Context.Elements.GetItem(slot) is { } entry)
            _opponent.ViewModel.Name = entry.Name ?? "";
        _player?.Customization?.UpdateView(true);
        _mediator.StartRoutine(DoStartFight());
    }

    public void OnFinishedBattle(GameMode mode)
    {
        _mediator?.OnFinishedBattle -= OnFinishedBattle;
        ViewModel.Loading = false;
    }

    private void SetUpOpponent(CampaignLevelDef def)
    {
        if (_opponent == null)
            return;
        _opponent.CurrentSettingsDef = _presets?.GetPresetById(SettingsPresetId);
        _opponent.Get<SportsmanCustomizationAI>()?.UpdateView(true);
    }

    private bool InsaneDifficultyShown(string levelId) => _session?.InsaneDifficultyHashSet.Contains(levelId) ?? false;

    /// <summary>Once a run for each level: its way on starts the road again, which now passes the warning.</summary>
    private void ShowInsaneDifficultyWarning()
    {
        _session?.InsaneDifficultyHashSet.Add(_state.Id);
        _messages?.ShowEquipmentUpgradeWarning(ProcessStartFight, InsaneWarningKey);
    }

    // The last of these messages starts the road again from the screen's card of this level.
    private bool ShowStartOfEventMessages() => _messages?.ShowMessageOnStartBattel(_state.Id) ?? false;

    private void Execute(object command) =>
        (_commandProcessor ?? ContainerHolder.Container.Require<CommandProcessor>()).ExecuteCommand(command);
}
