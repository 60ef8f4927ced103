namespace Tavrel;

/// <summary>Lets a fencer's attack break the opponent's block, by the attack against the protection.</summary>
public sealed class OpponentBlockMinigameDetector : BaseMinigameDetector
{
    public OpponentBlockMinigameDetector(SceneObject owner) => throw new NotImplementedException();
}
