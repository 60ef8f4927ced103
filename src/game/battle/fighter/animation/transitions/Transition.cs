namespace KorvoLib.AnimationTransitionStorage;

/// <summary>How long the blend into one animator state takes, as a fraction of the length of the state being left.</summary>
public sealed class Transition
{
    public string To = "";

    public float Time;
}
