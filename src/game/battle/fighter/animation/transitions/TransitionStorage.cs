using Tavrel.Engine;

namespace KorvoLib.AnimationTransitionStorage;

/// <summary>The fighters' blend times between particular animator states; pairs that it lacks use a default.</summary>
public sealed class TransitionStorage : IAsset, IPrepared
{
    /// <summary>Where the table lives below the content folder.</summary>
    public const string ResourcePath = "fencer/transitions";

    public List<TransitionGroup> Transitions = [];

    /// <summary>From a source state's name hash to the blend time of each target name.</summary>
    public Dictionary<int, Dictionary<string, float>> TransitionsDictionary { get; } = [];

    // A later group for the same source replaces an earlier one; a later entry for the same target wins.
    public void Prepare(Source source, ContentStore content)
    {
        TransitionsDictionary.Clear();
        foreach (var group in Transitions)
        {
            var targets = new Dictionary<string, float>();
            TransitionsDictionary[group.From] = targets;
            foreach (var transition in group.Transitions)
                targets[transition.To] = transition.Time;
        }
    }

    public bool TryGetTime(int from, string to, out float time)
    {
        time = 0;
        return TransitionsDictionary.TryGetValue(from, out var targets) && targets.TryGetValue(to, out time);
    }
}
