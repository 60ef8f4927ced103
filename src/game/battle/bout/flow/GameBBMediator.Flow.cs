using KorvoLib.Replay;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The work done on entering each state of the bout flow, and the round's road through it.</summary>
public sealed partial class GameBBMediator
{
    private const float FinishWaitSeconds = 1;
    private const float FinishWaitAfterTimeoutSeconds = 2;

    // The replay also covers this second after the winning touch.
    private const float ReplayDelaySeconds = 1;
    private const string FirstRunCountry = "zov";

    /// <summary>The first state of the flow has no work of its own: it moves on at the first tick.</summary>
    public void Initialize() { }

    /// <summary>Opens the main menu; a first run goes straight into the basics lesson, with the default cards and a default name.</summary>
    public void ShowMainMenu()
    {
        _cityGrid?.SetVisible(false, false);
        if (_sharedLogic.Context.TutorialModule.IsStepPassed(TutorialFlags.FirstFight))
        {
            _gui.Close<AppLoadingScreen>();
            _gui.Show<MainMenuScreen>();
            return;
        }

        _gui.Get<TutorialLoadingScreen>()?.SetLoading();
        _gui.Hide<PlayerStatsScreen>();
        BasePlayerInitialize();
        StartTutorialFightBasics();
    }

    public void EnteredMenu()
    {
        var audio = World.Get<Audio>();
        audio.Play(MenuAmbientSound);
        audio.Group(MenuAmbientSound).FadeTo(1, 1);
    }

    public void PrepareForBattle()
    {
        InitRoundLogic();
        _roundLogic!.PrepareForBattle();
        _gui.Get<HUDScreen>()?.Init(_roundLogic, this);
        _gui.Show<IntroScreen>(KorvoLib.UI.GuiScreenType.InBattleScreen).SetTouchStatus(true, skipsIntro: true);
        OnBattlePrepare();
        PlayIntro();
    }

    /// <summary>The intro has ended or was skipped.</summary>
    public void OnIntroEnd()
    {
        // The same overlay follows the world map's flight, where a click goes on.
        if (_gui.Get<IntroScreen>() is { } intro)
        {
            intro.SetTouchStatus(intro.IsTouchAvailable, skipsIntro: false);
            _gui.Close(intro.Owner);
        }
        _gui.Show<HUDScreen>(KorvoLib.UI.GuiScreenType.Background).Init(_roundLogic!, this);
        BattlePrepared();
        FrameCount = 0;
    }

    public void StartRound()
    {
        OnRoundPrepare();
        _player.OnPositionSetted += OnPlayerPositionSetted;
        _roundLogic!.OnRoundPrepared += OnRoundPrepared;
        PrepareRound();
        IsRoundEnded = false;
    }

    public void Fight()
    {
        _player.RoundStarted();
        _opponent.RoundStarted();
    }

    public void RoundEnd()
    {
        var round = _roundLogic!;
        round.StopRound();
        _fsm.Fsm.IsMaxPoints = IsMaxPoints;
        if (!IsMaxPoints)
        {
            StartRoutine(AwaitFinishRound());
            return;
        }

        var replay = ContainerHolder.Container.Resolve<ReplayManager>();
        if (
            replay != null
            && round.ReplayAvailable
            && round.GetResultCode() == EloRatingGameResult.GameResultWin
            && round.RemainTime >= 0
        )
        {
            replay.DelayedReplay(ReplayDelaySeconds);
            replay.OnReplayEnd += OnReplayEnd;
            round.StopGame();
        }
        else
        {
            StartRoutine(AwaitFinishRound());
        }

        _gui.Hide<HUDScreen>();
    }

    private void OnReplayEnd()
    {
        if (ContainerHolder.Container.Resolve<ReplayManager>() is { } replay)
            replay.OnReplayEnd -= OnReplayEnd;
        FinishRound();
        if (_roundLogic is { } round && !round.IsTutorial())
        {
            _opponent.ResetPosition();
            _player.ResetPosition();
        }
    }

    /// <summary>A pre-round story message was closed: the first round may be prepared.</summary>
    public void OnFirstRoundMessageSkipped() => _roundLogic?.PrepareForNewRound();

    public void ShowRoundResultScreen() => StartRoutine(AwaitFinishRound());

    /// <summary>Coming back from the background pauses a fight, except against another player.</summary>
    public void OnApplicationPause(bool pauseStatus)
    {
        if (!pauseStatus)
            PauseFight();
    }

    /// <summary>Pauses the fight in progress, unless it is already paused or is fought against another player.</summary>
    public void PauseFight()
    {
        if (IsInFight && GamePause is { IsPaused: false } pause && !IsInPVPFight)
            GamePauseScreen.TogglePause(
                _gui,
                pause,
                BattleMode,
                _playerInputScreen?.InputScreen?.IsExitEnabled ?? true
            );
    }

    /// <summary>Writes the default cards and the first-run registration, until the first fight has been passed.</summary>
    private void BasePlayerInitialize()
    {
        foreach (var card in _sharedLogic.Defs.ItemCards.Where(card => card.IsDefault))
        {
            _commandProcessor.ExecuteCommand(
                new CommandEquipCardWithoutOwning
                {
                    itemCardState = new ItemCardState { Id = card.Id, Quantity = 1 },
                }
            );
        }

        _commandProcessor.ExecuteCommand(
            new CommandRegistration { Name = _localization.Get("default_player_name"), Country = FirstRunCountry }
        );
    }

    /// <exception cref="ArgumentOutOfRangeException">The battle mode has no round logic.</exception>
    private void InitRoundLogic()
    {
        if (BattleMode == CampaignEventType.CampaignEventTypeTutorialIntro && _roundLogic != null)
        {
            _roundLogic.OnRoundFinished += OnRoundFinished;
            return;
        }

        _roundLogic = BattleMode switch
        {
            CampaignEventType.CampaignEventTypeRegular
            or CampaignEventType.CampaignEventTypeCup
            or CampaignEventType.CampaignEventTypeTryCustomization => new StandardRound(BattleMode),
            CampaignEventType.CampaignEventTypeSabre => new SabreRound(BattleMode),
            CampaignEventType.CampaignEventTypeOneTouch => new OneTouchRound(BattleMode),
            CampaignEventType.CampaignEventTypeNonStop => new NonStopRound(BattleMode),
            CampaignEventType.CampaignEventTypeInfiniteHits => new InfiniteHitsRound(BattleMode),
            CampaignEventType.CampaignEventTypeSlideTap => new SlideTapRound(BattleMode),
            CampaignEventType.CampaignEventTypeDebug => new DebugNoOpponentRound(BattleMode),
            CampaignEventType.CampaignEventTypeTutorialFirstBattle => new FirstBattleRound(BattleMode),
            CampaignEventType.CampaignEventTypeDuel => new DuelRound(BattleMode),
            _ when TutorialLessons.Create(BattleMode) is { } lesson => lesson,
            _ => throw new ArgumentOutOfRangeException(nameof(BattleMode), BattleMode, "No round logic for the mode"),
        };
        _roundLogic.OnRoundFinished += OnRoundFinished;
    }

    private void OnRoundPrepared()
    {
        BattleEventsLog.Message("Round started");
        _roundLogic!.OnRoundPrepared -= OnRoundPrepared;
        OnRoundStarted();
        RoundPrepared();
        _roundLogic?.StartRound();
    }

    private void OnRoundFinished()
    {
        OnRoundFinish();
        _playerInputScreen?.SetSuspend(true);
        IsRoundEnded = true;
    }

    private void OnPlayerPositionSetted()
    {
        _player.OnPositionSetted -= OnPlayerPositionSetted;
        ShowControls();
    }

    private void ShowControls()
    {
        // A container kept from an earlier bout is hidden, and was suspended when that bout's last round ended.
        if (_playerInputScreen is not { Owner.IsActive: true })
            _playerInputScreen = _gui.Show<BattleInputContainerScreen>(KorvoLib.UI.GuiScreenType.Background);
        _playerInputScreen.SetSuspend(false);
    }

    private IEnumerator<Wait> AwaitFinishRound()
    {
        yield return Wait.Seconds(
            _roundLogic is { IsEndedByTimeout: true } ? FinishWaitAfterTimeoutSeconds : FinishWaitSeconds
        );
        FinishRound();
    }

    private void FinishRound()
    {
        BattleEventsLog.Dump();
        _roundLogic?.EndRound();
        EndOfRound();
    }
}
