using S;

namespace Tavrel;

/// <summary>The end of a bout: its result, the result command, a restart and what follows a lesson.</summary>
public sealed partial class GameBBMediator
{
    public void BattleResult() => throw new NotImplementedException();

    /// <summary>Counts the end-of-bout contract conditions, then applies the result.</summary>
    public void SendEndFightCommand(CommandPvpProcessResults cmd) => throw new NotImplementedException();

    public void CleanUpAndExitFromBattle() => throw new NotImplementedException();

    public void FinishBattle() => CleanUpAndExitFromBattle();

    public void PostBattleMessage(EloRatingGameResult result) => throw new NotImplementedException();

    public void ProcessPostBattleMessages(EloRatingGameResult result) => throw new NotImplementedException();

    /// <summary>Always true.</summary>
    public bool RestartLevel() => throw new NotImplementedException();

    public void SetFirstBattleTutorialDone() => throw new NotImplementedException();

    private void DoRestartLevel() => throw new NotImplementedException();

    private IEnumerator<Wait> StartStandartBattle() => throw new NotImplementedException();
}
