using S;

namespace KorvoLib.SharedLogic.Modules;

// A blocker is armed when its level would have opened, and lifted for good when the duel rating reaches it.
public sealed partial class LockerModule
{
    /// <summary>Carries the id of the blocked level.</summary>
    public event Action<string>? EventBlockerActivated;

    /// <summary>Carries the id of the blocker.</summary>
    public event Action<string>? EventBlockerRemoved;

    public IReadOnlyList<BlockerState> BlockersStates => core.State.BlockersStates;

    /// <summary>Empty when no level is blocked.</summary>
    public string LastActivatedBlockerCampaignId =>
        BlockersStates.LastOrDefault(state => state.IsActivated) is { } armed
        && Defs.BlockersById.TryGetValue(armed.BlockerId, out var blocker)
            ? blocker.CampaignId
            : "";

    public BlockerDef? GetBlockerDef(string campaignId) =>
        Defs.Blockers.FirstOrDefault(blocker => blocker.CampaignId == campaignId);

    public BlockerState? GetBlockerState(string blockerId) =>
        BlockersStates.FirstOrDefault(state => state.BlockerId == blockerId);

    /// <summary>A blocker that was never armed gives an empty state, which is not stored.</summary>
    public (BlockerState State, BlockerDef Def) GetBlockerInfo(string campaignId)
    {
        var blocker =
            GetBlockerDef(campaignId) ?? throw new InvalidOperationException($"Level '{campaignId}' has no blocker.");
        return (GetBlockerState(blocker.Id) ?? new BlockerState(), blocker);
    }

    public bool IsBlocked(string campaignId) =>
        !string.IsNullOrEmpty(campaignId) && BlockerStateOfLevel(campaignId) is { IsActivated: true };

    public bool HasNotSettedBlocker(string campaignId) =>
        GetBlockerDef(campaignId) is { } blocker && GetBlockerState(blocker.Id) is null;

    /// <summary>A rating that already suffices opens the level at once, with neither blocker event.</summary>
    public void TryActivateBlocker(string campaignId)
    {
        if (GetBlockerDef(campaignId) is not { } blocker)
            return;

        var holds = !IsRatingEnough(blocker);
        if (!holds)
            UnlockLevel(campaignId);
        core.State.BlockersStates.Add(new BlockerState { BlockerId = blocker.Id, IsActivated = holds });
        if (holds)
            EventBlockerActivated?.Invoke(blocker.CampaignId);
    }

    /// <summary>Lifts the blocker if the rating has reached it. The rating alone counts, not the value.</summary>
    public void IncrementBlockerValue(string campaignId, int value)
    {
        if (!IsBlocked(campaignId) || !IsRatingEnough(GetBlockerInfo(campaignId).Def))
            return;

        RemoveBlocker(campaignId);
        UnlockLevel(campaignId);
    }

    public void UnblockLastBlockedLevel() => IncrementBlockerValue(LastActivatedBlockerCampaignId, 0);

    public void RemoveBlocker(string campaignId)
    {
        if (BlockerStateOfLevel(campaignId) is not { } state)
            return;

        state.IsActivated = false;
        EventBlockerRemoved?.Invoke(state.BlockerId);
    }

    public void UnlockLevel(string campaignId) =>
        Campaign.UnlockLevel(Campaign.RequiredEntry(campaignId), Defs.LevelDefsById[campaignId]);

    private BlockerState? BlockerStateOfLevel(string campaignId) =>
        GetBlockerDef(campaignId) is { } blocker ? GetBlockerState(blocker.Id) : null;

    private bool IsRatingEnough(BlockerDef blocker) => core.Context.LeaguesModule.Rating >= blocker.ValueToUnlock;
}
