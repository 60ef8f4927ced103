using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>A button of the main menu has opened: the reward box shows its icon and what it is for.</summary>
public sealed class UnlockMenuNotification(string menuId) : TavrelNotificationBase
{
    private const string GoThereLabel = "unlock_go_there";
    private const string DuelsMenu = "Pvp";
    private const string ClubMenu = "Club";

    private MenuButtonDef? _menu;

    public string MenuId { get; } = menuId;

    public override void Execute(Action onExecuted)
    {
        base.Execute(onExecuted);
        if (_msgWindow?.Get<MessageBoxRevenueScreen>() is { } box && _menu != null)
        {
            box.SetRevenue(
                new RevenueDef
                {
                    Icon = _menu.Icon,
                    Description = _description ?? "",
                    LockerId = _menu.LockerId,
                }
            );
        }
    }

    public override object Serialize() =>
        new NotificationContainer
        {
            CommandMenuUnlockNotification = new CommandMenuUnlockNotification { menuId = MenuId },
        };

    /// <summary>The duels and the club can be gone to from their notice; a press anywhere only ends it.</summary>
    protected override void SetupMessageBoxScreen(MessageBoxScreen msgBox, Action onExecuted)
    {
        base.SetupMessageBoxScreen(msgBox, onExecuted);
        if (MenuId is DuelsMenu or ClubMenu)
            msgBox.ViewModel.ButtonB = LocalizationData.Get(GoThereLabel);
    }

    protected override void OnButtonB()
    {
        if (MenuId == DuelsMenu)
            LeaguesScreenViewModel.Show();
        else if (MenuId == ClubMenu)
            ClubScreen.Show();
    }

    /// <exception cref="KeyNotFoundException">No menu button has the id.</exception>
    protected override void SetData()
    {
        _menu =
            DefinitionsComponent.Defs.MenuButtons.Find(button => button.Id == MenuId)
            ?? throw new KeyNotFoundException(MenuId);
        _caption = _menu.Id + "_shortcut";
        _description = _menu.Description;
    }
}
