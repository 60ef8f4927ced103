/*
 * Ties three events of the tower module to the notification manager. The constructor attaches one
 * handler to each event and Dispose detaches the same three, so the two lists must be kept in
 * step. A win carries its mode into the notice, while a loss first passes a check of the module's
 * state.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Turns the tower's wins, losses and closing into notices. A loss is told only until the first such notice has been seen.</summary>
public sealed class TowerNotificationFactory : IDisposable
{
    private readonly TavrelNotificationManager _manager;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    public TowerNotificationFactory(TavrelNotificationManager manager)
    {
        _manager = manager;
        ContainerHolder.Container.BuildUp(GetType(), this);
        var tower = _sharedLogicCore.Context.MkTowerModule;
        tower.TowerWon += OnTowerWon;
        tower.TowerLost += OnTowerLost;
        tower.TowerCompleted += OnTowerCompleted;
    }

    public void Dispose()
    {
        var tower = _sharedLogicCore.Context.MkTowerModule;
        tower.TowerWon -= OnTowerWon;
        tower.TowerLost -= OnTowerLost;
        tower.TowerCompleted -= OnTowerCompleted;
    }

    private void OnTowerWon(MkTowerMode mode) =>
        _manager.AddNotification(new MkTowerNotificationFirstTimeFinished(TowerMessage.TowerFinished, mode));

    private void OnTowerLost(MkTowerMode mode)
    {
        // Read when the loss happens, whereas the command that goes with this flag runs only when
        // MkTowerNotificationFailed is executed. Two losses before that moment are both handed to
        // the manager.
        if (!_sharedLogicCore.Context.MkTowerModule.TowerFailNotificationShowed)
            _manager.AddNotification(new MkTowerNotificationFailed(TowerMessage.TowerFailed));
    }

    private void OnTowerCompleted() => _manager.AddNotification(new MkTowerNotificationClose(TowerMessage.TowerClose));
}
