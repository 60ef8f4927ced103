namespace KorvoLib.AnimationTransitionStorage;

/// <summary>The blend times out of one animator state.</summary>
public sealed class TransitionGroup
{
    /// <summary>For readers of the file only.</summary>
    public string FromName = "";

    /// <summary>The source state's name hash, as the animator reports it.</summary>
    public int From;

    public List<Transition> Transitions = [];
}
