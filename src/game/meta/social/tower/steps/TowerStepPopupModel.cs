/*
 * Copies one step's state and its package's picture into a popup view model, then pays the package
 * on request. The constructor does the reading; GiveRevenue sends the command, updates the copy
 * and raises RevenueGetted for listeners.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Shows one step's package and pays it out, once, when the step has been passed.</summary>
public sealed class TowerStepPopupModel
{
    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private CommandProcessor? _commands;

    [Dependency]
    private TavrelNotificationManager? _notifications;

    private readonly string _stepId;

    public TowerStepPopupModel(string stepId)
    {
        ContainerHolder.Container.BuildUp(this);
        _stepId = stepId;
        ViewModel = new TowerStepPopupContext(this);
        // Without the shared logic or a matching step, the view model keeps its initial values.
        if (_sharedLogic is not { } core)
            return;

        var step = core.Context.MkTowerModule.CurrentTowerState?.Steps.Find(each => each.StepId == stepId);
        if (step == null)
            return;

        var row = core.Defs.TowerStepDefsById[stepId];
        ViewModel.IsRevenueReady = step.IsPassed;
        ViewModel.IsRevenueGetted = step.IsRevenueGetted;
        ViewModel.IsShowEffect = step.IsPassed && !step.IsRevenueGetted;
        ViewModel.Image = core.Defs.CardPackageById[row.DropId].Image;
        ViewModel.RightBorder = row.RightBorder;
    }

    public event Action? RevenueGetted;

    public string StepId => _stepId;

    public TowerStepPopupContext ViewModel { get; }

    /// <summary>Takes the step's package. Only a passed step whose package is still waiting pays.</summary>
    public void GiveRevenue()
    {
        if (!ViewModel.IsRevenueReady || ViewModel.IsRevenueGetted)
            return;

        _commands?.ExecuteCommand(new CommandGetTowerStepRevenue { stepId = _stepId });
        // The flags were copied at construction and are not reread here, so they are set by hand;
        // a second call, even from a RevenueGetted handler, then returns at the first check.
        ViewModel.IsRevenueGetted = true;
        ViewModel.IsShowEffect = false;
        RevenueGetted?.Invoke();
        _notifications?.ShowNotifications();
    }
}
