namespace Tavrel;

/// <summary>Makes one widget on the label layer that follows an object of the world, and takes it along when it goes.</summary>
public class Widget3dSpawner : Behaviour
{
    private const string PlainLayer = "HudLabels";
    private const string InteractiveLayer = "HudLabelsInteractive";

    public event Action? OnWidgetSpawned;

    public event Action? OnWidgetDestroyed;

    public SceneObject? Target { get; set; }

    /// <summary>Has an <see cref="AlignToWorldObject"/> on its root.</summary>
    [Authored(Required = true)]
    public Template Prototype { get; set; } = null!;

    /// <summary>Puts it on the layer that takes the pointer.</summary>
    public bool IsInteractive { get; set; }

    public AlignToWorldObject? Widget { get; private set; }

    public void Spawn()
    {
        if (Widget is { IsAlive: true })
            return;

        var tag = IsInteractive ? InteractiveLayer : PlainLayer;
        var panel = World.Scenes.FindByTag(tag) ?? throw new InvalidOperationException($"Nothing is tagged \"{tag}\".");
        Widget = Prototype.Spawn(panel).Require<AlignToWorldObject>();
        Widget.Target = Target;
        ProcessWidget(Widget.Owner);
        OnWidgetSpawned?.Invoke();
    }

    /// <summary>For those who need the widget before this has started.</summary>
    public void ForceSpawn() => Spawn();

    /// <summary>Gives a new widget its content.</summary>
    protected virtual void ProcessWidget(SceneObject widget) { }

    protected override void OnStart() => Spawn();

    protected override void OnDestroy()
    {
        if (Widget is { IsAlive: true })
            Widget.Owner.Destroy();
        OnWidgetDestroyed?.Invoke();
    }
}
