namespace Assets.External.ZUI.Core.Property;

/// <summary>A nested view model. There is one from the start, to be filled or replaced.</summary>
public sealed class ViewModelProperty<T>() : PropertyBase<T>(new T(), forceChange: false)
    where T : class, IViewModel, new()
{
    public T Value => GetValue();
}
