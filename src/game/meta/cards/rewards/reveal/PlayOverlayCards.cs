namespace Tavrel;

/// <summary>The incoming copy lands on the main card; the step ends with the copy hidden.</summary>
public sealed class PlayOverlayCards(RewardCardAnimationEntity animationEntity) : RewardCardAction(animationEntity)
{
    private const string UpgradeState = "UpgradeCard";

    public override void Process()
    {
        _started = true;
        PlayAndWait(UpgradeCardObject, UpgradeState, OnComplete);
    }

    public override void Dispose() { }

    protected override void OnComplete()
    {
        UpgradeCardObject?.IsActive = false;
        base.OnComplete();
    }
}
