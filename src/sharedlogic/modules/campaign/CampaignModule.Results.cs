/*
 * Applies a finished bout to the career through ProcessResults. After the post-battle event, a
 * duel goes to the duel module and a tower bout ends with the tower module, while lessons and
 * career bouts go on to the skill points and, on a win, to passing the level. Several steps read
 * the entry's state or win counter, so their order matters: revenue is paid while a career level
 * is still Opened, PassLevel then marks it, and only after that are the following levels opened
 * and the cards chosen.
 */
using S;

namespace KorvoLib.SharedLogic.Modules;

// Where a finished bout goes, and what a win pays.
public sealed partial class CampaignModule
{
    private const MetaTutorialNewPlayersFlags FreePackage = MetaTutorialNewPlayersFlags.PackageFreeAvailiable_;

    private static readonly string[] FreePackageMessages = ["tutorial_old_players_2_1", "tutorial_old_players_3"];

    private TutorialModule Tutorial => core.Context.TutorialModule;

    public void ProcessResults(CommandPvpProcessResults cmd, DateTime timestamp)
    {
        var level = Defs.LevelDefsById[cmd.CurrentLevel];
        var won = cmd.Result == EloRatingGameResult.GameResultWin;
        EventPostBattleMessage?.Invoke(cmd.Result);
        if (level.IsPvp)
        {
            core.Context.DuelModule.ProcessResult(cmd, timestamp);
            return;
        }

        if (!level.IsTutorial)
            CountBout(level, won);
        // Must come before PassLevel: once the entry is Passed, a career level pays no revenue and
        // starts no ticket offer.
        if (won)
            TryGiveRevenue(level, timestamp);
        TryGiveTutorialPackage(cmd.Result, level);
        if (level.IsTower)
        {
            var flawless = BattelResultsUtils.IsFlawlessVictory(cmd.OpponentPoints, cmd.OpponentHits);
            core.Context.MkTowerModule.ProcessResults(cmd.Result, flawless, cmd.PlayerPoints, cmd.Blocks, timestamp);
            return;
        }

        ProcessPvePlayerSkill(level, cmd);
        if (!won)
            return;

        PassLevel(level, timestamp);
        TryPassBracket(level, timestamp);
    }

    private void CountBout(CampaignLevelDef level, bool won)
    {
        var statistics = core.Context.PlayerStatisticsModule;
        statistics.RegisterGame(won, level.CampaignSection);
        var weapon =
            core.Context.ItemCardModule.GetEquippedCardDefByType(ItemCardType.Weapon)
            ?? throw new InvalidOperationException("No weapon is equipped.");
        statistics.BattleFinishedByStatistics(weapon.ItemId);
    }

    // Career levels pay on their first win only; lessons and tower levels pay every time.
    private void TryGiveRevenue(CampaignLevelDef level, DateTime timestamp)
    {
        // A level without a stored entry pays nothing, whatever its kind.
        if (FindEntry(level.Id) is not { } entry || (level.IsCampaign && entry.EventState != EventState.Opened))
            return;

        GiveProperty(RevenueUtils.GetRevenueDefById(core, level.RevenueId).PropertyId);
        AnnounceLockers(level);
        if (level.IsCampaign)
            OnEventCompleted?.Invoke(timestamp);
        TryTicketActivate(level, timestamp);
    }

    private void GiveProperty(string propertyId)
    {
        if (string.IsNullOrEmpty(propertyId))
            return;

        core.Context.PropertyModule.SetPropertyAsOwned(propertyId);
        OnPropertyOwned?.Invoke(propertyId);
    }

    private void AnnounceLockers(CampaignLevelDef level)
    {
        foreach (var locker in Defs.LockerDefs)
        {
            if (locker.MissionId == level.Id && Lockers.IsLocked(locker.Id))
                OnLockerUnlocked?.Invoke(locker.Id);
        }
    }

    private void PassLevel(CampaignLevelDef level, DateTime timestamp)
    {
        MarkLevelPassed(level.Id, out var pastState);
        // A replay finds the entry already Passed: it still raises the counter and draws cards,
        // but opens nothing.
        if (pastState == EventState.Opened)
            UnlockWhatFollows(level, timestamp);
        TryGivePackageForLoose(level.GiveTutorialPackageForLoose);
        GiveCardsReward(level);
    }

    // A bracket's head is never fought: it is won with the last stage.
    private void TryPassBracket(CampaignLevelDef stage, DateTime timestamp)
    {
        if (stage.Stage <= 0 || !stage.IsLastStage(Defs))
            return;
        if (LevelsOfStep(stage.Tier, stage.LadderStep).FirstOrDefault(IsBracketHead) is not { } head)
            return;

        // The head needs the same order as a fought level, since a career head that is already
        // Passed pays no revenue. When the last stage is won again later, such a head therefore
        // gives only the cards of a repeat win.
        TryGiveRevenue(head, timestamp);
        PassLevel(head, timestamp);
    }

    private void GiveCardsReward(CampaignLevelDef level)
    {
        if (FindEntry(level.Id) is not { } entry)
            return;

        // PassLevel has already raised the counter, so 1 means that this very win was the first;
        // the next win finds 2 and draws from OtherWinCardDrop. ResetCampaignStep leaves the
        // counter alone, so a stage won again after a reset counts as a repeat.
        var firstWin = entry.PassedCounter == 1;
        core.Context.CardDropModule.GetCardFromDrop(firstWin ? level.FirstWinCardDrop : level.OtherWinCardDrop);
        if (firstWin)
            OnFirstTimeLevelPassed?.Invoke(entry.CurrenLevel, level.Tier);
    }

    private void TryGiveTutorialPackage(EloRatingGameResult result, CampaignLevelDef level)
    {
        // A draw earns the package just as a defeat does.
        var failed = result is EloRatingGameResult.GameResultDraw or EloRatingGameResult.GameResultLoose;
        if (failed && level.IsCampaign && level.GiveTutorialPackageForLoose)
            Tutorial.SetMetaTutorialStepPassed(FreePackage);
    }

    // A win withdraws the consolation package, and lets the coach offer it again after the next defeat.
    private void TryGivePackageForLoose(bool isGiveTutorialPackage)
    {
        if (!isGiveTutorialPackage || !Tutorial.IsMetaTutorialStepPassed(FreePackage))
            return;

        Tutorial.SetMetaTutorialStepUnPassed(FreePackage);
        foreach (var message in FreePackageMessages)
            SetMessageEventUnreceived(message);
    }
}
