namespace Tavrel.ActionService;

/// <summary>Waits while the world map flies to a newly opened tier's city; without a flight it ends at once.</summary>
public sealed class FlightAction : ActionBase
{
    [Dependency]
    private CityGrid? _cityGrid;

    private CitiesMap? _map;
    private bool _isFinished;

    public override void Process()
    {
        _map = _cityGrid?.Map;
        _map?.EventMapHidden += Finish;
        if (_cityGrid?.TryUpdateMap() != true)
            Finish();
    }

    public override void Dispose()
    {
        _map?.EventMapHidden -= Finish;
        _map = null;
    }

    private void Finish()
    {
        if (_isFinished)
            return;

        _isFinished = true;
        Dispose();
        ActionQueueService.ProcessNextAction();
    }
}
