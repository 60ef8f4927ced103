namespace Tavrel;

/// <summary>What an animator state says of itself when it is entered or left: a tag and which animation it is.</summary>
public sealed class AnimationStateInfo
{
    public string Tag = "";

    public S.AnimationId Id;

    public override string ToString() => $"{Id} \"{Tag}\"";
}
