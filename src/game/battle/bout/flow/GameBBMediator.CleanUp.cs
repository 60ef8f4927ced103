using KorvoLib.Replay;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>Leaving a bout: the round logic goes, the arena is unloaded and both fighters are told.</summary>
public sealed partial class GameBBMediator
{
    private const string ArenaTag = "Arena";
    private const float ReturnFadeSeconds = 1;
    private const float ReturnFadeIdleSeconds = 0.25f;

    public void CleanUpBattle() => DoCleanUpBattle();

    /// <summary>Disposes of the round logic and ends the bout for both fighters.</summary>
    public EloRatingGameResult CleanUp()
    {
        _gui.Hide<PlayerStatsScreen>();
        var result = _roundLogic?.GetResultCode() ?? EloRatingGameResult.GameResultNone;
        if (_roundLogic != null)
        {
            _roundLogic.OnRoundFinished -= OnRoundFinished;
            _roundLogic.Dispose();
            _roundLogic = null;
        }

        BattleStatisticsContainer.ResetActionCounter();
        _player.BattleEnd();
        _opponent.BattleEnd();
        OnBattleEnd();
        return result;
    }

    public void ProcessPostBattleArenaCleanup(EloRatingGameResult result)
    {
        StopOutro();
        World.Scenes.FindByTag(ArenaTag)?.Destroy();
        if (_arenaScene != null)
            World.Scenes.Unload(_arenaScene);
        _arenaScene = null;
        OnBattleCleanedUp();
        OnReturnFromBattle();
        OnFinishedBattle(CurrentGameMode);
        _player.CleanUpAfterBattle();
        _opponent.CleanUpAfterBattle();
        _fadeEffect.FadeOut(ReturnFadeSeconds, ReturnFadeIdleSeconds);
        _swipeInput?.Reset();
        // A lesson that stood before a level leads into it when won, and back to the campaign otherwise.
        if (CurrentGameMode != GameMode.FeatureTutorial)
            return;

        if (result == EloRatingGameResult.GameResultWin)
            StartRoutine(StartStandartBattle());
        else
            _gui.Show<CampaignMMXScreen>();
    }

    private void DoCleanUpBattle()
    {
        if (_roundLogic != null)
            _roundLogic.OnRoundPrepared -= OnRoundPrepared;
        // A bout left while its winning touch waits to be replayed replays nothing, and finishes no round later.
        if (ContainerHolder.Container.Resolve<ReplayManager>() is { } replay)
        {
            replay.OnReplayEnd -= OnReplayEnd;
            replay.StopReplay();
        }

        OnPrepareToCleanUpBattle();
        var result = CleanUp();
        var endType = EndFightType.Finish;
        if (GamePause is { IsPaused: true } pause)
        {
            // A bout may end while paused, as when its last moments run on: the pause goes with it.
            pause.TogglePause();
            _gui.Hide<GamePauseScreen>();
            LogBattleInfo(false, result);
            endType = EndFightType.ExitButton;
        }

        _stats.LogEndFight(endType == EndFightType.Finish, endType, result);
        _player.OnPositionSetted -= OnPlayerPositionSetted;
        _gui.Hide<BattleInputContainerScreen>();
        _gui.Hide<HUDScreen>();
        // The winner's shot may be left while it has the arena darkened.
        _gui.Hide<FadeNonUIScreen>();
        _gui.Hide<StartBattleScreen>();
        _gui.Hide<StartRoundScreen>();
        ProcessPostBattleArenaCleanup(result);
        ShowNextScreen(result);
    }

    /// <summary>Where each kind of bout leads back to.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The game mode is none of the known ones.</exception>
    private void ShowNextScreen(EloRatingGameResult result)
    {
        switch (CurrentGameMode)
        {
            case GameMode.Campaign
                when result == EloRatingGameResult.GameResultWin
                    && CurrentLevel is { MultiStaged: true, IsLastStage: false }:
                _gui.Show<FixtureListScreen>();
                break;
            case GameMode.Campaign when _gui.Get<CardRewardScreen>() is { TransitionEquipment: true }:
                // The reward screen is leading on to the equipment screen, which shows itself.
                break;
            case GameMode.Campaign:
                _gui.Show<CampaignMMXScreen>();
                break;
            case GameMode.Duel:
                _gui.Show<MainMenuScreen>();
                break;
            case GameMode.BasicTutorial when !_tutorialIntro:
                _gui.Show<RegistrationScreen>();
                break;
            case GameMode.BasicTutorial:
                // After the intro lesson the lesson screen waits for the next load.
                _gui.Show<TutorialLoadingScreen>().SetLoading();
                _tutorialIntro = false;
                break;
            case GameMode.LearnAction when isCustomizationLearn:
                _gui.Show<CustomizationScreen>();
                isCustomizationLearn = false;
                break;
            case GameMode.LearnAction or GameMode.FeatureTutorial:
                break;
            case GameMode.MkTower:
                _gui.Show<LeaderboardScreen>();
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(CurrentGameMode),
                    CurrentGameMode,
                    "No screen to return to"
                );
        }
    }
}
