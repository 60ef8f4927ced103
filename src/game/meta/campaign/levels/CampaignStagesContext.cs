/*
 * Carries the event cards and a loading flag to the stage panel, the flag kept in a property
 * object that the plain accessor reads and writes.
 */
using UiData;

namespace Tavrel;

/// <summary>What the stage panel of a bracket event shows.</summary>
public sealed class CampaignStagesContext(CampaignStages? model) : Context, IModelReference<CampaignStages>
{
    public Collection<CampaignMMXEventContext> Events { get; } = new();

    public BoolProperty LoadingProperty { get; } = new();

    public bool Loading
    {
        get => LoadingProperty.GetValue();
        set => LoadingProperty.SetValue(value);
    }

    public CampaignStages? Model { get; } = model;
}
