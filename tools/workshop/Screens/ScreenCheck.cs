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
        var survey = new ContentSurvey(world.Content);
        var textGroups = survey
            .Templates.SelectMany(each => each.Copy.Components)
            .Select(each => each.Component)
            .OfType<TextFitManager>()
            .SelectMany(manager => manager.TextGroupName)
            .ToHashSet();
        foreach (var screen in DormantScreen.AllOf(survey))
        {
            new PathRules(screen, faults).Check();
            new ViewRules(screen, faults).Check();
            new NameRules(screen, texts, textGroups, faults).Check();
            new LabelRules(screen, texts, faults).Check();
        }
        return faults.All;
    }
}
