using KorvoLib.Localization;
using KorvoLib.NotificationSystem;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>A notice shown in a box: the kind prepares the texts, and the notice is done when the player dismisses the box.</summary>
public abstract class TavrelNotificationBase : INotificationBase
{
    private const string RewardTemplate = "RewardSplashScreen";

    [Dependency]
    protected DefinitionsComponent DefinitionsComponent = null!;

    [Dependency]
    protected Gui _gui = null!;

    [Dependency]
    protected LocalizationData LocalizationData = null!;

    [Dependency]
    protected GameBBMediator GameBBMediator = null!;

    protected SceneObject? _msgWindow;
    protected string? _caption;
    protected string? _description;
    protected string? _buttonA;
    protected string? _buttonB;
    protected string? _revenueId;

    protected TavrelNotificationBase() => ContainerHolder.Container.BuildUp(GetType(), this);

    public virtual void Execute(Action onExecuted)
    {
        SetData();
        var box = CreateMessageBoxScreen();
        _msgWindow = box.Owner;
        SetupMessageBoxScreen(box, onExecuted);
    }

    public abstract object? Serialize();

    /// <summary>
    /// Answers whether the locker opens at the same level as the menu button's own locker, which is above 0.
    /// </summary>
    public bool IsUnlockedWithMenu(string lockerId, string menuId)
    {
        var defs = DefinitionsComponent.Defs;
        if (!defs.LockerDefsById.TryGetValue(lockerId, out var locker))
            return false;
        if (defs.MenuButtons.Find(button => button.Id == menuId) is not { } menu)
            return false;

        return defs.LockerDefsById.TryGetValue(menu.LockerId, out var menuLocker)
            && menuLocker.Level > 0
            && menuLocker.Level == locker.Level;
    }

    protected virtual MessageBoxScreen CreateMessageBoxScreen() => MessageBoxScreen.Show(RewardTemplate);

    /// <summary>The buttons and, on a box that may be cancelled, a press anywhere, each end the notice.</summary>
    protected virtual void SetupMessageBoxScreen(MessageBoxScreen msgBox, Action onExecuted)
    {
        Action? press = msgBox.CanBeCancelled ? () => Finish(onExecuted) : null;
        msgBox.Setup(
            _caption,
            _description,
            null,
            null,
            () => Finish(OnButtonA, onExecuted),
            () => Finish(OnButtonB, onExecuted),
            press
        );
    }

    protected abstract void SetData();

    protected virtual void OnButtonA() { }

    protected virtual void OnButtonB() { }

    /// <summary>Shows a reward on the box, when the box is a reward box.</summary>
    protected void ShowRevenue(MessageBoxScreen msgBox, KorvoLib.SharedLogic.Defs.RevenueDef? revenue)
    {
        if (msgBox is MessageBoxRevenueScreen rewardBox)
            rewardBox.SetRevenue(revenue);
    }

    protected KorvoLib.SharedLogic.Defs.RevenueDef? FindRevenue(string? revenueId) =>
        DefinitionsComponent.Defs.Revenues.Find(revenue => revenue.Id == revenueId);

    // A coach's slow motion must not outlast the box.
    private static void Finish(Action onExecuted) => Finish(null, onExecuted);

    private static void Finish(Action? button, Action onExecuted)
    {
        TimeSwitcher.SetTimescale(TimeType.Game, 1);
        button?.Invoke();
        onExecuted();
    }
}
