/*
 * Lets a developer change the running game from the menu: flip settings, step the opponent's mode,
 * start a debug bout or lesson, unlock content and wipe the profile. Toggles write the setting to
 * its owner and mirror it in the view model for the panel to show. The wipe runs in a fixed order:
 * ClearState signs out and, when online, asks the server to reset, and only then does FinishReset
 * delete the local data and quit.
 */
using S;

namespace Tavrel;

// The developer panel's operations. Its buttons exist only under the developer switch.
public sealed partial class MainMenuScreen
{
    private const string UnlockLevelId = "ladder1_group";
    private const string RiposteLessonId = "tutorial_riposte";
    private const int DebugSoftMoney = 100000;
    private const int DebugHardMoney = 99;

    public void ToggleDebugMode() => _viewModel.IsDebugMode = !_viewModel.IsDebugMode;

    public void ToggleDebugUI()
    {
        // The config holds the setting and the view model only copies it. OnEnable copies it
        // again, so the choice holds when the menu comes back.
        _config.IsDebugUI = !_config.IsDebugUI;
        _viewModel.IsDebugUI = _config.IsDebugUI;
    }

    public void ToggleAI()
    {
        var modes = Enum.GetValues<AIMode>();
        // Steps to the next mode and wraps: of three modes, index 2 gives (2 + 1) % 3 = 0. A mode
        // not in the list has index -1 and so also leads to the first.
        _opponent.BrainMode = modes[(Array.IndexOf(modes, _opponent.BrainMode) + 1) % modes.Length];
        _viewModel.AIState = _opponent.BrainMode.ToString();
    }

    public void ToDebugTraining()
    {
        _trainingMediator.SetTrainDebug();
        _mediator.StartTraining();
    }

    /// <summary>Tells the game service that the next achievement of the table is done, in turn, wrapping round.</summary>
    public void AchievementTest()
    {
        var achievements = SharedLogicCore.Defs.Quests.FindAll(quest => quest.QuestClass == QuestClass.Achievement);
        // An empty table would make the remainder below divide by zero.
        if (achievements.Count == 0)
            return;

        // The index only grows, and the remainder brings it into range: with 3 achievements, index
        // 4 picks the second.
        var quest = achievements[_achievementIndex % achievements.Count];
        _achievementIndex++;
        ContainerHolder.Container.Require<AchievementsHolder>().ReportProgress(quest.GooglePlayId, 100);
    }

    public void StartTutorialFightBasics() => _mediator.StartMoveTutorial(RiposteLessonId);

    public void TestCrashFeedback() => throw new InvalidOperationException("Test exception from Morvane");

    public void ToDebugCampaign() => SwitchToScreen<CampaignMMXScreen>(true, SwitchFadeSeconds);

    public void UnlockCities() => _cityGrid.DebugNoMap = true;

    /// <summary>
    /// Sends the same command as UnlockAll, but with unlockAll off, no experience and no bout
    /// result.
    /// </summary>
    public void AddLevel() =>
        _commandProcessor.ExecuteCommand(
            new CommandUnlockAll
            {
                unlockAll = false,
                ingameAmount = DebugSoftMoney,
                realAmount = DebugHardMoney,
                expAmount = 0,
            }
        );

    public void UnlockAll()
    {
        // The command carries a made-up won bout at the level of UnlockLevelId, besides the money
        // and the unlock itself.
        _commandProcessor.ExecuteCommand(
            new CommandUnlockAll
            {
                CommandPvpProcessResults = new CommandPvpProcessResults
                {
                    Result = EloRatingGameResult.GameResultWin,
                    CurrentLevel = UnlockLevelId,
                    PlayerHits = 1,
                    OpponentPoints = 1,
                    OpponentHits = 1,
                    Blocks = 0,
                },
                ingameAmount = DebugSoftMoney,
                realAmount = DebugHardMoney,
                unlockAll = true,
            }
        );
        _viewModel.OnlyPlayAvailable = false;
        // On a local profile the game quits by itself; otherwise it only shows a message about
        // restarting.
        if (_config.UseLocalState)
            World.RequestQuit();
        else
            MessageBoxScreen.ShowError("Restart App", "Restart app");
    }

    /// <summary>Signs out of the social service, wipes this machine's profile, and the server's when it can be reached, then quits.</summary>
    public void ClearState()
    {
        _facebookLogin?.FBLogout();
        if (_networkState.OfflineMode)
        {
            FinishReset();
            return;
        }

        // The local wipe waits for the callback and ignores both of its arguments, so the content
        // of the answer does not change what is deleted.
        _requestQueue.SendRequest(new Request { ResetRequest = new ResetRequest() }, (_, _) => FinishReset());
    }

    private void FinishReset()
    {
        // Otherwise saving on the way out would claim the save again.
        ContainerHolder.Container.Require<CommandProcessorEventHandler>().Dispose();
        World.Preferences.DeleteAll();
        World.Preferences.Save();
        // Both the save and its second path are deleted, and the quit is requested only after
        // that.
        World.Data.Delete(SaveFile.SavePath);
        World.Data.Delete(SaveFile.SavePathBak);
        World.RequestQuit();
    }
}
