namespace Tavrel;

/// <summary>An effect with a visible part that can be shown and hidden.</summary>
public abstract class BaseVFX : Behaviour
{
    [Authored(Required = true)]
    private SceneObject _root = null!;

    /// <summary>The visible part.</summary>
    protected SceneObject Root => _root;

    public virtual void Show() { }

    public virtual void Hide() { }
}
