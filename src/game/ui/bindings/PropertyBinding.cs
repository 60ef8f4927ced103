namespace UiData;

/// <summary>A binding that shows one property of one type, and does nothing while its path leads nowhere.</summary>
public abstract class PropertyBinding<T> : UIBinding
{
    public override IEnumerable<Need> Needs => [new Need.Value(Path, typeof(T))];

    protected Property<T>? Bound { get; private set; }

    protected abstract void Apply(T value);

    protected override void Bind() => Bound = Watch<T>(Path);

    protected override void OnChange()
    {
        if (Bound != null)
            Apply(Bound.GetValue());
    }
}
