using UiData;

namespace Tavrel;

/// <summary>The player's three balances, for every money display to bind to.</summary>
public sealed class MoneyContext : Context
{
    public IntProperty IngameProperty { get; } = new();

    public IntProperty RealProperty { get; } = new();

    public IntProperty TowerMoneyProperty { get; } = new();

    /// <summary>Soft money.</summary>
    public int Ingame
    {
        get => IngameProperty.GetValue();
        set => IngameProperty.SetValue(value);
    }

    /// <summary>Hard money.</summary>
    public int Real
    {
        get => RealProperty.GetValue();
        set => RealProperty.SetValue(value);
    }

    /// <summary>Tower tokens.</summary>
    public int TowerMoney
    {
        get => TowerMoneyProperty.GetValue();
        set => TowerMoneyProperty.SetValue(value);
    }
}
