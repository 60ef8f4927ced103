namespace Tavrel;

/// <summary>A weapon that a card puts in hand.</summary>
public sealed class CardWeaponModel : CardItemBaseModel;
