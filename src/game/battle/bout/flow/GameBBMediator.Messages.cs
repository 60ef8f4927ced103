using S;

namespace Tavrel;

// The campaign's story around a bout: before its first round and after its result.
public sealed partial class GameBBMediator
{
    private const float StandardBattleDelaySeconds = 0.1f;

    private CampaignMessagesManager? Messages => ContainerHolder.Container.Resolve<CampaignMessagesManager>();

    /// <summary>A bout's result has been applied: its story is told first, when it has one.</summary>
    public void PostBattleMessage(EloRatingGameResult result)
    {
        if (Messages?.ShowAfterBattelMessages(_currentLevelId, result) == true)
            return;

        ProcessPostBattleMessages(result);
    }

    /// <summary>The story after a bout has been told, or there was none. A won lesson leads into the level it stood before.</summary>
    public void ProcessPostBattleMessages(EloRatingGameResult result)
    {
        if (CurrentGameMode != GameMode.FeatureTutorial)
            return;

        if (result == EloRatingGameResult.GameResultWin)
            StartRoutine(StartStandartBattle());
        else
            _gui.Show<CampaignMMXScreen>(KorvoLib.UI.GuiScreenType.Screen);
    }

    private IEnumerator<Wait> StartStandartBattle()
    {
        if (string.IsNullOrEmpty(StandarLevelId))
        {
            _gui.Show<CampaignMMXScreen>(KorvoLib.UI.GuiScreenType.Screen);
            yield break;
        }

        yield return Wait.Seconds(StandardBattleDelaySeconds);
        var state = _sharedLogic.Context.CampaignModule.GetLevelState(StandarLevelId);
        StandarLevelId = "";
        if (state != null)
            new CampaignMMXEventModel(new CampaignLevelState(state), [], new CampaignMMXTier(null)).StartFight();
    }

    /// <summary>The first round waits for the level's story before it, which never goes through the queue.</summary>
    private void PrepareRound()
    {
        if (_roundLogic!.RoundIdx != 0 || Messages?.ShowPreRoundMessages(_currentLevelId) != true)
            _roundLogic.PrepareForNewRound();
    }

    private void ListenForResults() => _sharedLogic.Context.CampaignModule.EventPostBattleMessage += PostBattleMessage;

    private void StopListeningForResults()
    {
        if (_sharedLogic?.Context is { } modules)
            modules.CampaignModule.EventPostBattleMessage -= PostBattleMessage;
    }
}
