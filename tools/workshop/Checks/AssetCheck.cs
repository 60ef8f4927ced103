namespace Tavrel.Workshop.Checks;

/// <summary>Loads every template and asset with the real loader, and builds a copy of each template.</summary>
internal sealed class AssetCheck : ICheck
{
    public string Name => "templates and assets";

    public IEnumerable<string> FindFaults()
    {
        using var world = Repository.OpenWorld();
        return new ContentSurvey(world.Content).Faults.Select(Repository.Describe);
    }
}
