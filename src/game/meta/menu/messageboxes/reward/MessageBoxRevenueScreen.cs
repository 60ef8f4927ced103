using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>Presents a reward: money and points, or something newly opened.</summary>
public sealed class MessageBoxRevenueScreen : MessageBoxScreen
{
    [Authored]
    private string _jingleSound = "";

    public override bool CanBeCancelled => true;

    public static MessageBoxRevenueScreen ShowRevenueMessageBoxScreen(string template) =>
        Open<MessageBoxRevenueScreen>(template);

    /// <summary>Without a reward the box shows only its texts, and nothing of the last one.</summary>
    public void SetRevenue(RevenueDef? revenueDef)
    {
        var viewModel = (MessageBoxRevenueContext)ViewModel;
        var revenue = new RevenueModel(revenueDef ?? new RevenueDef()).ViewModel;
        viewModel.SkipDisabled = revenueDef?.LockerId is "sword" or "cross_helm";
        viewModel.ShowAsReward = revenueDef != null && string.IsNullOrEmpty(revenueDef.LockerId);
        viewModel.IsLocker = revenue.ItemPrize;
        viewModel.Revenue = revenue;
    }

    public void OnAnimEventPlayJingle() => World.Get<Audio>().Play(_jingleSound);

    protected override MessageBoxContext CreateContext() => new MessageBoxRevenueContext(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        IsAutoHide = true;
    }
}
