namespace Tavrel;

/// <summary>Something to do now and then, except while its target is inactive.</summary>
public sealed record RegularUpdateTask(Action Action, SceneObject? Target = null);
