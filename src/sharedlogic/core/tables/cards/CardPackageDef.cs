using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>A package of cards that is sold or won.</summary>
public sealed class CardPackageDef
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public string Description = "";
    public string Image = "";

    /// <summary>The id of the <see cref="CardDropDef"/> inside.</summary>
    public string SetId = "";

    public int Price;
    public MoneyType MoneyType;
    public bool IsVisible;
}
