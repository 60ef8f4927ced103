/*
 * Stages one subject: it empties the spawned fixture screen's list, refills it with entrants,
 * plays two rounds and then sets the stage shown. The order matters, since each step works on the
 * slots that the one before left.
 */
using Tavrel.Engine;
using Tavrel.Samples;

namespace Tavrel.Workshop.Shots;

/// <summary>A knockout bracket after its semi-finals, with the player in the final, over an empty world.</summary>
internal sealed class BracketSubjects : ISubjects
{
    private static readonly (string Name, string Flag)[] Entrants =
    [
        ("Marchand", "fra"),
        ("Giulia Ferraro", "ita"),
        ("Chiara Bellini", "ita"),
        ("Sofia Marino", "ita"),
        ("Francesca Conti-Lombardi", "ita"),
        ("Elena Rossi", "ita"),
        ("Alessia Greco", "ita"),
        ("Martina Russo", "ita"),
    ];

    public IEnumerable<Subject> FindIn(ContentStore content)
    {
        yield return new Subject("bracket-final", Stage);
    }

    private static void Stage(World world)
    {
        var canvas = InterfaceStage.Open(world).MainCanvas.Owner;
        var screen = world.Content.Require<Template>("Screens/FixtureListScreen").Spawn(canvas);
        var bracket = screen.Require<FixtureListScreen>().ViewModel!;
        var slots = bracket.Elements;
        slots.Clear();
        foreach (var (name, flag) in Entrants)
            slots.Add(new FixtureListElementContext { Name = name, Flag = flag });
        // Blank slots hold the places of the later rounds, and slot 13 is read below, so the
        // filling comes before the rounds.
        while (slots.Count < FixtureListDataContainer.SlotCount)
            slots.Add(new FixtureListElementContext { Name = "" });
        slots.Items[0].IsPlayer = slots.Items[0].IsReal = slots.Items[1].IsPlayer = true;
        // Both rounds draw from this one, in order.
        var dice = new Dice(3);
        FixtureBracket.Advance(slots.Items, 1, dice);
        FixtureBracket.Advance(slots.Items, 2, dice);
        bracket.CurrentStageIndex = 2;
        // Eight entrants and four semi-finalists take slots 0 to 11, so 12 and 13 hold the
        // finalists.
        bracket.CurrentStage = new CampaignMMXEventContext(null) { DisplayName = slots.Items[13].Name };
    }
}
