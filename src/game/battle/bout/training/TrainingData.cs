using S;

namespace Tavrel;

/// <summary>The action a training in the hall practises, and whether a developer started it.</summary>
public sealed class TrainingData(BattleActionType actionType)
{
    public BattleActionType ActionType { get; } = actionType;

    public bool IsDebugMode { get; set; }
}
