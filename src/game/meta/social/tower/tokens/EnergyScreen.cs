using KorvoLib.UI;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>A screen of its own for tokens and their refill prices. Nothing in the game opens it.</summary>
public sealed class EnergyScreen : Behaviour
{
    private EnergyScreenContext? _context;

    public EnergyScreenContext? Context => _context;

    /// <summary>Closes the screen.</summary>
    public void Wait() => ContainerHolder.Container.Resolve<Gui>()?.Close(Owner);

    protected override void OnStart()
    {
        _context = new EnergyScreenContext(this);
        Require<UIRootContext>().SetContext(_context);
        // Asked for, not filled in: a picture of the screen is drawn with no settings.
        if (ContainerHolder.Container.Resolve<Config>() is not { IsDebugUI: true })
            return;

        _context.RefillCost = 0;
        _context.RefillCostPVP = 0;
    }
}
