using S;

namespace Tavrel;

/// <summary>The end of a bout: its result, the result command, a restart and what follows a lesson.</summary>
public sealed partial class GameBBMediator
{
    private const float RestartFadeSeconds = 0.5f;

    /// <summary>A lesson ends here; any other bout waits for its result screen to send the result.</summary>
    public void BattleResult()
    {
        var round = _roundLogic!;
        if (round.IsTutorial())
        {
            round.BattleFinished();
            OnBattleResult();
            CleanUpAndExitFromBattle();
            if (BattleMode == CampaignEventType.CampaignEventTypeTutorialFocus)
                _stats.LogFinishFeatureTutorial();
            return;
        }

        var result = round.GetResultCode();
        round.BattleFinished();
        _gui.ClearSemiBattleScreenIfExists();
        // The fencers strike their pose on the result, and the winner's shot follows that pose.
        OnBattleResult();
        PlayOutro(result == EloRatingGameResult.GameResultWin);
        _stats.LogFightTimer(false);
        LogBattleInfo(true, result);
        _stats.LogFightResult(BattleStatisticsContainer);
    }

    /// <summary>Counts the end-of-bout contract conditions, then applies the result; contracts reach the logic first.</summary>
    public void SendEndFightCommand(CommandPvpProcessResults cmd)
    {
        new EndFightContracts(_contractsTriggerPool, _sharedLogic, _player, _roundLogic).Count(cmd);
        _contractsTriggerPool.StopWork();
        _commandProcessor.ExecuteCommand(cmd);
    }

    public void CleanUpAndExitFromBattle()
    {
        ExitBattle();
        _gui.ClearSemiBattleScreenIfExists();
    }

    public void FinishBattle() => CleanUpAndExitFromBattle();

    /// <summary>The finished bout is being cleared away for the same bout again, not left.</summary>
    public bool IsRestarting { get; private set; }

    /// <summary>Fades out, then plays the level again from its preparation; always true.</summary>
    public bool RestartLevel()
    {
        // An uncovering still under way, as after the replay, ends first: the cover then comes down from a clear view.
        if (_fadeEffect.IsFadeOutActive)
            _fadeEffect.OnFadeComplete += CoverForRestart;
        else
            CoverForRestart();
        if (IsPve && _currentLevelState != null)
            _stats.LogStartFight(_currentLevelState);
        _stats.LogStartFight(CurrentGameMode, RequireLevelDef());
        return true;
    }

    public void SetFirstBattleTutorialDone()
    {
        OnFirstBattleTutorialDone();
        _commandProcessor.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        // Shown once, so that going back from the campaign leads to it.
        _gui.Show<MainMenuScreen>();
        _gui.Hide<MainMenuScreen>();
        _gui.Show<CampaignMMXScreen>();
    }

    private void CoverForRestart()
    {
        _fadeEffect.OnFadeComplete -= CoverForRestart;
        _fadeEffect.OnFadeComplete += DoRestartLevel;
        _fadeEffect.FadeIn(RestartFadeSeconds);
    }

    private void DoRestartLevel()
    {
        _fadeEffect.OnFadeComplete -= DoRestartLevel;
        _fadeEffect.FadeOut(RestartFadeSeconds);
        StopOutro();
        IsRestarting = true;
        CleanUp();
        IsRestarting = false;
        RestartBattle();
        _playerInputScreen?.InputScreen?.UpdateInput();
    }
}
