using UiData;

namespace Tavrel;

/// <summary>The packets of the plain money shop.</summary>
public sealed class MoneyShopContext(MoneyShopScreen screen) : Context, IModelReference<MoneyShopScreen>
{
    public Collection<CardMoneyContext> SoftMoney { get; } = new();

    public MoneyShopScreen Model => screen;
}
