using KorvoLib.UI;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>A screen of its own for tokens and their refill prices. Nothing in the game opens it.</summary>
public sealed class EnergyScreen : Behaviour
{
    [Dependency]
    private Gui? _gui;

    [Dependency]
    private Config? _config;

    private EnergyScreenContext? _context;

    public EnergyScreenContext? Context => _context;

    /// <summary>Closes the screen.</summary>
    public void Wait() => _gui?.Close(Owner);

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        _context = new EnergyScreenContext(this);
        Require<UIRootContext>().SetContext(_context);
        if (_config?.IsDebugUI != true)
            return;

        _context.RefillCost = 0;
        _context.RefillCostPVP = 0;
    }
}
