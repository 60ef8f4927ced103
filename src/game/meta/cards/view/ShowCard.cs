namespace Tavrel;

/// <summary>Turns the main card of a reward over.</summary>
public sealed class ShowCard(RewardCardAnimationEntity animationEntity) : RewardCardAction(animationEntity)
{
    private const string ShowState = "ShowCard";

    public override void Process()
    {
        _started = true;
        PlayAndWait(MainCardObject, ShowState, OnComplete);
    }

    public override void Dispose() { }
}
