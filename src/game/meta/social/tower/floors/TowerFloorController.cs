using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Moves the tower's fill and its floor mark from the floor before the last result to the floor now.</summary>
public sealed class TowerFloorController
{
    /// <summary>Maps floors 0, 1 and 2 to a fill of 0, 0.5 and 1.</summary>
    public const float NumberOfFloors = 2f;

    /// <summary>Not used: the movement takes <see cref="MoveSeconds"/>.</summary>
    public const float TimeToFill = 4.0f;

    public const float MoveSeconds = 3f;

    private readonly LeaderboardContext _viewModel;
    private readonly SharedLogicCore _sharedLogic;
    private ValueTween<float>? _tween;

    public TowerFloorController(LeaderboardContext viewModel, SharedLogicCore sharedLogic)
    {
        _viewModel = viewModel;
        _sharedLogic = sharedLogic;
        BeginMove();
    }

    private MkTowerModule Tower => _sharedLogic.Context.MkTowerModule;

    public void StartFloorMovement() => BeginMove();

    public void UpdateController() => BeginMove();

    /// <summary>Shows the current floor at once.</summary>
    public void FastUpdate()
    {
        _tween?.Kill();
        _viewModel.TowerFloor = Tower.TowerLevel;
        _viewModel.TowerFloorProgress = Tower.TowerLevel / NumberOfFloors;
    }

    public void Deinit() => _tween?.Kill();

    /// <summary>The floor mark for a fill, or null where it keeps the one it has.</summary>
    public static int? FloorAt(float progress) =>
        progress switch
        {
            > 0.45f and < 0.5f => 1,
            > 0.85f and <= 1f => 2,
            < 0.45f => 0,
            _ => null,
        };

    private void BeginMove()
    {
        var (level, last) = (Tower.TowerLevel, Tower.LastTowerLevel);
        _tween?.Kill();
        if (level == last)
        {
            _viewModel.TowerFloor = level;
            _viewModel.TowerFloorProgress = level / NumberOfFloors;
            return;
        }

        _viewModel.TowerFloorProgress = last / NumberOfFloors;
        _viewModel.TowerFloor = last;
        _tween = Tween.To(() => _viewModel.TowerFloorProgress, SetProgress, level / NumberOfFloors, MoveSeconds);
    }

    private void SetProgress(float progress)
    {
        _viewModel.TowerFloorProgress = progress;
        if (FloorAt(progress) is { } floor)
            _viewModel.TowerFloor = floor;
    }
}
