namespace Tavrel;

/// <summary>A piece of clothing that a card puts on.</summary>
public sealed class CardPartModel : CardItemBaseModel;
