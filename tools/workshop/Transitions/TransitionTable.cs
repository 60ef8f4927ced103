using System.Globalization;
using System.Text;
using Tavrel.Engine;

namespace Tavrel.Workshop.Transitions;

/// <summary>
/// Writes the fighters' blend times: out of every state of a bout into every action and the back jump, a short blend
/// of fixed seconds. The default blend would swallow the start of a riposte and of the travel.
/// </summary>
internal static class TransitionTable
{
    public const string GraphPath = "fencer/animator";
    public const string TablePath = "content/fencer/transitions.yaml";

    private const float BlendSeconds = 0.08f;

    /// <summary>Every action of the animator that a bout plays.</summary>
    public static readonly string[] BoutActions =
    [
        "Jab",
        "Feint",
        "CounterTemp",
        "Lunge",
        "Doublet",
        "Beat",
        "Parry",
        "Remise",
        "Volt",
        "CounterAttack",
        "SideStep",
    ];

    private static readonly string[] Actions = [.. BoutActions, "JumpBack"];

    /// <summary>Every state that a fencer can be in while the bout is fought, and so start an attack from.</summary>
    public static readonly string[] FightStates = ["Idle", "SabreIdle", "MoveForward", "MoveBackward", .. Actions];

    private static readonly string[] Sources =
    [
        .. FightStates,
        "ShortWinLeft1",
        "ShortWinLeft2",
        "ShortWinLeft3",
        "ShortWinRight1",
        "ShortWinRight2",
        "ShortLooseLeft1",
        "ShortLooseLeft2",
        "ShortLooseRight1",
        "ShortLooseRight2",
    ];

    /// <summary>The table's text for the graph, or none when there is no graph.</summary>
    public static string? Generate(ContentStore content)
    {
        if (content.Load<AnimatorGraph>(GraphPath) is not { } graph)
            return null;

        var targets = Actions.Where(graph.States.ContainsKey).ToList();
        var text = new StringBuilder()
            .AppendLine(
                "# Made by ./workshop transitions from the fencer's animator: run it again after changing a clip."
            )
            .AppendLine("asset: TransitionStorage")
            .AppendLine("transitions:");
        foreach (var source in Sources.Where(graph.States.ContainsKey))
        {
            var share = Format(BlendSeconds / LengthOf(graph.States[source]));
            text.AppendLine(CultureInfo.InvariantCulture, $"  - fromName: {source}")
                .AppendLine(CultureInfo.InvariantCulture, $"    from: {StateInfo.HashOf(source)}")
                .AppendLine("    transitions:");
            foreach (var target in targets)
                text.AppendLine(CultureInfo.InvariantCulture, $"      - {{to: {target}, time: {share}}}");
        }

        return text.ToString();
    }

    // A blend's clips keep in step, so its first clip gives its length; a state with no clip lasts a second.
    private static float LengthOf(AnimatorState state) =>
        state.Clip?.Length ?? state.Blend.OrderBy(stop => stop.Key).Select(stop => stop.Value.Length).FirstOrDefault(1);

    private static string Format(float value) => value.ToString("0.#####", CultureInfo.InvariantCulture);
}
