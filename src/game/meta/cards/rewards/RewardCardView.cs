using Tavrel.UI;

namespace Tavrel;

/// <summary>The two faces of a reward card item: the main card and the incoming copy that lands on it.</summary>
public sealed class RewardCardView : Behaviour
{
    [Authored]
    private SceneObject? _mainCardContainer;

    [Authored]
    private SceneObject? _upgradeCardContainer;

    public Box? MainCard => _mainCardContainer?.Get<Box>();

    public Box? UpgradeCard => _upgradeCardContainer?.Get<Box>();

    public SingleCardRewardView? MainCardView { get; private set; }

    public SingleCardRewardView? UpgradeCardView { get; private set; }

    /// <summary>Makes the faces if they are not there yet and puts the main one below the incoming copy.</summary>
    public void Initialize()
    {
        var main = _mainCardContainer?.Get<UICardBinding>();
        var upgrade = _upgradeCardContainer?.Get<UICardBinding>();
        main?.Init();
        upgrade?.Init();
        if (Owner.Get<FitOnScaledSize>() is { } fit && main?.CardRoot?.Get<Box>() is { } mainBox)
            fit.TargetRect = mainBox;
        MainCardView = main?.CardParent.GetBelow<SingleCardRewardView>(includeInactive: true);
        UpgradeCardView = upgrade?.CardParent.GetBelow<SingleCardRewardView>(includeInactive: true);
        MainCardView?.UpdateSortingOrderOffset(-MainCardView.MaxSortingOrder);
    }
}
