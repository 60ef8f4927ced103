using Tavrel.Engine;
using Tavrel.Workshop.Checks;

namespace Tavrel.Workshop.Screens;

/// <summary>Looks for all that the templates name, which is silently missed at run time, and for text that does not fit.</summary>
internal sealed class ScreenCheck : ICheck
{
    public string Name => "bindings, names and labels";

    public IEnumerable<string> FindFaults()
    {
        using var world = Repository.OpenWorld();
        return Inspect(world).Select(Repository.Describe);
    }

    /// <summary>What does not load at all is left to the check of the assets.</summary>
    public static IReadOnlyList<ContentFault> Inspect(World world)
    {
        var faults = new FaultList();
        var texts = new TextTable(world.Content.Files);
        foreach (var screen in DormantScreen.AllOf(new ContentSurvey(world.Content)))
        {
            new PathRules(screen, faults).Check();
            new ViewRules(screen, faults).Check();
            new NameRules(screen, texts, faults).Check();
            new LabelRules(screen, texts, faults).Check();
        }
        return faults.All;
    }
}
