/*
 * Gathers the unlock events of five modules into one handler. The handler compares the opened
 * locker with the menu buttons in the definitions and adds a notice for each match that asks for
 * one. Without a shared logic context nothing is attached, and Dispose then has nothing to detach.
 */
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Tells of each menu button that an opened locker frees, when the button wants it told.</summary>
public sealed class UnlockNotificationFactory : IDisposable
{
    private readonly TavrelNotificationManager _manager;

    [Dependency]
    private SharedLogicCore? _sharedLogicCore;

    /// <param name="mediator">Not used.</param>
    public UnlockNotificationFactory(TavrelNotificationManager manager, GameBBMediator mediator)
    {
        _manager = manager;
        ContainerHolder.Container.BuildUp(GetType(), this);
        if (_sharedLogicCore?.Context is not { } modules)
            return;

        // Each subscription here needs its counterpart in Dispose, or the module would go on
        // calling this factory afterwards.
        modules.CampaignModule.OnLockerUnlocked += OnLockerUnlocked;
        modules.ItemCardModule.LockerUnlocked += OnLockerUnlocked;
        modules.QuestModule.OnLockerUnlocked += OnLockerUnlocked;
        modules.ClubModule.OnLockerUnlocked += OnLockerUnlocked;
        modules.PlayerIdentity.OnLockerUnlocked += OnLockerUnlocked;
    }

    public void Dispose()
    {
        if (_sharedLogicCore?.Context is not { } modules)
            return;

        modules.CampaignModule.OnLockerUnlocked -= OnLockerUnlocked;
        modules.ItemCardModule.LockerUnlocked -= OnLockerUnlocked;
        modules.QuestModule.OnLockerUnlocked -= OnLockerUnlocked;
        modules.ClubModule.OnLockerUnlocked -= OnLockerUnlocked;
        modules.PlayerIdentity.OnLockerUnlocked -= OnLockerUnlocked;
    }

    private void OnLockerUnlocked(string lockerId)
    {
        // The core can't be null here, since the handler is attached only once the core and its
        // context have been found.
        foreach (var button in _sharedLogicCore!.Defs.MenuButtons)
        {
            // The search goes on after a match, so a locker shared by two such buttons adds two
            // notices.
            if (button.LockerId == lockerId && button.HasNotification)
                _manager.AddNotification(new UnlockMenuNotification(button.Id));
        }
    }
}
