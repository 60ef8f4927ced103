namespace Tavrel;

/// <summary>A colour that a card gives.</summary>
public sealed class CardColorModel : CardItemBaseModel;
