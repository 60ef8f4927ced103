namespace Tavrel;

/// <summary>One piece of a card set: hidden when the set has none for its slot, bright when the player wears it.</summary>
public sealed class SetSlot : Behaviour
{
    [Authored]
    private List<Graphic> _graphics = [];

    [Authored]
    private Colour _disableColor = new(0.4f, 0.4f, 0.4f, 1);

    [Authored]
    private Colour _activeColor = Colour.White;

    public void SetState(bool isActive, bool isEquipped)
    {
        Owner.IsActive = isActive;
        if (!isActive)
            return;

        foreach (var graphic in _graphics)
            graphic.Colour = isEquipped ? _activeColor : _disableColor;
    }
}
