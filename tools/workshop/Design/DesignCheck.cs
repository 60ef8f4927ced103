using Tavrel.SharedLogic;
using Tavrel.Workshop.Checks;

namespace Tavrel.Workshop.Design;

/// <summary>Holds the design tables to what the rules and the screens expect of them, and then plays them.</summary>
internal sealed class DesignCheck : ICheck
{
    public string Name => "design tables";

    public IEnumerable<string> FindFaults() => Inspect(ShippedDesign.ReadText).Select(fault => $"content/{fault}");

    public static IReadOnlyList<DesignFault> Inspect(Func<string, string?> readText)
    {
        var design = DesignLoader.Read(readText);
        DesignRules[] rules =
        [
            new FixedIdRules(design),
            new LinkRules(design),
            new TextRules(design),
            new CareerRules(design),
            new FightingRules(design),
            new CardRules(design),
            new SideModeRules(design),
            new QuestRules(design),
        ];
        foreach (var family in rules)
            family.Check();

        // Play would only trip over a fault that is already reported, and say less about it.
        if (design.Report.Faults.Count == 0)
            new PlayRules(design).Check();

        return design.Report.Faults;
    }
}
