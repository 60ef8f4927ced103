using S;
using UiData;

namespace Tavrel;

/// <summary>One owned card in full detail, for the equipment carousel and the detail popup; sorts strongest first.</summary>
public sealed class SelectedCardContext : CardContext, IComparable
{
    private const string WrongTypeMessage = "Not valid type of argument.";

    private readonly Property<ItemCardType> _cardTypeProperty = new();
    private readonly BoolProperty _ownCountBarProperty = new();

    public SelectedCardContext(SelectedCardModel model)
        : base(model) => SelectedCardModel = model;

    public SelectedCardModel SelectedCardModel { get; }

    /// <summary>Read by code only; no binding reaches it.</summary>
    public ItemCardType CardType
    {
        get => _cardTypeProperty.GetValue();
        set => _cardTypeProperty.SetValue(value);
    }

    /// <summary>The definition id; not observed.</summary>
    public string? CardId { get; set; }

    /// <summary>The count bar follows the selection; the header does not.</summary>
    public override bool Selected
    {
        get => SelectedProperty.GetValue();
        set
        {
            SelectedProperty.SetValue(value);
            IsShowCardsCountBar = value;
        }
    }

    /// <summary>Hidden until selected, unlike a list card's.</summary>
    public override BoolProperty IsShowCardsCountBarProperty => _ownCountBarProperty;

    /// <summary>Stronger cards first; at equal power the higher rarity number first.</summary>
    /// <exception cref="ArgumentException">The other is not a selected card.</exception>
    public int CompareTo(object? obj)
    {
        if (obj is null)
            return 1;
        if (obj is not SelectedCardContext other)
            throw new ArgumentException(WrongTypeMessage);
        if (CardPower < other.CardPower)
            return 1;
        if (CardPower > other.CardPower)
            return -1;
        return other.CardRarity.CompareTo(CardRarity);
    }
}
