/*
 * Run checks two conditions and, if both hold, sends the unlock through the command processor;
 * once the locker is open, a further run sends nothing.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Opens the equipment for a player who has passed the first ladder, if it is still shut.</summary>
public sealed class LockerService : IService
{
    /// <summary>
    /// Passed to IsEventPassed as an event id, not compared as a number.
    /// </summary>
    public const string CustomizationLockerLevel = "ladder1_group";
    private const string CustomizationLocker = "customizationlocker";

    private SharedLogicCore? _sharedLogicCore;
    private CommandProcessor? _commandProcessor;

    public void Run()
    {
        // Both are required from the container on each run, so they must be registered before it.
        _sharedLogicCore = ContainerHolder.Container.Require<SharedLogicCore>();
        _commandProcessor = ContainerHolder.Container.Require<CommandProcessor>();
        var modules = _sharedLogicCore.Context;
        if (
            modules.LockerModule.IsLocked(CustomizationLocker)
            && modules.CampaignModule.IsEventPassed(CustomizationLockerLevel)
        )
            _commandProcessor.ExecuteCommand(new CommandUnlockLocker { LockerId = CustomizationLocker });
    }
}
