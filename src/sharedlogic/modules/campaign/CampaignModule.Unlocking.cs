/*
 * Opens levels after an Opened level is won, and locks a bracket's stages for a new attempt.
 * UnlockWhatFollows splits the path: a boss opens the next tier and an event that waited for it,
 * while another level opens the next entry in line. It runs after the won entry is marked Passed,
 * which NextLevelState relies on. A level whose blocker was never armed goes through
 * HoldBehindBlocker instead.
 */
using S;

namespace KorvoLib.SharedLogic.Modules;

// What opens after a first win, and what closes when a bracket starts.
public sealed partial class CampaignModule
{
    private const string FirstLevelId = "test1";

    /// <summary>Locks the stages of a bracket for a fresh attempt. Its head stays as it is.</summary>
    public void ResetCampaignStep(CommandResetCampaignStep cmd)
    {
        // Stages that the profile lacks are stored by this too. Only the state is reset; the win
        // counter stays.
        foreach (var level in LevelsOfStep(cmd.Tier, cmd.Step).Where(level => !IsBracketHead(level)))
            AddLevel(EntryOrDefault(level), level.Id == FirstLevelId ? EventState.Opened : EventState.Locked);
    }

    private static bool IsBracketHead(CampaignLevelDef level) => level is { LadderStep: > 0, Stage: 0 };

    private IEnumerable<CampaignLevelDef> LevelsOfStep(CampaignTier tier, int step) =>
        Defs.LevelDefs.Where(level => level.Tier == tier && level.LadderStep == step);

    private void UnlockWhatFollows(CampaignLevelDef won, DateTime timestamp)
    {
        if (won.CampaignSection == CampaignSection.CampaignSectionLadder)
            CompleteTier(won, timestamp);
        else
            TryUnlockNextEvent(won);
    }

    private void TryUnlockNextEvent(CampaignLevelDef won)
    {
        // A level just won for the first time has counter 1, so it can be the furthest one: if its
        // number is 7, the entry numbered 8 is next. Without such an entry nothing opens.
        if (NextLevelState is not { } next)
            return;

        if (Lockers.HasNotSettedBlocker(next.Id))
            HoldBehindBlocker(next);
        else
            UnlockLevel(next, won);
    }

    private void HoldBehindBlocker(CampaignLevelState entry)
    {
        // Storing the lock must come first. If the rating already suffices, TryActivateBlocker
        // needs a stored entry and opens it at once, which a later lock would undo.
        AddLevel(entry, EventState.Locked);
        IsNewEventUnlocked = true;
        Lockers.TryActivateBlocker(entry.Id);
    }

    private void CompleteTier(CampaignLevelDef boss, DateTime timestamp)
    {
        TryUnlockNextTierEvents(boss);
        TryUnlockBlockedLevel(boss);
        NewCityUnlocked?.Invoke(boss.Tier, timestamp);
        if (LastVisibleTier.Tier != boss.Tier)
            State.IsUnlockTierSequenceActive = true;
        TryUnlockShopSlot(TiersUtils.GetTierNumber(boss.Tier));
    }

    private void TryUnlockNextTierEvents(CampaignLevelDef boss)
    {
        var highestTier = Defs.LevelTiers.Where(tier => !tier.Hidden).Select(tier => tier.Tier).DefaultIfEmpty().Max();
        if (boss.Tier == highestTier)
            return;

        var nextTier = boss.Tier + 1;
        var ids = Defs
            .LevelDefs.Where(level => level.Tier == nextTier && level.IsCampaign)
            .Select(level => level.Id)
            .ToHashSet();
        if (GetLevelStates(level => ids.Contains(level.Id), addDefault: true) is not [var first, .. var rest])
            throw new InvalidOperationException($"{nextTier} has no levels.");

        if (Lockers.HasNotSettedBlocker(first.Id))
            HoldBehindBlocker(first);
        else
            AddLevel(first, EventState.Opened);
        IsNewEventUnlocked = true;
        // Stored although locked, because NextLevelState searches only the saved entries.
        foreach (var level in rest)
            AddLevel(level, EventState.Locked);
    }

    // An event that waited for this boss takes the place of a random unlocked event of its own tier.
    private void TryUnlockBlockedLevel(CampaignLevelDef boss)
    {
        if (Defs.LevelDefs.FirstOrDefault(level => level.BlockerId == boss.Id) is not { } waiting)
            return;
        if (!waiting.IsEvent)
            throw new InvalidOperationException("BlockerId supported only for events");

        // Passed levels are candidates too, so one already won can be displaced.
        var candidates = State.Levels.FindAll(level =>
            level.EventState != EventState.Locked && Defs.LevelDefsById[level.Id].Tier == waiting.Tier
        );
        var displaced = candidates[core.Context.Random.RandomInt(0, candidates.Count)];
        // Read before the displaced entry moves to the end of the list, which changes its index.
        var position = IndexOfEntry(displaced.Id);
        displaced.EventState = EventState.Locked;
        // The count is taken before the entry is removed: with 10 entries, index 9 is the end of
        // the 9 that remain.
        SaveLevelState(displaced, State.Levels.Count - 1);

        var entry = EntryOrDefault(waiting);
        entry.EventState = EventState.Opened;
        entry.OldId = displaced.Id;
        IsNewEventUnlocked = true;
        SaveLevelState(entry, position);
    }

    private void TryUnlockShopSlot(int completedTier)
    {
        if (Defs.CardShopSlots.Any(slot => slot.RequiredTier == completedTier))
            State.IsNewCardsInShop = true;
    }
}
