namespace Tavrel;

/// <summary>A scene's marker for screens kept ready; the preload step does the work, so it has none of its own.</summary>
public sealed class TaskCacheScreens : Behaviour;
