using S;

namespace Tavrel;

/// <summary>
/// The score of one training in the hall: successes and failures, and a multiplier that grows with each unbroken
/// series of successes, each series twice as long as the one before.
/// </summary>
public sealed class TrainingData
{
    private readonly BattleActionsSequencePreset? _sequencePreset;
    private int _successActions;
    private int _failedActions;
    private int _successActionsInRow;
    private int _scores;
    private int _currentMultiplier = 1;
    private int _actionsToIncreaseMultiplier;

    /// <param name="sequencePreset">The scene's preset, unless one is given.</param>
    public TrainingData(BattleActionType actionType, BattleActionsSequencePreset? sequencePreset = null)
    {
        ActionType = actionType;
        _sequencePreset = sequencePreset ?? ContainerHolder.Container.Resolve<BattleActionsSequencePreset>();
        _actionsToIncreaseMultiplier = _sequencePreset?.ActionsToIncreaseMultiplier ?? 0;
    }

    public event Action OnMultiplierIncreased = delegate { };

    public BattleActionType ActionType { get; }

    public bool IsDebugMode { get; set; }

    public int SuccessActions => _successActions;

    public int FailedActions => _failedActions;

    public int CurrentMultiplier => _currentMultiplier;

    public int ActionsToIncreaseMultiplier => _actionsToIncreaseMultiplier;

    public int Scores => _scores;

    public int ActionsCount => _successActions + _failedActions;

    public float IncreaseMultiplicatorProgress => (float)_successActionsInRow / _actionsToIncreaseMultiplier;

    private int PointForSuccess => _sequencePreset?.PointForSuccess ?? 10;

    private int PointsForFail => _sequencePreset?.PointsForFail ?? -5;

    public void SetDebugMode() => IsDebugMode = true;

    public void SucceedAction()
    {
        _successActionsInRow++;
        _scores += PointForSuccess * _currentMultiplier;
        _successActions++;
        if (_successActionsInRow < _actionsToIncreaseMultiplier)
            return;

        _currentMultiplier++;
        _actionsToIncreaseMultiplier *= 2;
        _successActionsInRow = 0;
        OnMultiplierIncreased();
    }

    /// <summary>Breaks the series, and costs points, never below none.</summary>
    public void FailedAction()
    {
        _successActionsInRow = 0;
        _failedActions++;
        _scores = Math.Max(0, _scores + PointsForFail);
    }
}
