using S;

namespace Tavrel;

// Starting the next tower bout.
public sealed partial class LeaderboardScreen
{
    public const string TokenSpent = "Spent";

    private bool _fightPending;

    /// <summary>The fight button: one token, and after a short pause the next contest of the active mode.</summary>
    public void ProceedMkTowerContest()
    {
        var now = _sharedTime!.GetNowDateTime(false);
        if (Energy.Amount(now) <= 0)
        {
            OnEnergyClick();
            return;
        }

        if (SceneLoader.IsLoading)
            return;

        SceneLoader.ActiveLoaders.Add(this);
        _fightPending = true;
        StartRoutine(StartFightAfterDelay());
    }

    private IEnumerator<Wait> StartFightAfterDelay()
    {
        yield return Wait.Seconds(StartFightDelay);
        _gui?.Hide<PlayerStatsScreen>();
        _gui?.Hide(Owner);
        _stats?.LogTowerToken(TokenSpent);
        _stats?.LogTowerFightStart(
            TavrelStatExtension.GetTowerLevel(Tower.MkModeActive, Tower.TotalWins, Tower.ContestsInTowerLevel)
        );
        _commands?.ExecuteCommand(new CommandMkBattleStarted());
        CancelFightStart();
        Mediator?.StartMkBattle();
    }

    // Leaving during the pause ends the pause's routine: the screen must not hold the loads back after it.
    private void CancelFightStart()
    {
        if (!_fightPending)
            return;

        _fightPending = false;
        SceneLoader.ActiveLoaders.Remove(this);
    }
}
