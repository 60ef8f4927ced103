using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>The look of a piece of equipment.</summary>
public class CustomizationDef : CustomizationItem
{
    public PlayerChar Gender;
    public string Texture = "";
    public string RevenueId = "";
    public float RevenueBonus;
    public float RevenueSetBonus;
    public bool Default;
    public bool IsForSale;
}
