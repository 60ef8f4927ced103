namespace Tavrel;

/// <summary>A banner that a card raises.</summary>
public sealed class CardBannerModel : CardItemBaseModel;
