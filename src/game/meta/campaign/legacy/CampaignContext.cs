/*
 * Holds the level rows and won count that CampaignScreen fills in BuildList, keeping the count in
 * a property object that the plain accessor reads and writes.
 */
using UiData;

namespace Tavrel;

/// <summary>What the plain list of campaign levels shows.</summary>
public sealed class CampaignContext(CampaignScreen? model) : Context, IModelReference<CampaignScreen>
{
    public IntProperty CompletedLevelsProperty { get; } = new();

    public int CompletedLevels
    {
        get => CompletedLevelsProperty.GetValue();
        set => CompletedLevelsProperty.SetValue(value);
    }

    public Collection<CampaignLevelContext> Levels { get; } = new();

    public CampaignScreen? Model { get; } = model;
}
