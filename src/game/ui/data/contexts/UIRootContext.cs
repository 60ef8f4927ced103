namespace UiData;

/// <summary>The data context at the root of a screen or a view.</summary>
public sealed class UIRootContext : UIDataContext
{
    /// <summary>The view model, unless one has been set by the time that this is created.</summary>
    public BehaviourContext? DefaultContext { get; set; }

    /// <summary>Must come before the bindings start: those that have bound do not bind again.</summary>
    public void SetContext(IContext context) => Context = context;

    protected override void OnCreate() => Context ??= DefaultContext;
}
