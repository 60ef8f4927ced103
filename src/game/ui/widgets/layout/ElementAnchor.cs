namespace Tavrel;

/// <summary>Keeps a box just right of another, or in its place while that is hidden.</summary>
public sealed class ElementAnchor : Behaviour
{
    [Authored(Required = true)]
    private Box _target = null!;

    /// <summary>Its own box, when left out.</summary>
    [Authored]
    private Box? _self;

    [Authored]
    private float _offset;

    protected override void OnUpdate()
    {
        var moved = _self ?? Box;
        var width = _target.Owner.IsActiveInScene ? _target.Size.X : 0;
        moved.AnchoredPosition = moved.AnchoredPosition with { X = _target.AnchoredPosition.X + width + _offset };
    }
}
