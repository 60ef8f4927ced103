using UiData;

namespace Tavrel;

/// <summary>The packages on sale, in the table's order.</summary>
public sealed class PackageShopContext(PackageShopScreen screen) : Context, IModelReference<PackageShopScreen>
{
    public Collection<PackageContext> Packages { get; } = new();

    public PackageShopScreen Model => screen;
}
