namespace UiData;

/// <summary>A property that only its owner writes.</summary>
public sealed class ReadonlyProperty<T> : Property<T>
{
    /// <summary>Does nothing, so that a two-way binding cannot write it.</summary>
    public override void SetValue(T value) { }

    public void InternalSetValue(T value) => base.SetValue(value);
}
