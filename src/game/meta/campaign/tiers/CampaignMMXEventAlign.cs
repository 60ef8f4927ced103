namespace Tavrel;

/// <summary>Makes a card's rectangle fill the slot it is placed in.</summary>
public sealed class CampaignMMXEventAlign : Behaviour
{
    protected override void OnStart() => Box.SetOffsets(default, default);
}
