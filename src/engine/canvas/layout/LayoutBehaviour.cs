namespace Tavrel.Engine;

/// <summary>A component that takes part in layout, and asks for a new one whenever it changes.</summary>
public abstract class LayoutBehaviour : Behaviour
{
    /// <summary>Sets the size of its own box along one axis, before its children are placed.</summary>
    protected internal virtual void FitSelf(Axis axis) { }

    protected override void OnEnable() => Layout.MarkDirty(Owner);

    protected override void OnDisable() => Layout.MarkDirty(Owner);

    protected override void OnResized() => Layout.MarkDirty(Owner);

    protected void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        if (IsRunning)
            Layout.MarkDirty(Owner);
    }
}
