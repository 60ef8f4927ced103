namespace Tavrel;

/// <summary>Pairs a city's background id with the template of its 3D city.</summary>
public sealed class CampaignMMXCityToTemplate
{
    public string BackgroundId { get; set; } = "";

    public Template? Template { get; set; }
}
