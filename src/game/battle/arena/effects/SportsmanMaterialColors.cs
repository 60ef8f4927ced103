namespace Tavrel;

public sealed partial class BattleEffectsController
{
    /// <summary>A fencer's own rim colour of each material of its body, to go back to after a flash.</summary>
    public sealed class SportsmanMaterialColors
    {
        public Dictionary<Material, Colour> Colors { get; } = [];

        public void StoreColor(Material material, Colour color) => Colors[material] = color;
    }
}
