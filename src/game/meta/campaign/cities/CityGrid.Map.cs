using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;

namespace Tavrel;

// The world map over the city: when it may come up, the flight to a newly opened tier, and hiding it under dialogs.
public sealed partial class CityGrid
{
    /// <summary>The menu is up, and nothing but the campaign screen covers the cities.</summary>
    public bool IsMapCanBeShown => !DebugNoMap && _mediator is { IsInMenu: true };

    private bool IsMapShown => false;

    /// <summary>Shows the map over the tier in view, when it may be shown.</summary>
    public bool TryUpdateMap() => throw new NotImplementedException();

    /// <summary>Shows the map for a tier beyond the current one, or while a flight to a new tier is due.</summary>
    public bool UpdateMap(CampaignTierDef def) => throw new NotImplementedException();

    private void ArrangeMap(CampaignTierDef def, CityView city, bool mapWanted, bool mapCloses) { }

    private void CloseMap() { }

    private void SuspendMap() { }

    private void CheckMapUnderDialogs() { }

    private void FindCampaignScreen() { }
}
