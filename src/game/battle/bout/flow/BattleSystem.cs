namespace Tavrel;

/// <summary>A scene component that only receives its dependencies when it starts.</summary>
public sealed class BattleSystem : InitableBehaviour;
