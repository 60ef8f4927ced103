namespace Tavrel;

/// <summary>Finds what a component works under.</summary>
public static class BehaviourUtils
{
    /// <summary>The nearest one on an active ancestor; the component's own object does not count.</summary>
    public static T? GetRootContext<T>(this Component component)
        where T : class => component.Owner.Parent?.GetAbove<T>();
}
