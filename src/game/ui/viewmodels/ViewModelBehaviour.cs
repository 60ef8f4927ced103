/*
 * Acts as holder and view model at once, so views that target this component bind to the component
 * itself.
 */
using Tavrel;

namespace Assets.External.ZUI.Core.ViewModel;

/// <summary>A component that is its own view model.</summary>
public abstract class ViewModelBehaviour : ViewModelHolder, IViewModel
{
    /// <summary>
    /// GetType gives the concrete subclass, whose simple name is also its key in
    /// ViewModelService.Props.
    /// </summary>
    protected ViewModelBehaviour() => ViewModelTypeName = GetType().Name;

    public override IViewModel? ViewModel => this;

    public virtual void UpdateStaticData() { }

    public virtual void UpdateDynamicData() { }

    protected override void OnCreate() => ContainerHolder.Container.BuildUp(GetType(), this);
}
