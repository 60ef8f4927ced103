using KorvoLib.SharedLogic.Modules;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Gives the screens the two numbers of a campaign level held back by the duel rating: the rating now, and the
/// rating that lifts the hold.
/// </summary>
public sealed class BlockerManager : InitableBehaviour, IDeinitable
{
    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    public LockerModule LockerModule => Logic.Context.LockerModule;

    public string NextLevelId => Logic.Context.CampaignModule.NextLevelState?.Id ?? "";

    /// <summary>The level held by the last blocker armed; empty when none is.</summary>
    public string LastBlockerCampaignId => LockerModule.LastActivatedBlockerCampaignId;

    public int CurrentBlockerValue => Logic.Context.LeaguesModule.Rating;

    /// <summary>The rating that lifts the last armed blocker; 0 while no blocker is armed.</summary>
    public int TargetBlockerValue =>
        LastBlockerCampaignId is { Length: > 0 } id && LockerModule.GetBlockerDef(id) is { } blocker
            ? blocker.ValueToUnlock
            : 0;

    private SharedLogicCore Logic => _sharedLogic ??= ContainerHolder.Container.Require<SharedLogicCore>();

    /// <summary>Asks the rules to test the hold on that level again; the value itself plays no part.</summary>
    public void IncrementBlockerValue(string campaignId, int value) =>
        (_commandProcessor ?? ContainerHolder.Container.Require<CommandProcessor>()).ExecuteCommand(
            new CommandIncrementBlockerValue { CampaignId = campaignId, Value = value }
        );

    public void OnDeinit() { }

    protected override void SafeStart() => ContainerHolder.Container.BuildUp(this);
}
