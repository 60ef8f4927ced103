namespace VX.Core.Engine;

/// <summary>Reports the references that a template has left out.</summary>
public static class BehaviourExtensions
{
    public static void CheckRef(this Behaviour behaviour, object? obj, string fieldName)
    {
        if (obj is null or ILiving { IsAlive: false })
            Debug.LogAssert(
                $"<color=red><b>Check refs: field - '{fieldName}' is missed on object - '{behaviour.GetFullName()}' </b></color>",
                behaviour
            );
    }

    public static string GetFullName(this Component component) =>
        $"{component.Owner.Path[1..]} ({component.GetType().FullName})";
}
