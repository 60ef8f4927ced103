using System.Reflection;
using Tavrel;

namespace Assets.External.ZUI.Core;

/// <summary>A binding to an observable property, which is looked up once, by the class name that the holder gives.</summary>
public abstract class ValuedBinding<T> : Binding
    where T : class
{
    [Dependency]
    private ViewModelService _viewModelService = null!;

    protected ValuedBinding(BindingParameters parameters, IExceptionProvider provider)
        : base(parameters, provider)
    {
        ContainerHolder.Container.BuildUp(this);
        SourcePropertyInfo = _viewModelService.PropertyInfo(
            parameters.Target.ViewModelTypeName,
            parameters.TargetPropertyName
        );
    }

    /// <summary>Null while unbound.</summary>
    public T? Source { get; protected set; }

    private PropertyInfo SourcePropertyInfo { get; }

    protected T? GetProperty()
    {
        if (ViewModelHolder.ViewModel is not { } viewModel)
            return null;

        if (SourcePropertyInfo.GetValue(viewModel) is T property)
            return property;

        Debug.LogError($" params {BindingParameters} type {GetType().Name}");
        return null;
    }
}
