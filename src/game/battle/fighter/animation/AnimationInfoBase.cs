namespace Tavrel;

/// <summary>What can be read from one clip, in a form that kinds of animation describe for themselves.</summary>
public abstract class AnimationInfoBase
{
    public Clip? Clip { get; set; }

    public string ClipName => Clip?.Name ?? "";

    public abstract override string ToString();

    public virtual void ApplyClip(Clip clip) => Clip = clip;

    /// <summary>Kept for the animation browser, which asks each clip to describe itself; it writes nothing.</summary>
    public void Print(string animationStateName) { }
}
