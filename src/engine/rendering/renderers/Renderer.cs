namespace Tavrel.Engine;

/// <summary>Something that cameras see.</summary>
public abstract class Renderer : Behaviour
{
    private readonly HashSet<Material> _own = [];

    private protected Renderer() { }

    /// <summary>One for each part of its mesh. They are shared with others unless made its own.</summary>
    public List<Material> Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadow { get; set; }

    /// <summary>The material of that part, copied first if it is still shared, so that it can be changed for this renderer alone.</summary>
    public Material OwnMaterial(int part = 0)
    {
        while (Materials.Count <= part)
            Materials.Add(Material.Plain);

        if (!_own.Contains(Materials[part]))
            _own.Add(Materials[part] = Materials[part].Copy());

        return Materials[part];
    }

    /// <summary>Once a step, when everything is in its place.</summary>
    internal virtual void Advance() { }

    internal abstract void Submit(View view);

    internal Material MaterialOf(int part) =>
        Materials.Count == 0 ? Material.Plain : Materials[Math.Min(part, Materials.Count - 1)];

    protected override void OnEnable() => World.Get<Scenery>().Renderers.Add(this);

    protected override void OnDisable() => World.Get<Scenery>().Renderers.Remove(this);
}
