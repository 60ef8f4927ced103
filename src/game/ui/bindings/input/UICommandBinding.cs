namespace UiData;

/// <summary>Finds a command, which the classes derived from it run, and announces every press on its object.</summary>
public class UICommandBinding : UIBinding, IPressHandler
{
    /// <summary>With no path it only announces.</summary>
    public override IEnumerable<Need> Needs => Path == "" ? [] : [new Need.Command(Path)];

    protected Command? Command { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => Announce();

    public virtual void OnRelease(PointerEvent pointer) { }

    protected void Announce() => UICommandEventDispatcher.Execute(Owner);

    /// <summary>The widget of its own object, without which it logs an error.</summary>
    protected T? TakeWidget<T>(string complaint)
        where T : class
    {
        var widget = Get<T>();
        if (widget == null)
            Debug.LogError($"{Owner.Name}: {complaint}", this);
        return widget;
    }

    protected override void Bind() => Command = Path == "" ? null : GetContext(Path)?.FindCommand(Path, this);

    protected override void Unbind() => Command = null;
}
