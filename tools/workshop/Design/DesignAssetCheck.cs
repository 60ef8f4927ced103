using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Checks;

namespace Tavrel.Workshop.Design;

/// <summary>Holds the design tables' pictures, scenes and looks to the content that the game ships with.</summary>
internal sealed class DesignAssetCheck : ICheck
{
    public string Name => "design pictures, scenes and looks";

    public IEnumerable<string> FindFaults() =>
        Inspect(ShippedDesign.ReadText, Game.OpenContent()).Select(fault => $"content/{fault}");

    /// <summary>The tables' own faults are the other check's to report; this one looks only at what the rows name.</summary>
    public static IReadOnlyList<DesignFault> Inspect(Func<string, string?> readText, ContentStore content)
    {
        var design = DesignLoader.Read(readText, withTexts: false);
        var known = design.Report.Faults.Count;
        new AssetRules(design, content).Check();
        return [.. design.Report.Faults.Skip(known)];
    }
}
