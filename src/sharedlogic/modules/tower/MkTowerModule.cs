/*
 * Drives a run from bout to bout. BattleStarted spends a token and marks the bout; ProcessResults
 * then awards points and moves the run on, or resets it. The position in the run is TotalWins
 * alone: the current contest, floor and level id are computed from it, so whatever concerns the
 * contest just fought must happen before that count changes. Apart from LastTowerLevel, all
 * progress lives in the profile.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>The tower: a chain of contests climbed in one run. Points and their rewards outlast a lost run.</summary>
public sealed partial class MkTowerModule(SharedLogicCore core)
{
    private const string FirstAgainPrice = "None";
    private const string AdvertAgainPrice = "Advertisement";

    /// <summary>Raised only the first time that a mode's last contest is won.</summary>
    public event Action<MkTowerMode>? TowerWon;
    public event Action<MkTowerMode>? TowerLost;
    public event Action<TowerResult>? PointsCalculated;
    public event Action? TowerCompleted;
    public event Action? TowerAgainRoundPayed;
    public event Action<TowerStep>? EventStepUnlocked;

    private EnergyModule Energy => core.Context.EnergyModule;

    public void SetMode(MkTowerMode mode) => Tower.ModeActive = mode;

    public void StartTower() => core.State.TowerStarted = true;

    public void CompleteTower()
    {
        core.State.TowerStarted = false;
        TowerCompleted?.Invoke();
    }

    public void UnlockAllModes()
    {
        foreach (var state in TowerStates)
            state.UnlockedMode = true;
    }

    public void StartContest(DateTime time)
    {
        Run.ChallengeStarted = true;
        Run.TotalWins = 0;
    }

    public void BattleStarted(DateTime time)
    {
        // The spend may fail, and a bout marked as entered without a result costs the run.
        Energy.Spend(time, 1);
        Run.BattleStarted = true;
        // TowerAgainRoundStart finds its price by this value, so each bout that starts puts the
        // chain back to its first link.
        core.State.LastTowerAgainPrice = FirstAgainPrice;
    }

    /// <summary>A bout that was entered and never finished counts as lost here.</summary>
    public void EnteredMkTower()
    {
        if (Run.BattleStarted)
            TowerReset();
    }

    public void ProcessResults(
        EloRatingGameResult roundResult,
        bool flawlessVictory,
        int attacksCounter,
        int blocksCounter,
        DateTime time
    )
    {
        // A draw ends the run just as a loss does.
        if (roundResult is EloRatingGameResult.GameResultDraw or EloRatingGameResult.GameResultLoose)
        {
            TowerReset();
            return;
        }

        // Points are read from the contest at TotalWins, so they are awarded before PassContest
        // raises it.
        AwardPoints(roundResult);
        PassContest();
        // TotalWins already includes this win: in a mode of 12 contests, winning the one at index
        // 11 makes it 12 and ends the climb.
        if (TotalWins >= ContestsOf(MkModeActive).Count())
            FinishTower(time);
        Run.BattleStarted = false;
    }

    /// <summary>Pays the package of a step that the points have reached, once.</summary>
    public void GiveTowerStepRevenue(string stepId)
    {
        // An unknown id, a step not yet reached and a step already paid all end here quietly. Only
        // the active mode's steps are searched.
        if (FindStep(stepId) is not { IsPassed: true, IsRevenueGetted: false } step)
            return;

        var package = core.Defs.CardPackageById[core.Defs.TowerStepDefsById[stepId].DropId];
        step.IsRevenueGetted = true;
        core.Context.CardDropModule.GetCardFromDrop(package.SetId, package.Id, null);
    }

    /// <summary>Pays for another try at a lost contest, and moves on to the next price.</summary>
    public void TowerAgainRoundStart()
    {
        var link =
            core.Defs.TowerAgainRoundPriceDefs.FirstOrDefault(row => row.Current == LastTowerAgainStep)
            ?? throw new InvalidOperationException($"No tower price follows '{LastTowerAgainStep}'.");
        // When the next link is the advert, no money is checked or taken; only the chain moves on.
        if (link.Next != AdvertAgainPrice)
        {
            // Too little money leaves the link as it was and raises nothing, so
            // TowerAgainRoundPayed is the sign of success.
            if (core.Context.MoneyModule.Real < link.Price)
                return;

            core.Context.MoneyModule.SpendReal(link.Price);
        }

        core.State.LastTowerAgainPrice = link.Next;
        TowerAgainRoundPayed?.Invoke();
    }

    private void AwardPoints(EloRatingGameResult roundResult)
    {
        var result = MkTowerUtils.CalculateTotalPoints(new TowerResult(), roundResult, core);
        // Handlers run before the points are added: with 40 points and a contest worth 10, they
        // still read 40 from MkPoints, while the step check below reads 50.
        PointsCalculated?.Invoke(result);
        Run.MkPoints += result.TotalPoints;
        CheckForStepsPassed();
    }

    private void CheckForStepsPassed()
    {
        foreach (var row in core.Defs.TowerSteps.Where(row => row.TowerMode == MkModeActive))
        {
            // Reaching the border exactly is enough. Steps already passed are skipped, so each is
            // announced once, and one award may unlock several.
            if (MkPoints < row.RightBorder || FindStep(row.Id) is not { IsPassed: false } step)
                continue;

            step.IsPassed = true;
            EventStepUnlocked?.Invoke(step);
        }
    }

    private void PassContest()
    {
        Run.PassedEvents.Add(CurrentLevelId);
        // Read before the count rises: with 4 contests to a floor, the win at index 3 leaves 0
        // here while TowerLevel becomes 1.
        LastTowerLevel = TowerLevel;
        core.Context.CardDropModule.GetCardFromDrop(
            core.Defs.LevelDefsById[CurrentLevelId].FirstWinCardDrop,
            null,
            null
        );
        Run.TotalWins++;
        // A win gives back the token that BattleStarted spent, up to the maximum.
        Energy.AddEnergy(1);
    }

    private void FinishTower(DateTime time)
    {
        // The flag outlasts the run, so later climbs of this mode neither raise TowerWon nor
        // unlock anything.
        if (!Run.TowerCompleted)
            TowerWonFirstTime();
        Run.TowerCompleted = true;
        // Takes back the token that PassContest has just returned, so the last contest does cost
        // one.
        Energy.Spend(time, 1);
        ContestFinished();
    }

    private void TowerWonFirstTime()
    {
        // TotalWins still equals the number of contests here, so a handler that asks for the
        // current contest gets an exception.
        TowerWon?.Invoke(MkModeActive);
        UnlockNextMode(MkModeActive);
    }

    private void UnlockNextMode(MkTowerMode mode)
    {
        // Modes unlock in the order of their enumeration values; after the last one, the sum is
        // undefined and nothing opens.
        var next = mode + 1;
        if (!Enum.IsDefined(next) || GetModeState(next) is not { UnlockedMode: false } state)
            return;

        state.UnlockedMode = true;
        core.Log($"{next} mode unlocked!!!");
    }

    private void TowerReset()
    {
        // Raised before the run is cleared, so handlers can still read how far the player got.
        TowerLost?.Invoke(MkModeActive);
        Run.BattleStarted = false;
        ContestFinished();
    }

    private void ContestFinished()
    {
        // Must come before TotalWins returns to 0, or the floor reached would be lost.
        LastTowerLevel = TowerLevel;
        Run.ChallengeStarted = false;
        Run.TotalWins = 0;
        Run.PassedEvents.Clear();
    }

    private TowerStep? FindStep(string stepId) => Run.Steps.Find(step => step.StepId == stepId);
}
