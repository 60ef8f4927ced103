using KorvoLib.UI;

namespace Tavrel;

/// <summary>Brings the top bar up over the screen that carries it, whenever that screen comes up.</summary>
public sealed class PlayerStatsSpawner : Behaviour
{
    protected override void OnEnable()
    {
        if (ContainerHolder.Container.Resolve<Gui>() is not { } gui)
            return;

        if (gui.Get<PlayerStatsScreen>() is not { Owner.IsActive: true })
            gui.Show<PlayerStatsScreen>(GuiScreenType.Overlay);
    }
}
