using UiData;

namespace Tavrel;

/// <summary>The view model of a tabbed screen: the screen whose toggles call it.</summary>
public sealed class PlayerTabsContext : Context, IModelReference<Component>
{
    public Component Model { get; set; } = null!;
}
