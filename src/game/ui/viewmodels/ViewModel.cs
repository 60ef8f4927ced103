using Tavrel;

namespace Assets.External.ZUI.Core;

/// <summary>The view model of one object, such as a list's item. Its dependencies are filled as it is made.</summary>
public abstract class ViewModel<T> : InitableObject, IViewModel
{
    /// <summary>Unset until <see cref="SetModel"/>.</summary>
    public T Model { get; protected set; } = default!;

    public abstract void UpdateStaticData();

    public abstract void UpdateDynamicData();

    public virtual void SetModel(T model)
    {
        Model = model;
        UpdateStaticData();
        UpdateDynamicData();
    }
}
