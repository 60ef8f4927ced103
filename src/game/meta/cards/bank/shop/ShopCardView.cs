namespace Tavrel;

/// <summary>The view of one card shop slot, whose card stands in its main container.</summary>
public sealed class ShopCardView : Behaviour
{
    [Authored(Required = true)]
    private SceneObject _mainCardContainer = null!;

    /// <summary>The rectangle of the slot's card.</summary>
    public Box Card => _mainCardContainer.Box;
}
