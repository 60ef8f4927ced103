/*
 * Keeps only a revenue id, which the base class's flow turns into a reward on the box just before
 * the buttons are wired.
 */
using S;

namespace Tavrel;

/// <summary>Money has come in: the reward box shows how much.</summary>
public sealed class MoneyReceivedNotification : TavrelNotificationBase
{
    public MoneyReceivedNotification(string revenueId) => _revenueId = revenueId;

    public override object Serialize() =>
        new NotificationContainer
        {
            CommandMoneyReceiveNotification = new CommandMoneyReceiveNotification { revenueId = _revenueId },
        };

    /// <summary>
    /// Needs no texts: caption and description stay null.
    /// </summary>
    protected override void SetData() { }

    protected override void SetupMessageBoxScreen(MessageBoxScreen msgBox, Action onExecuted)
    {
        // An unknown id gives null, which is passed on to the reward box as it is.
        ShowRevenue(msgBox, FindRevenue(_revenueId));
        base.SetupMessageBoxScreen(msgBox, onExecuted);
    }
}
