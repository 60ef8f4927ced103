namespace Tavrel;

/// <summary>Lets a fencer about to be touched dodge with a side step, by a chance that grows with its focus.</summary>
public sealed class DefeatHitMinigameDetector : BaseMinigameDetector
{
    public DefeatHitMinigameDetector(SceneObject owner) => throw new NotImplementedException();
}
